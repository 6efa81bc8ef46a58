/*
 * Tweens the height of the object's box and keeps its width. Without a box, Capture gives 0 and
 * ObjectType does nothing.
 */
namespace Glimora.Game;

public sealed class XTweenHeight : XTweenValue<float>
{
    public float startHeight;
    public float endHeight;

    public XTweenHeight() => from = 100;

    public override void ObjectType() => Object.Box?.Size = Object.Box.Size with { Y = value };

    protected override ref float Start => ref startHeight;

    protected override ref float End => ref endHeight;

    protected override float Capture() => Object.Box?.Size.Y ?? 0;

    protected override float Mix(float first, float second, float share) => float.Lerp(first, second, share);
}
