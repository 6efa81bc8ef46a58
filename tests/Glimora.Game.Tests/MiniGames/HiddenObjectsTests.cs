namespace Glimora.Game.Tests;

public sealed class HiddenObjectsTests : GameTest
{
    [Fact]
    public void AThingCountsOnceHoweverOftenItIsTapped()
    {
        var level = Player.ResumeMiniGame("Hidden1");
        var bar = PickOnMangager.instance!.pickOnTaskBar;
        var tasks = bar.taskCount;

        for (var tap = 0; tap < tasks; tap++)
        {
            Player.Tap("Strawberry");
        }
        Player.Wait(2);

        Assert.Equal(tasks - 1, bar.taskCount);
        Assert.False(level.IsWon);
        Assert.Equal(tasks, bar.Object.AllBelow<PickOnTaskItem>().Count());
    }
}
