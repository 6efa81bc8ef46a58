/*
 * Checks how animators, clips and sequences behave over time in a world without a window. Make
 * builds the Pliers content and hands back its probe, which counts events, and its animator. The
 * tests set triggers or flags, let time pass with Play, and compare state, position and counts.
 */
namespace Glimora.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    /// <summary>
    /// Work lasts one second, up to its last key, and moves the jaw 2 to the right of where it
    /// stands at 5. Spin repeats every half second and raises its event in the middle of each turn.
    /// </summary>
    private const string Pliers = """
        Probe: {}
        children:
          Jaw:
            at: [5, 0]
            Animator:
              states:
                Idle: {on: {Clamp: Work}, when: {Busy: Spin}}
                Work: {next: Idle, clip: {tracks: {x linear: {0: 0, 1: 2}}, events: {1: Ping}, sounds: {0: Sounds/Beep}}}
                Spin: {when: {not Busy: Idle}, clip: {loop: true, length: 0.5, events: {0.25: Ping}}}
        """;

    [Fact]
    public void ATriggerPlaysItsStateOnceWithItsEventAndSound()
    {
        var (probe, animator) = Make();
        animator.Trigger("Clamp");
        Play(0.5f);
        Assert.Equal(0.5f, animator.NormalizedTime, 0.02f);
        // Half of the way from 0 to 2 is added to the jaw's own 5.
        Assert.Equal(6, animator.Object.LocalPosition.X, 0.05f);

        Play(2);
        Assert.Equal(("Idle", 1), (animator.State, probe.Count("ping")));
        Assert.Equal(["Sounds/Beep"], Headless.SoundsHeard);
    }

    [Fact]
    public void AFlagHoldsALoopAtItsSpeed()
    {
        var (probe, animator) = Make();
        animator.SetFlag("Busy", true);
        animator.Speed = 2;
        Play(1);
        animator.SetFlag("Busy", false);
        Play(1);
        // One second at double speed is two seconds of the clip, or four turns of 0.5, with one
        // event each.
        Assert.Equal(("Idle", 4), (animator.State, probe.Count("ping")));
    }

    [Fact]
    public void AHiddenAnimatorRaisesNothingAndStartsOverWhenShown()
    {
        var (probe, animator) = Make();
        animator.Trigger("Clamp");
        // This stops just short of the event at 1, so a ping would mean that the clip went on
        // while hidden.
        Play(0.9f);
        animator.Object.Hide();
        Play(1);
        animator.Object.Show();
        Play(1);
        Assert.Equal(("Idle", 5, 0), (animator.State, animator.Object.LocalPosition.X, probe.Count("ping")));
    }

    [Fact]
    public void AClipAtSpeedZeroShowsItsFirstFrameAtOnceAndHoldsIt()
    {
        var player = Given("ClipPlayer: {clips: {Fade: {tracks: {opacity: {0: 0.25, 1: 1}}}}}").Need<ClipPlayer>();
        player["Fade"].Speed = 0;
        player.Play("Fade");
        // No frame has run since Play, so the first key must have been applied by the call itself.
        Assert.Equal(0.25f, player.Object.Opacity);
        Play(2);
        Assert.Equal(0.25f, player.Object.Opacity);
    }

    [Fact]
    public void ASequenceGoesInTurnAndEndsWithItsObject()
    {
        var probe = Given("Probe: {}").Need<Probe>();
        var thing = probe.Object;
        thing.MoveTo(Vector3.UnitX, 0.5f).Then(thing.FadeTo(0, 0.5f)).WhenDone(probe.Ping);
        // The move is still under way at 0.45 seconds, so the fade must not have begun. The next
        // 0.6 seconds pass the joint end at 1.
        Play(0.45f);
        Assert.Equal(1, thing.Opacity);
        Play(0.6f);
        Assert.Equal((Vector3.UnitX, 0, 1), (thing.Position, thing.Opacity, probe.Count("ping")));

        thing.FadeTo(1, 0.5f).WhenDone(probe.Ping);
        // Destroying the object drops the fade before its end, so the count stays at 1.
        thing.Destroy();
        Play(1);
        Assert.Equal(1, probe.Count("ping"));
    }

    private (Probe Probe, Animator Animator) Make()
    {
        var root = Given(Pliers);
        return (root.Need<Probe>(), root.GetBelow<Animator>()!);
    }
}
