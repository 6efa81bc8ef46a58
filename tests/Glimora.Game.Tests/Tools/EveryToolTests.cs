/*
 * Plays each tool that has a prefab through its level, steps back and plays it again, to show that
 * undoing a finished step restores the scene. ShownParts takes a snapshot of the visible face
 * before the work and after the step back, and the two must match. A second test steps back while
 * a tool is still latched to its target.
 */
namespace Glimora.Game.Tests;

public sealed class EveryToolTests : ToolTest
{
    /// <summary>
    /// A mode gets a case only if a yaml file exists for its prefab, so new prefabs are covered
    /// without a change here.
    /// </summary>
    public static TheoryData<ToolMode> Modes => [.. Enum.GetValues<ToolMode>().Where(mode => GlimoraGame.Content.Paths(".yaml").Contains($"Prefab/Tool/{mode}"))];

    [Theory]
    [MemberData(nameof(Modes))]
    public void EndsOnceAndCanBePlayedAgain(ToolMode mode)
    {
        StartLevel(mode);
        var tool = Take<ToolManager>(0);
        var untouched = ShownParts();

        FinishLevel();
        Assert.True(IconOf(mode).OKObj.Active);

        // Once the level is done, a further drag must not advance the step, raise the count or
        // make a sound.
        var (step, count, heard) = (Level._ToolNum, IconOf(mode)._current, Player.Host.SoundsHeard.Count);
        Player.Drag(new Vector2(300, 700), new Vector2(800, 1200), speed: 400);
        Assert.Equal((step, count), (Level._ToolNum, IconOf(mode)._current));
        Assert.Empty(Player.Host.SoundsHeard.Skip(heard));

        StepBack();
        Assert.Same(tool, Take<ToolManager>(0));
        Assert.False(Hub.NextBtn.IsLive);
        Assert.Contains(tool.Object.Find("Body")!.AllBelow<SpriteRenderer>(), picture => picture.IsRunning);
        Assert.Equal(untouched, ShownParts());
        FinishLevel();
    }

    [Theory]
    [InlineData(ToolMode.SqueezeNeedle)]
    [InlineData(ToolMode.EyebrowTrimmingKnife)]
    [InlineData(ToolMode.Tweezers)]
    [InlineData(ToolMode.Pliers)]
    [InlineData(ToolMode.Eyelash)]
    [InlineData(ToolMode.HighLight)]
    public void StepBackFromALatchedToolFreesIt(ToolMode mode)
    {
        // FaceLift goes first so that there is an earlier step to return to.
        StartLevel(ToolMode.FaceLift, mode);
        Finish(0);
        Player.Tap(Hub.NextBtn);
        var tool = Take<ToolManager>(1);
        WorkUntil(tool, () => tool.isDrag);

        StepBack();
        // Gives anything the latched tool left running time to show itself before the checks.
        Player.Wait(3);

        Assert.False(tool.Object.IsLive || tool.IsFinished || Hub.NextBtn.IsLive);
        // Markers of the first step's tool may run, since that step is in play again.
        Assert.DoesNotContain(Level.Object.AllBelow<VirtualBox>(), marker => marker.IsRunning && !marker.Object.IsWithin(ToolOf(0).Object));
        Finish(0);
        Player.Tap(Hub.NextBtn);
        Finish(1);
    }

    /// <summary>
    /// Next is not tapped between steps: they are sides of one mode, and Finish waits for each
    /// side's tool to come into the hand.
    /// </summary>
    private void FinishLevel()
    {
        for (var step = 0; step < Level._toolInfo.tools.Count; step++)
        {
            Finish(step);
        }
        Assert.True(Hub.NextBtn.IsLive);
    }

    // Spots come in new places each time, and lids blink.
    private static List<string> ShownParts() => [.. Level.Object.Find("Face")!.AllBelow<Renderer>()
        .Where(renderer => renderer is { Enabled: true, Object.Active: true } && !renderer.Object.Path.Contains("AMPos"))
        .Where(renderer => renderer.Object.Name is not ("HalfOpen" or "FullOpen" or "Closed"))
        .Select(renderer => $"{renderer.Object.Path} {renderer.Order} {renderer.Alpha}").Order()];
}
