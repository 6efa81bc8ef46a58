/*
 * Checks when objects and components come to life, run, fall silent and die. The tests build a
 * scene from inline content with Given or Create, move time on with Step or Play, and compare the
 * notes a Probe kept in Seen. These comparisons mostly take in the whole list, so an extra,
 * missing or misplaced callback fails them. Some changes are expected at once and others only
 * after a frame has run, so the place of a Step among the assertions is part of what is tested.
 */
namespace Glimora.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void AnInactiveObjectIsFoundButHearsNothingUntilItIsShown()
    {
        var root = Given("children: {Drawer: {active: false, children: {Key: {Probe: {}}}}}");
        var probe = root.GetBelow<Probe>()!;
        Assert.Same(probe.Object, root.Find("Drawer/Key"));
        Assert.Empty(probe.Seen);

        var drawer = root.Find("Drawer")!;
        // Show creates and enables the probe before it returns, while start waits for the next
        // Step.
        drawer.Show();
        Assert.Equal(["created", "enabled"], probe.Seen);

        probe.EachFrame = probe.Ping;
        Step();
        // Replay adds "disabled" and "enabled" but no second "start", which a component gets once.
        // The Step after Hide must add no ping, so the list ends with "disabled".
        drawer.Replay();
        Step();
        drawer.Hide();
        Step();
        Assert.Equal(["created", "enabled", "start", "ping", "disabled", "enabled", "ping", "disabled"], probe.Seen);
    }

    [Fact]
    public void TheHeadlessHostPausesOnceWhenItLosesFocusAndResumesWhenItComesBack()
    {
        var probe = Given("Probe: {}").Get<Probe>()!;
        Headless.HasFocus = false;
        Step();
        // A second frame without focus would add another "paused" if the host reported the state
        // and not the change.
        Step();
        Headless.HasFocus = true;
        Step();
        Step();
        Assert.Equal(["paused", "resumed"], probe.Seen.Where(seen => seen is "paused" or "resumed"));
    }

    [Fact]
    public void StartsFollowTheirOrderAndIncludeWhatAStartCreates()
    {
        List<string> starts = [];
        var root = Create("children: {Late: {Probe: {startOrder: 5}}, Plain: {Probe: {}}, Early: {Probe: {startOrder: -5}}}");
        foreach (var probe in root.AllBelow<Probe>())
        {
            probe.AtStart = () => starts.Add(probe.Object.Name);
            // Holds the four starts ahead of the first frame hook, including that of the object
            // made during a start.
            probe.EachFrame = () => Assert.Equal(4, starts.Count);
        }
        // With += the hook set in the loop still runs first, so this probe notes its own name and
        // then creates Made, which has to start within the same Step.
        root.GetBelow<Probe>()!.AtStart += () => new SceneObject("Made").Add<Probe>().AtStart = () => starts.Add("Made");
        Step();
        Assert.Equal(["Early", "Plain", "Late", "Made"], starts);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesFieldsReadable()
    {
        var root = Given("children: {Child: {Probe: {number: 7}}}");
        var probe = root.GetBelow<Probe>()!;
        root.Destroy();
        // Destroying twice before the frame ends must still give a single "destroyed".
        root.Destroy();
        Assert.True(probe.Exists());

        Step();
        Assert.False(probe.Exists());
        Assert.Null(Scenes.Find<Probe>());
        Assert.Equal(7, probe.number);
        Assert.Equal(["created", "enabled", "start", "disabled", "destroyed"], probe.Seen);
    }

    [Fact]
    public void ASceneLoadTakesEverythingButWhatIsKept()
    {
        var root = Given("children: {Kept: {Probe: {}}, Lost: {Probe: {}}}");
        var (kept, lost) = (root.Find("Kept")!.Need<Probe>(), root.Find("Lost")!.Need<Probe>());
        kept.Object.KeepAcrossScenes();
        kept.CallLater("Ping", 0.1f);
        // Both calls fall due within the 0.2 seconds played below, so the missing ping of lost
        // shows that its call died with it.
        lost.CallLater("Ping", 0.1f);
        Scenes.Load(0);
        Assert.Null(Scenes.Find("Lamp"));

        Play(0.2f);
        Assert.Equal(["created", "enabled", "start", "ping"], kept.Seen);
        Assert.Equal(["created", "enabled", "start", "disabled", "destroyed"], lost.Seen);
        Assert.NotNull(Scenes.Find("Room/Lamp"));
    }

    [Fact]
    public void AComponentThatThrowsFailsTheTestButNotTheFrame()
    {
        var probes = Given("children: {A: {Probe: {}}, B: {Probe: {}}}").AllBelow<Probe>().ToList();
        probes[0].EachFrame = () => throw new DivideByZeroException("boom");
        probes[1].EachFrame = probes[1].Ping;

        Assert.Contains("boom", Assert.Throws<InvalidOperationException>(() => Step()).Message);
        Assert.Equal(1, probes[1].Count("ping"));
    }

    [Theory]
    [InlineData("hook")]
    [InlineData("routine")]
    public void AContentFileThatDoesNotReadStopsTheFrameWithItsFileAndLine(string caller)
    {
        WriteContent("Edited", "# A player's edit, which closed a brace twice.\nProbe: {number: 1}}\nactive: true");
        var probe = Given("Probe: {}").Need<Probe>();
        if (caller == "hook")
        {
            probe.EachFrame = () => Assets.Create("Edited", probe.Object);
        }
        else
        {
            // Run executes a routine up to its first yield at once. Waiting a frame moves the
            // failing Create into Step, where the assertion expects the exception.
            probe.Run(CreateNextFrame());
        }

        Assert.StartsWith("Resources/Edited.yaml:2: ", Assert.ThrowsAny<ContentException>(() => Step()).Message);

        IEnumerator<Wait> CreateNextFrame()
        {
            yield return Wait.Frame;
            Assets.Create("Edited", probe.Object);
        }
    }

    [Fact]
    public void ANewWorldCarriesNothingOverAndRepeatsItsSeed()
    {
        var probe = Given("Probe: {}").Need<Probe>();
        probe.Object.KeepAcrossScenes();
        var first = Chance.Next(0, int.MaxValue);

        Restart();
        // Probe itself only raises Instances, so the zero has to come from Restart.
        Assert.Equal((0, 0, 0.0), (Probe.Instances, Scenes.Roots.Count, Clock.Time));
        Assert.Contains("destroyed", probe.Seen);
        Assert.Equal(first, Chance.Next(0, int.MaxValue));

        Restart(seed: 2);
        Assert.NotEqual(first, Chance.Next(0, int.MaxValue));
    }

    [Fact]
    public void PlacesAddUpThroughTheTreeAndSurviveAMove()
    {
        var root = Given("{at: [1, 0, 2], angle: 90, scale: [2, 2], children: {Tip: {at: [1, 0, 3]}}}");
        var tip = root.Find("Tip")!;
        // Tip's offset (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and added to
        // (1, 0), giving (1, 2). Depth is not scaled: 2 + 3 = 5.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 5), tip.Position), 0.001f);

        tip.AttachTo(null, keepPlace: true);
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 2, 5), tip.LocalPosition), 0.001f);
        Assert.Equal((90, 2), (tip.Angle, tip.LocalScale.X));
    }
}
