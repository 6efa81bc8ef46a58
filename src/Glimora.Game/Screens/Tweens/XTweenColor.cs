/*
 * Tints graphics by blending between two colours. Capture collects the graphics and reads the
 * object's own one, and ObjectType then writes the blended colour to the whole list.
 */
namespace Glimora.Game;

/// <summary>Tweens red, green and blue; each graphic keeps its own alpha.</summary>
public sealed class XTweenColor : XTweenValue<Color>
{
    public Color startColor;
    public Color endColor;

    public bool includeChildren = true;

    private readonly TweenedGraphics graphics = new();

    public XTweenColor() => from = to = value = Color.White;

    public override void ObjectType()
    {
        foreach (var graphic in graphics)
        {
            graphic.Color = value with { A = graphic.Color.A };
        }
    }

    protected override ref Color Start => ref startColor;

    protected override ref Color End => ref endColor;

    protected override Color Capture()
    {
        graphics.Capture(Object, includeChildren);
        return graphics.Own?.Color ?? Color.White;
    }

    /// <summary>
    /// Alpha is carried over from the current value rather than blended, so the alphas of from and
    /// to have no effect.
    /// </summary>
    protected override Color Mix(Color first, Color second, float share) => Color.Lerp(first, second, share) with { A = value.A };
}
