namespace Glimora.Game;

/// <summary>What a painting tool knows about one texel.</summary>
public struct PixelColor
{
    /// <summary>The colour as loaded.</summary>
    public Texel _color;

    // Half precision is ample for steps of a twentieth, and makes a record of eight bytes instead of twelve: a grid holds one a texel.
    private Half alpha;

    /// <summary>The texel is done.</summary>
    public bool isFilling;

    /// <summary>The working alpha of the tools that fade.</summary>
    public float _a
    {
        readonly get => (float)alpha;
        set => alpha = (Half)value;
    }

    /// <summary>The texel was visible as loaded.</summary>
    public readonly bool isColor => _color.A > 0;

    public readonly float LoadedAlpha => _color.A / 255f;
}

public sealed class ListPixel
{
    public List<PixelColor> PixelColors = [];
}
