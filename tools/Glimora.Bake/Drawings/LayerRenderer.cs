using SkiaSharp;
using Svg.Skia;

namespace Glimora.Bake.Drawings;

/// <summary>Renders a stand-alone layer, in the coordinates of the drawing it came from.</summary>
internal sealed class LayerRenderer : IDisposable
{
    private const float SurveyScale = 0.25f;

    private readonly SKSvg svg = new();
    private readonly SKRect area;

    public LayerRenderer(string document, SKRect area)
    {
        this.area = area;
        svg.FromSvg(document);
    }

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        // Sub is the quickest filter to undo. Compressing at 6 instead of 1 makes the drawings a fifth smaller, which is what a
        // package is mostly made of; it takes the bake three times as long and the game no longer to decode.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 6));
        return png!.ToArray();
    }

    public void Draw(SKCanvas canvas)
    {
        if (svg.Picture is { } picture)
        {
            canvas.DrawPicture(picture, area.Left, area.Top);
        }
    }

    public SKBitmap Render(SKRect part, float density)
    {
        var bitmap = new SKBitmap(Texels(part.Width), Texels(part.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(bitmap.Width / 2f, bitmap.Height / 2f);
        canvas.Scale(density);
        canvas.Translate(-part.MidX, -part.MidY);
        Draw(canvas);
        return bitmap;

        int Texels(float length) => Math.Max(1, (int)MathF.Round(length * density));
    }

    /// <summary>What the layer covers, with a thin clear margin. A small rendering finds it much faster than a full one.</summary>
    public SKRect CoveredArea()
    {
        using var survey = Render(area, SurveyScale);
        var pixels = survey.GetPixelSpan();
        var (width, height) = (survey.Width, survey.Height);
        int left = width, top = height, right = -1, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (pixels[(y * width + x) * 4 + 3] > 0)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), y);
                }
            }
        }
        if (right < 0)
        {
            return SKRect.Create(area.MidX - 1, area.MidY - 1, 2, 2);
        }
        var covered = new SKRect(left / SurveyScale, top / SurveyScale, (right + 1) / SurveyScale, (bottom + 1) / SurveyScale);
        covered.Offset(area.Location);
        covered.Inflate(4, 4);
        return SKRect.Intersect(covered, area);
    }

    public void Dispose() => svg.Dispose();
}
