/*
 * Checks the eyes of a face, from blinking and closing to following the tool, and the turning
 * marker. The blink test plays a real level; the others add a bare object to the scene and compare
 * its position or angle after a known time.
 */
namespace Glimora.Game.Tests;

public sealed class EyesTests : LadderTest
{
    [Fact]
    public void Open_eyes_blink_and_closed_ones_stay_closed()
    {
        Begin(3);
        var eye = Level.eyes.eyeBases[0];

        Player.WaitFor("a blink", () => eye.go_closeEyes.IsLive);
        Player.WaitFor("its end", () => eye.go_halfOpen.IsLive && !eye.go_closeEyes.IsLive, patience: 0.5f);
        Level.eyes.ChangeEyesState(EyesState.closeEyes);

        // Long enough for a blink to come due, whose end would open the eyes again.
        for (var frame = 0; frame < 300; frame++)
        {
            Player.Step();
            Assert.Equal((true, false, false), (eye.go_closeEyes.IsLive, eye.go_halfOpen.IsLive, eye.eyeBall.Object.IsLive));
        }
    }

    [Fact]
    public void An_eyeball_looks_towards_the_tool_and_comes_back_to_rest()
    {
        Open(3);
        var eyeBall = Given("EyeBall: { eyeballState: eyeMovement }").Need<EyeBall>();

        GameManager.instance.ToolTrans = Given("at: [3, 4]");
        Player.Step();
        // The tool is 5 units away in the direction (3, 4). The eyeball moves 0.2 units that way,
        // which gives 0.12 and 0.16.
        Assert.Equal(0, Vector3.Distance(new Vector3(0.12f, 0.16f, 0), eyeBall.Object.LocalPosition), 4);

        eyeBall.SetEyeBallState(EyeballState.eyesFix);
        Player.Step();
        Assert.Equal(Vector3.Zero, eyeBall.Object.LocalPosition);
    }

    /// <summary>
    /// Fifty physics steps make a second of game time, so a degree a step gives 50 degrees, or 25
    /// at half speed.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.5f, 25)]
    public void A_marker_turns_a_degree_every_physics_step_and_again_each_time_it_is_shown(float timeScale, float degrees)
    {
        var marker = Given("VirtualBox:");
        Clock.TimeScale = timeScale;

        // The second round shows that turning, which halts while the marker is hidden, starts
        // again when it is shown.
        for (var showing = 0; showing < 2; showing++)
        {
            var from = marker.Angle;
            Player.Wait(1);
            Assert.Equal(degrees, marker.Angle - from, tolerance: 1);

            marker.Hide();
            var hiddenAt = marker.Angle;
            Player.Wait(1);
            Assert.Equal(hiddenAt, marker.Angle);
            marker.Show();
        }
    }
}
