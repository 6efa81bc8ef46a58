/*
 * Tweens the object's local scale. Both ends default to one, because a zero vector would shrink an
 * unconfigured object to nothing.
 */
namespace Glimora.Game;

public sealed class XTweenScale : XTweenValue<Vector3>
{
    public Vector3 startScale;
    public Vector3 endScale;

    public XTweenScale() => from = to = Vector3.One;

    public override void ObjectType() => Object.LocalScale = value;

    protected override ref Vector3 Start => ref startScale;

    protected override ref Vector3 End => ref endScale;

    protected override Vector3 Capture() => Object.LocalScale;

    protected override Vector3 Mix(Vector3 first, Vector3 second, float share) => Vector3.Lerp(first, second, share);
}
