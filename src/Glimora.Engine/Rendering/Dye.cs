using SkiaSharp;

namespace Glimora.Engine;

/// <summary>
/// Gives a picture a hue and keeps its light and shade. A multiplied tint cannot: it blackens whatever lacks that hue.
/// The paler the colour, the less it does, and white does nothing.
/// </summary>
internal static class Dye
{
    /// <summary>How much hue black takes, and how much more white does.</summary>
    private const float InShade = 0.12f;
    private const float InLight = 0.33f;

    /// <summary>How much of its own hue the picture loses to a pure colour.</summary>
    private const float Strength = 0.85f;

    // Nearer to even than the eye's weights, which would make green garish and yellow muddy.
    private static readonly Vector3 Lightness = new(0.34f, 0.46f, 0.2f);

    public static SKColorFilter Filter(SKColor color)
    {
        var rgb = new Vector3(color.Red, color.Green, color.Blue) / byte.MaxValue;
        var purity = MathF.Max(rgb.X, MathF.Max(rgb.Y, rgb.Z)) - MathF.Min(rgb.X, MathF.Min(rgb.Y, rgb.Z));
        var hue = rgb - new Vector3(Vector3.Dot(rgb, Lightness));
        return SKColorFilter.CreateColorMatrix([.. Row(Vector3.UnitX, hue.X), .. Row(Vector3.UnitY, hue.Y), .. Row(Vector3.UnitZ, hue.Z), 0, 0, 0, 1, 0]);

        float[] Row(Vector3 channel, float shift)
        {
            var weights = Vector3.Lerp(channel, Lightness, Strength * purity) + Lightness * InLight * shift;
            return [weights.X, weights.Y, weights.Z, 0, InShade * shift];
        }
    }
}
