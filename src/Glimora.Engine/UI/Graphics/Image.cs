/*
 * Draws a sprite into a box, whole or partly filled. Paint is the entry: it sets a clip for the
 * filled share, calls PaintWhole, which a subclass such as Card can override, and then puts the
 * canvas back. PaintWhole cuts a bordered sprite into nine cells and hands a plain one to
 * PaintTexture, which RawImage shares. Colours come down as parameters, because a shaded graphic
 * is painted in another colour than its own.
 */
using SkiaSharp;

namespace Glimora.Engine;

/// <summary>The side that a partly filled image grows from.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>From twelve o'clock round.</summary>
    Clockwise,
}

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>All of it shows, undistorted. A sprite with borders stretches instead.</summary>
    Contain,
    Stretch,

    /// <summary>It fills the box undistorted, and is cropped.</summary>
    Cover,
}

/// <summary>A sprite in a box; without a sprite, nothing.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }
    public FillFrom FillFrom { get; set; }

    /// <summary>The share that is drawn.</summary>
    public float Fill
    {
        get;
        // The clamp keeps the missing share, 1 - Fill, between 0 and 1 for the clip.
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    internal override Texture? Expected => Sprite?.Texture;

    /// <summary>
    /// Without a sprite the box shrinks to nothing.
    /// </summary>
    public void UseNativeSize() => Box.Resize(Sprite?.NativeSize ?? Vector2.Zero);

    internal static void PaintTexture(Painter painter, Texture texture, Area area, ImageFit fit, Color color)
    {
        var stretch = area.Size / texture.Size;
        // A 100 by 50 texture in a 200 by 200 box stretches by (2, 4). Contain takes the 2 and
        // draws 200 by 100 in the centre; Cover divides by the 4 and shows the middle (0.5, 1) of
        // the texture over the whole box.
        var target = fit == ImageFit.Contain ? Area.Around(area.Centre, texture.Size * MathF.Min(stretch.X, stretch.Y)) : area;
        var part = fit == ImageFit.Cover ? stretch / MathF.Max(stretch.X, stretch.Y) : Vector2.One;
        painter.Draw(texture, Area.Around(new Vector2(0.5f), part), target, color);
    }

    protected sealed override void Paint(Painter painter, Area area, Color color)
    {
        if (Fill <= 0)
        {
            return;
        }
        var saved = painter.Canvas.SaveCount;
        if (Fill < 1)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, area);
        }
        PaintWhole(painter, area, color);
        // Undoes the clip; at full fill nothing was saved, so this changes nothing.
        painter.Canvas.RestoreToCount(saved);
    }

    protected virtual void PaintWhole(Painter painter, Area area, Color color)
    {
        // Any border leads to slicing, whatever Fit says.
        if (Sprite is { Border.Total: var border } && border != Vector2.Zero)
        {
            PaintSliced(painter, Sprite, area, color);
        }
        else if (Sprite != null)
        {
            PaintTexture(painter, Sprite.Texture, area, Fit, color);
        }
    }

    private static void PaintSliced(Painter painter, Sprite sprite, Area area, Color color)
    {
        var (low, high) = (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));
        var room = area.Size / Vector2.Max(low + high, new Vector2(0.001f));
        // Borders of 20 and 20 in a box 30 wide give 0.75, so each is drawn 15 wide and they don't
        // overlap. One factor for both axes keeps the corners in shape.
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> from = [Vector2.Zero, low / sprite.NativeSize, Vector2.One - high / sprite.NativeSize, Vector2.One];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var part = new Area(new(from[x].X, from[y].Y), new(from[x + 1].X, from[y + 1].Y));
            painter.Draw(sprite.Texture, part, new Area(new(to[x].X, to[y].Y), new(to[x + 1].X, to[y + 1].Y)), color);
        }
    }

    private void ClipToFill(SKCanvas canvas, Area area)
    {
        if (FillFrom == FillFrom.Clockwise)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.Centre.X, area.Centre.Y);
            // The oval is twice the box's size, so the wedge reaches past the corners. With y up,
            // 90 degrees is twelve o'clock and a negative sweep runs clockwise: a Fill of 0.25
            // shows the top right quarter.
            builder.ArcTo(Area.Around(area.Centre, area.Size * 2).ToSkia(), 90, -360 * Fill, false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
            return;
        }
        // A box 200 wide at a Fill of 0.25 misses 150, which comes off the side opposite to
        // FillFrom.
        var (part, missing) = (area.ToSkia(), area.Size * (1 - Fill));
        part.Right -= FillFrom == FillFrom.Left ? missing.X : 0;
        part.Left += FillFrom == FillFrom.Right ? missing.X : 0;

        // With y up, Skia's "top" is our bottom.
        part.Bottom -= FillFrom == FillFrom.Bottom ? missing.Y : 0;
        part.Top += FillFrom == FillFrom.Top ? missing.Y : 0;
        canvas.ClipRect(part);
    }
}
