/*
 * Fades graphics by writing the tweened value into their alpha and leaving their colour alone.
 * Capture fills the list that ObjectType walks, so SetValue must run before a value can show.
 */
namespace Glimora.Game;

public sealed class XTweenAlpha : XTweenValue<float>
{
    public float startAlpha;
    public float endAlpha;

    public bool includeChildren = true;

    private readonly TweenedGraphics graphics = new();

    public XTweenAlpha() => from = 1;

    public override void ObjectType()
    {
        foreach (var graphic in graphics)
        {
            graphic.Color = graphic.Color with { A = value };
        }
    }

    protected override ref float Start => ref startAlpha;

    protected override ref float End => ref endAlpha;

    protected override float Capture()
    {
        graphics.Capture(Object, includeChildren);
        // Without a graphic on the object itself, the value starts opaque.
        return graphics.Own?.Color.A ?? 1;
    }

    protected override float Mix(float first, float second, float share) => float.Lerp(first, second, share);
}
