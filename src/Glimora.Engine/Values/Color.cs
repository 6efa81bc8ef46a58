/*
 * Holds a colour as four floats for blending and fading. Nothing here clamps them; that happens on
 * the way to a Texel, through which ToSkia passes to get bytes. TryParse comes the other way, from
 * bytes through Texel to floats.
 */
using SkiaSharp;

namespace Glimora.Engine;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    /// <summary>Reads "#rgb", "#rgba", "#rrggbb" and "#rrggbbaa".</summary>
    public static bool TryParse(string text, out Color color)
    {
        // The default skips the constructor's alpha of 1, so a failed reading leaves a fully clear
        // colour.
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8) || !digits.All(char.IsAsciiHexDigit))
        {
            return false;
        }
        // Short forms double each digit: "#f80" is read as ff8800, giving 255, 136, 0 and full
        // alpha.
        var bytes = Convert.FromHexString(digits.Length > 4 ? digits : string.Concat(digits.Select(digit => $"{digit}{digit}")));
        color = new Texel(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : byte.MaxValue);
        return true;
    }

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Color Faded(float opacity) => this with { A = A * opacity };

    internal readonly SKColor ToSkia()
    {
        var texel = (Texel)this;
        return new SKColor(texel.R, texel.G, texel.B, texel.A);
    }
}
