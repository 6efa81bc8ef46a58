/*
 * Checks movement over time: the camera glide, objects that follow a path, and effects that ignore
 * the game's time scale. Each test builds its scene from a text template with Given and then
 * advances the clock through Player.Step or Player.Wait, so the expected positions follow from
 * speed and elapsed time.
 */
namespace Glimora.Game.Tests;

public sealed class MotionTests : GameTest
{
    [Fact]
    public void TheCameraGlidesToAPoseInAboutASecond()
    {
        var control = Given("{CameraControl: {}, Camera: {size: 8, enabled: false}}").Need<CameraControl>();
        var (camera, pose) = (control.Object.Need<Camera>(), new Vector3(3, 4, 0));
        control.Run(control.MoveCamera(camera, 6, pose));
        Player.Wait(0.5f);
        Assert.True(control.CameraIsMove && camera.Enabled);
        // The pose is 5 units from the origin (3, 4, 5), so halfway through the glide 2.5 units
        // are left.
        Assert.Equal(2.5f, Vector3.Distance(camera.Object.LocalPosition, pose), 0.2f);

        Player.Wait(0.6f);
        Assert.False(control.CameraIsMove);
        Assert.Equal(6, camera.Size, 0.1f);
        // A camera already at the pose and size has nothing to glide, so the routine is done at
        // once.
        Assert.True(control.Run(control.MoveCamera(camera, 6, pose)).IsDone);
    }

    [Theory]
    [InlineData("loop: false", "ABCA")]
    [InlineData("loop: false, closure: false", "ABC")]
    [InlineData("loop: false, reverse: true", "ABCBA")]
    [InlineData("loop: true", "ABCABCA")]
    public void AMoverWalksItsPathInOrder(string settings, string corners)
    {
        var mover = Given($"MovingAlongPath: {{moveWhenStart: true, speed: 4, points: [[0, 0], [3, 0], [3, 4]], {settings}}}").Need<MovingAlongPath>();
        var ends = 0;
        mover.eventAtEnd.Add(() => ends++);
        var walked = "A";
        // The looping case needs two rounds of 3 + 4 + 5, 24 units at speed 4, but the walk must
        // stop before B comes up again 3 units later.
        for (var frame = 0; frame < 390; frame++)
        {
            Player.Step();
            // IndexOf gives -1 between corners, and comparing with the last letter keeps a mover
            // that rests on a corner from being noted twice.
            if (mover.points.IndexOf(mover.Object.Position) is >= 0 and var corner && walked[^1] != 'A' + corner)
            {
                walked += (char)('A' + corner);
            }
        }
        Assert.Equal((corners, mover.loop ? 0 : 1), (walked, ends));
    }

    [Fact]
    public void AMoverTurnsAtCornersAndMirrorsWhereItDoublesBack()
    {
        // The path runs right, up and back down. The turn upwards gives 90 degrees; the reversal
        // keeps that angle and flips the X scale instead.
        var mover = Given("MovingAlongPath: {moveWhenStart: true, rotateAtCorner: true, loop: false, closure: false, points: [[0, 0], [1, 0], [1, 1], [1, 0]]}");
        Player.Wait(2);
        Assert.Equal(90, mover.Angle, 0.01f);
        Assert.Equal(-1, mover.LocalScale.X);
    }

    [Fact]
    public void RealTimeEffectsGoOnWhileTheGameStandsStill()
    {
        Clock.TimeScale = 0;
        var effect = Given("""
            ParticaleAnimator: {}
            SetAniUpdate: {}
            Particles: {sprites: Art/Logo#GlintA, rate: 10, life: 5}
            Animator: {states: {Turn: {clip: {tracks: {angle: {0: 0, 1: 90}}}}}}
            """);
        Player.Wait(1);
        // Ten a second for one second gives about 10 particles, and with a life of 5 none has died
        // yet.
        Assert.InRange(effect.Need<Particles>().Count, 9, 11);
        Assert.Equal(90, effect.Angle);
    }
}
