/*
 * Tweens width and height of the object's box together. Without a box, Capture gives zero and
 * ObjectType does nothing.
 */
namespace Glimora.Game;

public sealed class XTweenSize : XTweenValue<Vector2>
{
    public Vector2 startSize;
    public Vector2 endSize;

    public override void ObjectType() => Object.Box?.Size = value;

    protected override ref Vector2 Start => ref startSize;

    protected override ref Vector2 End => ref endSize;

    protected override Vector2 Capture() => Object.Box?.Size ?? Vector2.Zero;

    protected override Vector2 Mix(Vector2 first, Vector2 second, float share) => Vector2.Lerp(first, second, share);
}
