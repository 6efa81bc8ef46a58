using SkiaSharp;

namespace Glimora.Engine;

/// <summary>A rounded rectangle that needs no drawing: panels, pills, discs, bars and veils. It stops presses unless told not to.
/// A mesh effect beside it shades its face alone, and leaves its border and shadow as they are.</summary>
public sealed class Card : Image
{
    private (Area Area, Color Top, Color Bottom) shadedFor;
    private SKShader? shade;

    // The lower colour while a mesh effect shades the face; the upper one comes as the colour.
    private Color? bottomColor;

    public Card() => Blocks = true;

    /// <summary>Of the corners; anything large makes a pill or a disc.</summary>
    public float Radius { get; set; }

    public Color BorderColor { get; set; }
    public float BorderWidth { get; set; }

    /// <summary>How far the shadow spreads.</summary>
    public float Shadow { get; set; }

    public Color ShadowColor { get; set; } = new(0.55f, 0.2f, 0.38f, 0.25f);

    protected override bool FillsBox => Radius <= 0 && Fill >= 1;

    protected override void PaintWhole(Painter painter, Area area, Color color)
    {
        var radius = MathF.Min(Radius, MathF.Min(area.Width, area.Height) / 2);
        if (Shadow > 0)
        {
            SoftShadow.Paint(painter, area, radius, Shadow, ShadowColor.Faded(color.A));
        }
        if (color.A > 0 || bottomColor != null)
        {
            var paint = painter.Fill(bottomColor == null ? color : Color.White);
            paint.Shader = bottomColor is { } bottom ? CachedShade(area, color, bottom) : null;
            painter.Canvas.DrawRoundRect(area.ToSkia(), radius, radius, paint);
            paint.Shader = null;
        }
        if (BorderWidth > 0)
        {
            var inner = MathF.Max(0, radius - BorderWidth / 2);
            painter.Canvas.DrawRoundRect(area.Grown(-BorderWidth / 2).ToSkia(), inner, inner, painter.Stroke(BorderColor, BorderWidth));
        }
        base.PaintWhole(painter, area, Color.White.Faded(color.A));
    }

    protected override void PaintShaded(Painter painter, Area area, Color top, Color bottom)
    {
        bottomColor = bottom;
        Paint(painter, area, top);
        bottomColor = null;
    }

    private SKShader CachedShade(Area area, Color top, Color bottom)
    {
        if (shade == null || shadedFor != (area, top, bottom))
        {
            shade?.Dispose();
            (shade, shadedFor) = (Shade(area, top, bottom), (area, top, bottom));
        }
        return shade;
    }
}
