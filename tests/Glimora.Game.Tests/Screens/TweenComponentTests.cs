/*
 * Runs the tween components on small made-up objects and compares their state after a set time.
 * Given builds the object from text, Player.Wait or Player.Step moves time on, and the assertion
 * reads the alpha, size, place or scale the tween has written. Where no duration is given, the
 * expected values rest on one second from start to end.
 */
namespace Glimora.Game.Tests;

public sealed class TweenComponentTests : GameTest
{
    [Fact]
    public void A_delayed_fade_waits_then_reaches_its_children_and_switches_itself_off()
    {
        var made = Given("{ Image: {}, XTweenAlpha: { to: 0, startDelay: 0.5 }, children: { Label: { Text: {} } } }");
        var label = made.GetBelow<Text>()!;

        // At 0.4 seconds the delay of 0.5 still holds. At 1.0 the fade is half done, so alpha is
        // 0.5, and at 1.6 it is over.
        Player.Wait(0.4f);
        Assert.Equal(1, label.Color.A);
        Player.Wait(0.6f);
        Assert.Equal(0.5f, label.Color.A, 0.06f);
        Player.Wait(0.6f);
        Assert.Equal(0, label.Color.A);
        Assert.False(made.Need<XTweenAlpha>().Enabled);
    }

    /// <summary>
    /// At 1.24 seconds a loop is 0.24 into its second round, and a ping-pong is on its way back at
    /// 0.76; the tolerance of 4 covers the gap to 25 and 75. Half speed leaves the loop unchanged,
    /// whereas with ignoreTimescale false the width is expected to stay at 0. The curve eases
    /// between its two keys: a quarter of the way gives 3 × 0.0625 − 2 × 0.015625 = 0.156, or 15.6.
    /// </summary>
    [Theory]
    [InlineData("playStyle: Loop", 1, 25)]
    [InlineData("playStyle: PingPong", 1, 75)]
    [InlineData("playStyle: Loop", 0.5f, 25)]
    [InlineData("ignoreTimescale: false", 0.5f, 0)]
    [InlineData("duration: 0", 1, 100)]
    [InlineData("duration: 5, animationCurve: { keys: [{ time: 0, value: 0 }, { time: 1, value: 1 }] }", 1, 15.6f)]
    public void After_one_and_a_quarter_seconds(string settings, float timeScale, float width)
    {
        Clock.TimeScale = timeScale;
        var made = Given($"{{ size: 10, XTweenWidth: {{ from: 0, to: 100, {settings} }} }}");

        Player.Wait(1.24f);

        Assert.Equal(width, made.Box!.Width, 4f);
    }

    [Theory]
    [InlineData(false, 0, 50)]
    [InlineData(true, 50, 100)]
    public void A_pause_of_the_game_holds_a_tween_unless_it_ignores_the_time_scale(bool ignoreTimescale, float widthWhilePaused, float widthAfter)
    {
        var made = Given($"{{ size: 10, XTweenWidth: {{ from: 0, to: 100, ignoreTimescale: {ignoreTimescale} }} }}");
        var pause = Given("Modal: { pauses: true }");

        Player.Wait(0.5f);
        Assert.Equal(widthWhilePaused, made.Box!.Width, 4f);

        // Destroying the modal ends the pause. A held tween then begins from 0 and reaches 50,
        // while the other has gone on to 100.
        pause.Destroy();
        Player.Wait(0.5f);
        Assert.Equal(widthAfter, made.Box!.Width, 4f);
    }

    [Fact]
    public void Playing_back_returns_from_where_the_tween_had_got_to()
    {
        var made = Given("XTweenScale: { from: 1, to: 3 }");
        Player.Wait(0.5f);

        made.Need<XTweenScale>().PlayBack();
        Player.Step();
        // Half of the way from 1 to 3 is 2. The way back has to begin there, not jump to 3 first.
        Assert.Equal(2, made.LocalScale.X, 0.1f);
        Player.Wait(1.1f);
        Assert.Equal(1, made.LocalScale.X);
    }

    [Fact]
    public void A_relative_move_sets_out_from_the_same_place_each_time()
    {
        var made = Given("{ size: 10, at: [50, 0], XTweenPosition: { relativeToObject: true, to: [100, 0], playStyle: Loop } }");
        Player.Wait(0.5f);

        // By now the object has moved about 50 from its place at 50. Taking that as the new base
        // would make the place drift with each replay.
        made.Replay();

        Assert.Equal(50, made.Box!.Offset.X);
    }

    [Fact]
    public void A_move_between_two_objects_ends_on_the_second_though_their_parent_grew_meanwhile()
    {
        var made = Given("""
            scale: 0.5
            children:
              Start: { at: [-40, 0] }
              End: { at: [40, 10] }
              Mover: { XTweenTransform: { from: ../Start, to: ../End } }
            """);

        // Doubling the parent's scale moves End from (20, 5) to (40, 10) relative to the parent. A
        // target fixed at the start would leave Mover at the old place.
        made.LocalScale = Vector3.One;
        Player.Wait(1.1f);

        Assert.Equal(made.Find("End")!.Position, made.Find("Mover")!.Position);
    }

    /// <summary>
    /// With a count of 2 the image goes hidden, shown, hidden and, unless it ends hidden, shown
    /// again: one comeback or two.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_blink_ends_after_its_count(bool endsHidden, int comebacks)
    {
        var image = Given($"{{ Image: {{}}, XTweenBlink: {{ count: 2, deactivateWhenDone: {endsHidden} }} }}").Need<Image>();

        var seen = 0;
        for (var frame = 0; frame < 400; frame++)
        {
            var wasHidden = !image.Enabled;
            Player.Step();
            seen += wasHidden && image.Enabled ? 1 : 0;
        }

        Assert.Equal((comebacks, !endsHidden), (seen, image.Enabled));
    }

    [Fact]
    public void A_camera_takes_on_the_place_and_settings_of_its_reference()
    {
        var made = Given("""
            children:
              Eye: { Camera: {}, XTweenTransformCamera: { to: ../Goal } }
              Goal: { active: false, at: [4, 2], angle: 30, Camera: { fieldOfView: 20 } }
            """);

        // Goal is inactive but still has to serve as the reference.
        Player.Wait(1.1f);

        var eye = made.Find("Eye")!;
        Assert.Equal((new Vector3(4, 2, 0), 30f, 20f), (eye.Position, eye.Angle, eye.Need<Camera>().FieldOfView));
    }
}
