namespace Glimora.Game;

/// <summary>What a painting tool knows about one texel.</summary>
public struct PixelColor
{
    /// <summary>The colour as loaded.</summary>
    public Texel _color;

    /// <summary>The working alpha of the tools that fade. Its steps of a twentieth or a tenth are counted in single precision, which sets on which pass a texel is done.</summary>
    public float _a;

    /// <summary>The texel is done.</summary>
    public bool isFilling;

    /// <summary>The texel was visible as loaded.</summary>
    public readonly bool isColor => _color.A > 0;

    public readonly float LoadedAlpha => _color.A / 255f;
}

public sealed class ListPixel
{
    public List<PixelColor> PixelColors = [];
}
