/*
 * Checks routines, scheduled calls, the fixed pace of physics steps, and the triggers and rays
 * that depend on colliders. The tests share one probe, built anew for each, and count what it
 * noted while Step and Play move time on.
 */
namespace Glimora.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Probe probe;

    /// <summary>
    /// The test framework makes a new instance for each case, so no notes carry over. The probe
    /// sits on a child so that a test can replay its parent.
    /// </summary>
    public RoutineTests() => probe = Given("children: {Child: {Probe: {}}}").GetBelow<Probe>()!;

    [Fact]
    public void ARoutineRunsAtOnceAndThenOnTime()
    {
        probe.Run(PingForEver(() => Wait.Seconds(0.5f)));
        // Run goes as far as the first yield before it returns, hence a ping without any Step.
        Assert.Equal(1, probe.Count("ping"));
        Play(0.48f);
        Assert.Equal(1, probe.Count("ping"));
        Step();
        Assert.Equal(2, probe.Count("ping"));
    }

    [Fact]
    public void EvenAMomentsHidingEndsARoutineButNotAScheduledCall()
    {
        probe.Run(PingForEver(() => Wait.Frame));
        probe.CallLater(() => probe.Note("called"), 0.1f);
        probe.Object.Parent!.Replay();
        Play(0.2f);
        // The one ping came from Run itself. Replay hides and shows within the same frame, which
        // is enough to end the routine, while the call due after 0.1 seconds still comes.
        Assert.Equal((1, 1), (probe.Count("ping"), probe.Count("called")));
    }

    [Fact]
    public void AnUnknownWaitIsAFault()
    {
        Assert.True(probe.Run(PingForEver(() => default)).IsDone);
        Assert.Contains("unknown kind of wait", Assert.Single(Logged(LogLevel.Fault)));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void PhysicsStepsKeepTheirOwnPaceAndSeeEveryEdgeOnce(int framesASecond)
    {
        // Pressed is asked first, so a tick that saw both edges would note the press alone. The
        // counts of two therefore require the four edges of a double click to fall on separate
        // ticks.
        void NoteEdges(string tick) => probe.Note(Input.Pressed ? $"{tick} press" : Input.Released ? $"{tick} release" : tick);
        probe.EachFrame = () => NoteEdges("frame");
        probe.EachStep = () =>
        {
            Assert.Equal(0.02f, Clock.FrameTime);
            NoteEdges("step");
        };

        // A double click that arrives whole between two frames.
        for (var click = 0; click < 2; click++)
        {
            Input.Press(Middle);
            Input.Release(Middle);
        }
        for (var frame = 0; frame < framesASecond; frame++)
        {
            Step(1f / framesASecond);
        }

        Assert.All(["frame press", "frame release", "step press", "step release"], edge => Assert.Equal(2, probe.Count(edge)));
        // One second holds 50 steps of 0.02, with one either way for rounding. At 30 frames a
        // second some frames need two steps, and at 144 many have none.
        Assert.InRange(probe.Seen.Count(seen => seen.StartsWith("step")), 49, 51);
    }

    [Fact]
    public void TheStepsOfASlowFrameShareThePointersMovement()
    {
        Input.Press(Middle);
        Step(0.021f);
        probe.EachStep = () => probe.Note($"{Input.Touches[0].Delta.X:0}");

        Input.Move(Middle + new Vector2(90, 0));
        // A frame of 0.06 seconds holds three steps of 0.02, so the 90 pixels are shared out as 30
        // each. The extra thousandth in the Step before keeps rounding from costing a step.
        Step(0.06f);

        Assert.Equal(3, probe.Count("30"));
    }

    [Fact]
    public void AStallIsNotCaughtUp()
    {
        probe.EachStep = probe.Ping;
        Step(30);
        // Thirty seconds would owe 1500 steps, and a stall may be answered with six at most.
        Assert.InRange(probe.Count("ping"), 1, 6);
    }

    [Fact]
    public void ATriggerTellsOfMeetingAndPartingOnceEach()
    {
        probe.Object.Add(new BoxCollider { Size = Vector2.One });
        var ball = Given("{at: [3, 0], CircleCollider: {radius: 0.5}}");
        ball.MoveTo(new Vector3(-3, 0, 0), 1);
        Play(1.1f);
        // Skips "created", "enabled" and "start". The ball crosses the box from 3 to -3 within the
        // first second.
        Assert.Equal(["enter", "exit"], probe.Seen.Skip(3));
    }

    [Fact]
    public void ARayFindsTheTopmostColliderOfItsLayersAndMissesADent()
    {
        Given("""
            children:
              Floor: {BoxCollider: {size: 10}, SpriteRenderer: {order: 1}}
              Ell: {layer: Hidden, PolygonCollider: {points: [[0, 0], [2, 0], [2, 1], [1, 1], [1, 2], [0, 2]]}, SpriteRenderer: {order: 2}}
            """);
        Assert.Equal("Ell", Physics.Cast(new Vector2(0.5f, 1.5f))?.Object.Name);
        // This point lies in the notch of the L shape, so the ray falls through to Floor despite
        // its lower order.
        Assert.Equal("Floor", Physics.Cast(new Vector2(1.5f, 1.5f))?.Object.Name);
        Assert.Equal("Floor", Physics.Cast(new Vector2(0.5f, 1.5f), layerMask: 1)?.Object.Name);
        Assert.Equal("Floor", Physics.Cast(new Vector2(-9, 0), Vector2.UnitX, 5)?.Object.Name);
        // Floor's edge is at -5. From -9 a length of 5 reaches -4 and hits it, while a length of 3
        // ends at -6.
        Assert.Null(Physics.Cast(new Vector2(-9, 0), Vector2.UnitX, 3));
    }

    private IEnumerator<Wait> PingForEver(Func<Wait> wait)
    {
        while (true)
        {
            probe.Ping();
            // The wait is made anew in each round, and the loop has no end of its own, so the
            // engine has to stop it.
            yield return wait();
        }
    }
}
