using SkiaSharp;

namespace Glimora.Faces;

/// <summary>A colour, written "#rrggbb".</summary>
internal readonly record struct Ink(Vector3 Rgb, float Alpha = 1)
{
    public static readonly Ink White = "#ffffff";

    /// <summary>What shadows tend towards: a deep plum, since black would look dirty.</summary>
    public static readonly Ink Night = "#1c0a14";

    /// <summary>Below 1 for a glaze, which lets what is under it through however thickly it is laid on.</summary>
    public float Cover { get; init; } = 1;

    public Ink Solid => this with { Cover = 1 };

    public float Brightness => Vector3.Dot(Rgb, new Vector3(0.299f, 0.587f, 0.114f)) / 255;

    public static implicit operator Ink(string text)
    {
        var color = SKColor.Parse(text);
        return new Ink(new Vector3(color.Red, color.Green, color.Blue));
    }

    public static implicit operator string(Ink ink) => ink.ToString();

    public static Ink Glaze(Ink colour, float cover) => colour with { Cover = cover };

    public Ink Mix(Ink other, float share) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, share) };

    public Ink Lighter(float share) => Mix(White, share);

    public Ink Darker(float share) => Mix(Night, share);

    /// <summary>Less colourful and just as bright.</summary>
    public Ink Greyer(float share) => Mix(new Ink(new Vector3(Brightness * 255)), share);

    public Ink Faded(float alpha) => this with { Alpha = Math.Min(alpha, 1) };

    public override string ToString() => $"#{(int)Rgb.X:x2}{(int)Rgb.Y:x2}{(int)Rgb.Z:x2}" + (Alpha * Cover < 1 ? $"{(int)(Alpha * Cover * 255):x2}" : "");
}
