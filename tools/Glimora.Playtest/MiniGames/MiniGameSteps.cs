namespace Glimora.Playtest;

/// <summary>The way into, through and out of a mini-game.</summary>
public static class MiniGameSteps
{
    /// <summary>Starts the game from a save that was left inside this variant.</summary>
    public static SpecialLevelBase ResumeMiniGame(this Player player, string variant)
    {
        player.Prepare(save =>
        {
            save.SetInt(SDKBinding.PolicyKey, 1);
            save.SetInt("SpecialIsUnFinished", 1);
            save.SetString("SpeclalLevelName", variant);
        });
        player.Start();
        return player.SeeMiniGame();
    }

    /// <summary>Waits until a level is open and has had its picture taken.</summary>
    public static SpecialLevelBase SeeMiniGame(this Player player)
    {
        var level = player.See<SpecialLevelBase>();
        player.Wait(1.2f);
        return level;
    }

    public static void WinMiniGame(this Player player, SpecialLevelBase level)
    {
        MiniGamePlayer.For(level.Object).Win(player);
        player.WaitFor($"the win of {level.Object}", () => level.IsWon);
    }

    public static void SeeMiniGameResult(this Player player) => player.WaitFor("the result", () => SpecialUI.instance.resultUI.Active);

    public static void LeaveMiniGameResult(this Player player) => SpecialUI.instance.ClickResultNextBtn();
}
