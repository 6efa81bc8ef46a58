namespace Glimora.Game;

/// <summary>Shows a player who hesitates what to do: a hand drags from the tool to its aim, and a ring marks an aim that the face does not mark.</summary>
public sealed class ToolHint : Component
{
    private const float FirstWait = 0.2f;
    private const float LaterWait = 2;
    private const float DragSeconds = 1.5f;

    /// <summary>The camera size at which the pictures have their own size.</summary>
    private const float FullView = 6.4f;

    private static readonly Vector2 TugInPlace = new(0, -0.7f);

    public SceneObject Hand = null!;
    public SceneObject? Ring;

    private ToolManager tool = null!;
    private float untilShown;
    private Vector2? aim;

    protected override void OnCreated() => tool = Object.GetAbove<ToolManager>()!;

    protected override void OnEnabled() => untilShown = FirstWait;

    protected override void OnFrame()
    {
        var wasShown = untilShown < 0;
        untilShown = !tool.TakesInput ? FirstWait : Input.Held ? LaterWait : untilShown - Clock.FrameTime;
        if (untilShown < 0 && !wasShown)
        {
            aim = tool.Aim;
        }
        Hand.Active = untilShown < 0;
        if (Hand.Active)
        {
            MoveHand(-untilShown % DragSeconds / DragSeconds);
        }
        if (Ring != null)
        {
            PlaceRing(Ring);
        }
    }

    private void MoveHand(float phase)
    {
        var tip = tool.ToolTrans.Position.XY();
        var travelled = Ease.Smooth.At(Math.Clamp((phase - 0.15f) / 0.6f, 0, 1));
        Hand.Position = Vector2.Lerp(tip, aim ?? tip + TugInPlace, travelled).WithZ();
        Hand.Opacity = MathF.Min(1, MathF.Min(phase, 1 - phase) * 8);
        Hand.WorldAngle = 0;
        Hand.WorldScale = new Vector3(GameManager.instance._camera.Size / FullView);
    }

    private void PlaceRing(SceneObject ring)
    {
        // A brush has no one target, so its ring only comes with the hand.
        var place = Hand.Active ? aim : tool is not PaintingTool && tool.IsReady ? tool.Aim : null;
        ring.Active = place != null && tool.virtualBox is not { IsLive: true };
        ring.Position = place.GetValueOrDefault().WithZ();
    }
}
