/*
 * Renders chosen layers of a drawing either stacked as they lie in it, or side by side in a
 * captioned grid. Both start from the layers picked by the patterns and render each through its
 * own LayerRenderer; the stack keeps their positions, while the sheet trims each one and scales it
 * to its cell.
 */
using System.IO.Enumeration;
using System.Xml.Linq;
using SkiaSharp;

namespace Glimora.Bake.Drawings;

/// <summary>Pictures of a drawing for the person drawing it.</summary>
internal sealed class Preview(Drawing drawing, string? patterns, int width)
{
    private const int CaptionHeight = 20;
    private static readonly SKColor Paper = new(0xff, 0xdc, 0xe6);

    /// <summary>
    /// Pattern order decides layer order, and a layer matched twice keeps its first place. The
    /// patterns mouth* and then * put the mouth first, so Stack paints it beneath the rest.
    /// </summary>
    private readonly List<XElement> layers = [.. SvgText.Words(patterns ?? "*")
        .SelectMany(pattern => drawing.Layers.Where(layer => FileSystemName.MatchesSimpleExpression(pattern, layer.Get("id"), ignoreCase: false)))
        .Distinct()];

    public SKBitmap Stack(string? areaText)
    {
        var area = areaText != null && SvgText.Numbers(areaText) is [var x, var y, var w, var h] ? SKRect.Create(x, y, w, h) : drawing.Area;
        // The height follows the area's proportions: width 800 for an area of 400 by 300 gives
        // 600.
        var bitmap = new SKBitmap(width, (int)(width * area.Height / area.Width));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Paper);
        canvas.Scale(width / area.Width);
        canvas.Translate(-area.Left, -area.Top);
        foreach (var layer in layers)
        {
            using var renderer = new LayerRenderer(drawing.ToSvg(layer), drawing.Area);
            renderer.Draw(canvas);
        }
        return bitmap;
    }

    public SKBitmap Sheet()
    {
        // Five layers give 3 columns and 2 rows. The minimum of one avoids dividing by zero when
        // no layer matches.
        var columns = Math.Max(1, (int)Math.Ceiling(Math.Sqrt(layers.Count)));
        var cell = width / columns;
        var bitmap = new SKBitmap(width, Math.Max(1, (layers.Count + columns - 1) / columns) * (cell + CaptionHeight));
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 13);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (i, layer) in layers.Index())
        {
            using var renderer = new LayerRenderer(drawing.ToSvg(layer), drawing.Area);
            var covered = renderer.CoveredArea();
            // The longer side fills the cell less 8 pixels, which leaves a margin of about 4 on
            // either side.
            using var picture = renderer.Render(covered, (cell - 8) / Math.Max(covered.Width, covered.Height));
            using var image = SKImage.FromBitmap(picture);
            // Integer division gives the row: with 3 columns and cells of 200, layer 4 lands at
            // 200, 220.
            var (left, top) = (i % columns * cell, i / columns * (cell + CaptionHeight));
            canvas.DrawImage(image, left + (cell - image.Width) / 2, top + (cell - image.Height) / 2, SKSamplingOptions.Default);
            canvas.DrawText(layer.Get("id")!, left + cell / 2f, top + cell + 12, SKTextAlign.Center, font, ink);
        }
        return bitmap;
    }
}
