using SkiaSharp;

namespace Glimora.Engine;

/// <summary>A line of even width with round ends.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector2> Points { get; set; } = [];
    public float Width { get; set; } = 0.1f;

    /// <summary>The points are in the object's own space, not the world's.</summary>
    public bool Local { get; set; }

    /// <summary>A wider line drawn under it.</summary>
    public Color EdgeColor { get; set; }

    public float EdgeWidth { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Points.Count < 2)
        {
            return;
        }
        if (!Local)
        {
            painter.Place(Matrix3x2.Identity, painter.Opacity);
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[0].X, Points[0].Y);
        for (var i = 1; i < Points.Count; i++)
        {
            builder.LineTo(Points[i].X, Points[i].Y);
        }
        using var path = builder.Detach();
        if (EdgeWidth > 0)
        {
            painter.Canvas.DrawPath(path, painter.Stroke(EdgeColor.Faded(Alpha), Width + 2 * EdgeWidth));
        }
        painter.Canvas.DrawPath(path, painter.Stroke(Color, Width));
    }
}
