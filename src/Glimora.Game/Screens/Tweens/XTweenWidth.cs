/*
 * Tweens the width of the object's box and keeps its height. Without a box, Capture gives 0 and
 * ObjectType does nothing.
 */
namespace Glimora.Game;

public sealed class XTweenWidth : XTweenValue<float>
{
    public float startWidth;
    public float endWidth;

    public XTweenWidth() => from = 100;

    public override void ObjectType() => Object.Box?.Size = Object.Box.Size with { X = value };

    protected override ref float Start => ref startWidth;

    protected override ref float End => ref endWidth;

    protected override float Capture() => Object.Box?.Size.X ?? 0;

    protected override float Mix(float first, float second, float share) => float.Lerp(first, second, share);
}
