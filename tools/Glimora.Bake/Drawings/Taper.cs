/*
 * Turns each contour of a path into a closed outline whose width follows a list of widths. Outline
 * steps through the contours, skipping those without length, which have no direction; AppendLine
 * walks out along one side and back along the other, with WidthAt giving the width at each point.
 * At least one width is needed.
 */
using System.Text;
using SkiaSharp;

namespace Glimora.Bake.Drawings;

/// <summary>Turns lines into filled shapes that swell and thin, as a brush stroke does.</summary>
internal static class Taper
{
    /// <param name="widths">Spread evenly from the start of each line to its end.</param>
    public static string Outline(string pathData, float[] widths)
    {
        using var path = SvgText.ParsePath(pathData);
        using var measure = new SKPathMeasure(path, false, 4);
        var outline = new StringBuilder();
        do
        {
            if (measure.Length > 0)
            {
                AppendLine(outline, measure, widths);
            }
        }
        while (measure.NextContour());
        return outline.ToString();
    }

    private static void AppendLine(StringBuilder outline, SKPathMeasure line, float[] widths)
    {
        var steps = Math.Clamp((int)(line.Length / 3), 12, 96);
        // With 12 steps, i from 0 to 12 goes out and 13 to 25 comes back, so 12 and 13 both lie at
        // the end, on opposite sides, where a cap or a straight edge joins them.
        for (var i = 0; i <= 2 * steps + 1; i++)
        {
            var outward = i <= steps;
            var along = (outward ? i : 2 * steps + 1 - i) / (float)steps;
            line.GetPositionAndTangent(along * line.Length, out var at, out var tangent);
            var half = WidthAt(widths, along) / 2;
            var side = outward ? half : -half;
            var command = i == 0 ? "M" : i == steps + 1 && half > 0.2f ? RoundCap(half) : "L";
            outline.Append($"{command}{at.X - tangent.Y * side:0.##} {at.Y + tangent.X * side:0.##}");
        }
        if (widths[0] > 0.4f)
        {
            line.GetPositionAndTangent(0, out var start, out var heading);
            var half = widths[0] / 2;
            outline.Append($"{RoundCap(half)}{start.X - heading.Y * half:0.##} {start.Y + heading.X * half:0.##}");
        }
        outline.Append('Z');
    }

    private static string RoundCap(float radius) => $"A{radius:0.##} {radius:0.##} 0 0 0 ";

    /// <summary>
    /// With widths 2, 6, 0 and along 0.25, position is 0.5, so index is 0 and t 0.5: 2 + 4 *
    /// sin(45°) is about 4.83. The Min keeps index + 1 in range when along is 1.
    /// </summary>
    private static float WidthAt(float[] widths, float along)
    {
        if (widths.Length == 1)
        {
            return widths[0];
        }
        var position = along * (widths.Length - 1);
        var index = Math.Min((int)position, widths.Length - 2);
        var (from, to, t) = (widths[index], widths[index + 1], position - index);
        // Round at the wide end and pointed at the narrow one.
        return from < to ? from + (to - from) * MathF.Sin(t * MathF.PI / 2) : to + (from - to) * MathF.Cos(t * MathF.PI / 2);
    }
}
