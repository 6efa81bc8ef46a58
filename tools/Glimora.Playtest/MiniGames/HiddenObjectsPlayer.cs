namespace Glimora.Playtest;

public sealed class HiddenObjectsPlayer : MiniGamePlayer<PickOnMangager>
{
    public override void TryWrong(Player player)
    {
        var tasks = Game.pickOnTaskBar.taskCount;
        player.Tap(ScreenSize / 2);
        player.Wait(0.5f);
        Player.Expect(Game.WoringTip.Active, "a miss to be shown");
        player.Shot("hidden-miss");
        player.Wait(1);
        Player.Expect(!Game.WoringTip.Active && Game.pickOnTaskBar.taskCount == tasks, "a miss to pass without finding anything");
    }

    public override void Win(Player player)
    {
        foreach (var thing in Game.levelParent.AllBelow<Button>().Skip(1).ToList())
        {
            player.Tap(thing.Object);
            player.Wait(0.3f);
        }
    }
}
