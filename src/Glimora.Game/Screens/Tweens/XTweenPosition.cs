namespace Glimora.Game;

/// <summary>Moves a screen element, measured from its anchors.</summary>
public sealed class XTweenPosition : XTweenValue<Vector3>
{
    public Vector3 startPosition;
    public Vector3 endPosition;

    public bool relativeToObject;

    // Remembered, or each restart would set out from wherever the last pass left the object.
    private Vector3? home;

    public override void SetValue()
    {
        base.SetValue();
        if (relativeToObject)
        {
            home ??= value;
            (startPosition, endPosition) = (home.Value + from, home.Value + to);
        }
    }

    public override void ObjectType() => Object.Box?.Offset = value.XY();

    protected override ref Vector3 Start => ref startPosition;

    protected override ref Vector3 End => ref endPosition;

    protected override Vector3 Capture() => Object.Box?.Offset.WithZ() ?? Object.Position;

    protected override Vector3 Mix(Vector3 first, Vector3 second, float share) => Vector3.Lerp(first, second, share);
}
