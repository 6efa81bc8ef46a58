/*
 * Checks touch input from the finger to the game's events: presses, clicks, drags onto targets,
 * two-finger scaling and named events. Gestures are given in world coordinates and turned into
 * screen points by At, then played frame by frame by Player or, for two fingers, through Input
 * directly. Listeners report through static events, so each test subscribes before it makes its
 * gesture.
 */
namespace Glimora.Game.Tests;

public sealed class TouchInputTests : GameTest
{
    /// <summary>
    /// At converts through the main camera, so one has to exist before any gesture.
    /// </summary>
    public TouchInputTests() => Given("Camera: { size: 8, isMain: true }");

    [Fact]
    public void OnlyAPressThatBeginsOutsideTheUiIsBroadcast()
    {
        Given("InputListener: {}");
        Given("{ Canvas: {}, children: { Panel: { Card: {}, size: 200 } } }");
        List<string> heard = [];
        InputListener._InputDown += _ => heard.Add("down");
        InputListener._InputHave += _ => heard.Add("held");
        InputListener._InputUp += _ => heard.Add("up");

        // The panel lies over the centre of the screen. This drag begins on it and stays unheard
        // to its end, although it leaves the panel.
        Player.Drag(At(0, 0), At(3, 3));
        Assert.Empty(heard);

        Player.Drag(At(3, 3), At(0, 0));
        // "held" is repeated for as long as the finger is down, so only the distinct events are
        // compared.
        Assert.Equal(["down", "held", "up"], heard.Distinct());
    }

    [Fact]
    public void ClicksReachOnlyTheClickLayer()
    {
        // The two objects differ in their place and in the layer, so the layer alone decides which
        // tap counts.
        Given("""
            ClickTriggerListener: {}
            children:
              On: { at: [-2, 0], layer: ClickTrigger, CircleCollider: {}, ClickTrigger: {} }
              Off: { at: [2, 0], CircleCollider: {}, ClickTrigger: {} }
            """);
        var clicks = 0;
        ClickTriggerListener.Action_OnClick += () => clicks++;

        Player.Tap(At(2, 0));
        Assert.Equal(0, clicks);
        Player.Tap(At(-2, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ATargetTakesOneDropMoreThanItsNumberAndAPlacedThingStays()
    {
        // With occupyNum 1 the plate takes A and B and refuses C.
        var level = Given("""
            children:
              Plate: { at: [0, 4], DragTarget: { occupyNum: 1 } }
              A: { at: [-2, 0], CircleCollider: {}, DragObj: {}, DragTrigger: { target: ../Plate } }
              B: { at: [0, 0], CircleCollider: {}, DragObj: {}, DragTrigger: { target: ../Plate } }
              C: { at: [2, 0], CircleCollider: {}, DragObj: {}, DragTrigger: { target: ../Plate } }
            """);
        List<string> dropped = [];
        DragTriggerListener.Action_OnEndDrag += (trigger, _) => dropped.Add(trigger.Object.Name);

        // Let go about 2.8 units from the plate, A is not dropped and stays where it was left,
        // which is why its next drag starts from there.
        Player.Drag(At(-2, 0), At(-2, 2));
        Assert.Empty(dropped);

        Player.Drag(At(-2, 2), At(0, 4));
        Player.Drag(At(0, 0), At(0, 4));
        Player.Drag(At(2, 0), At(0, 4));
        Player.Wait(0.1f);
        Assert.Equal(["A", "B"], dropped);
        // A placed thing loses its collider and so can't be picked up again; C, which was refused,
        // keeps its own.
        Assert.Equal([false, false, true], level.AllBelow<Collider>().Select(collider => collider.Enabled));
    }

    [Fact]
    public void AThingSnapsOntoItsParentInPassing()
    {
        // Without a target the thing aims for its parent, here at the origin. The drag passes
        // through that point and ends 3 units beyond, yet the thing must stay snapped.
        var thing = Given("children: { Thing: { at: [-3, 0], CircleCollider: {}, DragObj: {}, DragTrigger: { distance: 0.5 } } }").Children[0];

        Player.Drag(At(-3, 0), At(3, 0));
        Player.Wait(0.1f);

        Assert.Equal(Vector3.Zero, thing.LocalPosition);
        Assert.True(thing.Need<DragTrigger>().dragCorrect);
    }

    /// <summary>
    /// Spreading by 50 pixels gives 1.5, which is past the objective of 1.4 and so counts as
    /// reached. A spread of 100 is over the limit and is ignored rather than clamped, and a single
    /// pixel is too little to count; both leave the scale at 1.
    /// </summary>
    [Theory]
    [InlineData(50, 1.5f, true)]
    [InlineData(100, 1, false)]
    [InlineData(1, 1, false)]
    public void SpreadingTwoFingersScalesWithinLimits(float spread, float scale, bool reached)
    {
        var thing = Given("{ layer: Double, CircleCollider: { radius: 3 }, DoubleFingersListener: { _scale: true, size_scale: true, objective_scale: 1.4 } }");
        bool? result = null;
        DoubleFingersListener.Action_DoubleFingersScale += (_, success) => result = success;

        Input.Press(At(-1, 0), finger: 1);
        Player.Step();
        Input.Press(At(1, 0), finger: 2);
        Player.Step();
        var end = At(1, 0) + new Vector2(spread, 0);
        Input.Move(end, finger: 2);
        Player.Step();
        Input.Release(At(-1, 0), finger: 1);
        Input.Release(end, finger: 2);
        Player.Step();

        Assert.Equal(scale, thing.LocalScale.X, 0.001f);
        Assert.Equal(reached, result);
    }

    [Fact]
    public void NamedEventsNeedAManagerButDoNotFailWithoutOne()
    {
        EventManager.StartListening("DisableInput", _ => Assert.Fail("there was no manager to remember this"));
        EventManager.TriggerEvent("DisableInput", new EventInfo());
        // Each of the two calls logs one error. The handler is not remembered either, or its
        // Assert.Fail would go off at the trigger below, when a manager exists.
        Assert.Equal(2, Player.Host.Lines.Count(line => line.Level == LogLevel.Error));

        var receiver = Given("{ EventManager: {}, OneTouchReceiver: {} }").Need<OneTouchReceiver>();
        Assert.True(receiver.isEnabled);
        EventManager.TriggerEvent("DisableInput", new EventInfo());
        Assert.False(receiver.isEnabled);
    }

    private static Vector2 At(float x, float y) => Camera.Main!.ToScreen(new Vector2(x, y));
}
