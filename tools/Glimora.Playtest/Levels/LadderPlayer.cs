namespace Glimora.Playtest;

/// <summary>Plays ladder levels one after another, from wherever the makeover scene opens to the result.</summary>
public sealed class LadderPlayer(Player player)
{
    private static UIManager Hub => UIManager.instance;

    public void PlayLevel(int level)
    {
        Enter($"{level}");
        Player.Expect(GameManager.LevelId == level, $"level {level}, but this is level {GameManager.LevelId}");
        new MakeoverPlayer(player, $"{level}").PlayToResult();
    }

    /// <summary>Gets past the start screen and the occasion card, if the scene opens on them.</summary>
    public void Enter(string name)
    {
        player.See<UIManager>();
        player.Wait(0.6f);
        if (Hub.startUI.Object.IsLive)
        {
            player.Shot($"{name}-start");
            player.Tap(Hub.startUI.Object.Find("Play")!);
        }
        if (Hub.startUI.AmbienceUI.IsLive)
        {
            player.Wait(0.6f);
            player.Shot($"{name}-occasion");
            player.Tap(Hub.startUI.AmbienceUI.Find("Panel/Go")!);
        }
        player.WaitFor("the level to start", () => Hub.gameUI.Object.IsLive);
    }

    /// <summary>Leaves the result, through the mini-game if one is offered, and sees that the next level of the same face opens as this one ended.</summary>
    public void GoOn()
    {
        if (Hub.miniGameBtn.IsLive)
        {
            player.PlayOfferedMiniGame(GameManager.LevelId);
            return;
        }
        var loads = Scenes.LoadCount;
        var left = LevelController.Current.isFinally ? null : FaceLook.Take(player);
        player.Tap("Onward/Next");
        player.WaitFor("the next scene", () => Scenes.LoadCount > loads);
        left?.ExpectAgain(player);
    }
}
