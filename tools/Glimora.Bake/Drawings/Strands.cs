/*
 * Builds the path data for strands that run between neighbouring guide lines. Between has Sample
 * turn each contour of the guides into 41 points evenly spaced along it, then blends two
 * neighbouring guides point by point for each strand. The random draws come from a fixed seed, so
 * equal settings give equal strands.
 */
using System.Text;
using SkiaSharp;

namespace Glimora.Bake.Drawings;

/// <summary>Fills the space between guide lines with lines of uneven length, for hair, fur and bristles.</summary>
internal static class Strands
{
    private const int Steps = 40;

    /// <param name="settings">How many lines; then, optionally, the share that each end may lose, and a seed.</param>
    public static string Between(string guideData, float[] settings)
    {
        var guides = Sample(guideData);
        if (guides.Count < 2)
        {
            throw new FormatException("data-strands needs a path of two or more lines");
        }
        var count = (int)settings[0];
        var raggedness = settings.Length > 1 ? settings[1] : 0.25f;
        var random = new Random(settings.Length > 2 ? (int)settings[2] : count);
        var lines = new StringBuilder();
        for (var strand = 0; strand < count; strand++)
        {
            // Each strand keeps to the middle 70% of its own slot, so across stays below the last
            // guide's index: with 2 guides and 10 strands it is at most 9.85 / 10 = 0.985, and the
            // guide after it exists.
            var across = (strand + 0.15f + 0.7f * random.NextSingle()) / count * (guides.Count - 1);
            var (near, far) = (guides[(int)across], guides[(int)across + 1]);
            var first = (int)(Steps * raggedness * random.NextSingle());
            var last = Steps - (int)(Steps * raggedness * random.NextSingle());
            for (var step = first; step <= last; step++)
            {
                var at = Vector2.Lerp(near[step], far[step], across % 1);
                lines.Append($"{(step == first ? 'M' : 'L')}{at.X:0.##} {at.Y:0.##}");
            }
        }
        return lines.ToString();
    }

    private static List<Vector2[]> Sample(string pathData)
    {
        using var path = SvgText.ParsePath(pathData);
        using var measure = new SKPathMeasure(path, false, 4);
        List<Vector2[]> guides = [];
        do
        {
            var points = Enumerable.Range(0, Steps + 1).Select(step => measure.GetPosition(step * measure.Length / Steps));
            // The points are lazy until read here, before NextContour moves the measure on.
            guides.Add([.. points.Select(point => new Vector2(point.X, point.Y))]);
        }
        while (measure.NextContour());
        return guides;
    }
}
