/*
 * Plays the hidden objects game by tapping things in the scene and watches the task bar: how many
 * tasks remain, and how a slot looks while its thing is being marked as found.
 */
namespace Glimora.Game.Tests;

public sealed class HiddenObjectsTests : GameTest
{
    [Fact]
    public void AThingCountsOnceHoweverOftenItIsTapped()
    {
        var level = Player.ResumeMiniGame("Hidden1");
        var bar = PickOnMangager.instance!.pickOnTaskBar;
        var tasks = bar.taskCount;

        // Tapping as often as there are tasks would win the level if repeats counted.
        for (var tap = 0; tap < tasks; tap++)
        {
            Player.Tap("Strawberry");
        }
        Player.Wait(2);

        Assert.Equal(tasks - 1, bar.taskCount);
        Assert.False(level.IsWon);
        Assert.Equal(tasks, bar.Object.AllBelow<PickOnTaskItem>().Count());
    }

    [Fact]
    public void AFoundThingsSlotTurnsGreenAfterItsPulseAndItsIconKeepsItsColours()
    {
        Player.ResumeMiniGame("Hidden1");
        var slot = PickOnMangager.instance!.pickOnTaskBar.TaskItems.Single(task => task.Key.Contains("Strawberry")).Value;
        var (plate, icon) = (slot.Need<Image>(), slot.Find("Icon")!.Need<Image>());

        Player.Tap("Strawberry");
        // Waits for the growth first, because the scale is also 1 before the pulse begins and the
        // next wait would end at once.
        Player.WaitFor("the slot to pulse", () => slot.LocalScale.X > 1.1f);
        Player.WaitFor("the pulse to end", () => slot.LocalScale.X == 1);
        Assert.Equal(Color.White, plate.Color);

        // Red falls from 1 to 0.42, so a value in between shows that the colour fades instead of
        // jumping.
        Player.Wait(0.15f);
        Assert.InRange(plate.Color.R, 0.5f, 0.95f);
        Player.Wait(0.5f);
        Assert.Equal(new Color(0.42f, 0.95f, 0.74f), plate.Color, (expected, actual) => Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.01f);
        Assert.Equal(Color.White, icon.Color);
    }
}
