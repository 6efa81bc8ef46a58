namespace Glimora.Faces;

/// <param name="Gloss">From 0 for matt to 1 for wet.</param>
internal sealed record Lipstick(Ink Colour, float Gloss = 0.75f)
{
    /// <summary>A deeper colour that spreads from the middle of the mouth.</summary>
    public Ink? Heart { get; init; }

    public bool Glitter { get; init; }

    public XElement Draw(Lips lips) => Group(
        lips.Paint(Colour, Gloss, Heart),
        Glitter ? Specks(lips.LowerCentre, lips.HalfWidth * 0.7f, 20, 34, 2.4f, Colour.Lighter(0.8f)).Clip(lips.Lower) : null,
        Glitter ? Sparkle(lips.LowerCentre + new Vector2(lips.HalfWidth * 0.42f, -4), 11, Ink.White) : null);
}
