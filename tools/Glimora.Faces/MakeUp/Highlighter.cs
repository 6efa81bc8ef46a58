/*
 * Paints a highlighter as a stack of soft shapes placed from the head's and nose's own measures,
 * so it follows any face. Pearl and the skin's shade are used in every style, while Bloom, Dust
 * and Stars add their part only when set.
 */
namespace Glimora.Faces;

/// <summary>Light on the nose, cheek bones, forehead and chin.</summary>
internal sealed record Highlighter(Ink Pearl)
{
    /// <summary>A colour that blooms under the cheek bones.</summary>
    public Ink? Bloom { get; init; }

    /// <summary>Flecks scattered across the cheeks.</summary>
    public Ink? Dust { get; init; }

    /// <summary>Sparkles on the cheek bones.</summary>
    public Ink? Stars { get; init; }

    /// <summary>What a face without highlighter styles wears.</summary>
    public static Highlighter Plain(Skin skin) => new(skin.Light.Lighter(skin.Base.Brightness > 0.7f ? 0.8f : 0.3f));

    public XElement Draw(Head head, Nose nose, Skin skin)
    {
        // The glow, specks and stars are all placed from this point, so moving it moves them
        // together.
        var cheekBone = head.Cheek + new Vector2(18, -44);
        // One side of the nose: it starts 12 outside the bridge, bends in towards 8 inside it, and
        // ends just above the tip.
        var flank = $"M{Text(nose.BridgeHalfWidth + 12, -40)}Q{Text(nose.BridgeHalfWidth - 8, 30)} {Text(nose.Tip + 4, nose.TipCentre.Y - 14)}";
        // Bloom and shade come first so that the pearl lies over them. Shapes on the middle line
        // are drawn once, and the others are mirrored.
        return Group(
            Bloom is { } bloom ? Group(Glow(head.Cheek + new Vector2(16, 4), 124, 70, bloom.Faded(0.6f), -26)).Clip(head.Shape).BothSides() : null,
            Line(flank, skin.Shade.Faded(0.28f), 0, 15, 4).Blur(6).BothSides(),
            Line($"M0 -16V{Text(nose.TipCentre.Y - 22)}", Pearl.Faded(0.9f), 0, 11, 6).Blur(3.5f),
            Oval(nose.TipCentre + new Vector2(-2, 0), 10, 7.5f, Pearl).Blur(2.2f),
            Glow(cheekBone, 80, 28, Pearl.Faded(0.66f), -20).BothSides(),
            Specks(cheekBone + new Vector2(8, -2), 40, 13, 8, 2.6f, Pearl.Lighter(0.6f)).BothSides(),
            Glow(new(0, -185), 120, 70, Pearl.Faded(0.36f)),
            Glow(new(0, head.Chin - 46), 34, 16, Pearl.Faded(0.75f)),
            Dust is { } dust ? Specks(head.Cheek + new Vector2(-16, -16), 86, 28, 22, 4.6f, dust, 3).BothSides() : null,
            Stars is { } stars ? Group(Sparkle(cheekBone + new Vector2(46, -8), 16, stars), Sparkle(cheekBone + new Vector2(16, 22), 10, stars)).BothSides() : null);
    }
}
