namespace Glimora.Faces;

/// <summary>A nose, drawn only in light and shade so that it lies on any stage of the skin.</summary>
internal sealed record Nose
{
    /// <summary>The height of the nostrils.</summary>
    public float Y { get; init; } = 166;

    /// <summary>From the middle to the outside of a wing.</summary>
    public float HalfWidth { get; init; } = 48;

    /// <summary>The radius of the tip.</summary>
    public float Tip { get; init; } = 24;

    /// <summary>How far the tip hangs below the nostrils; small for an upturned nose.</summary>
    public float Droop { get; init; } = 10;

    public float BridgeHalfWidth { get; init; } = 27;

    /// <summary>How strongly the bridge is shaded, from 0 to 1.</summary>
    public float Bridge { get; init; } = 0.4f;

    public Vector2 TipCentre => new(0, Y + Droop - Tip * 1.5f);
    public Vector2 Nostril => new(HalfWidth * 0.5f, Y);

    public XElement Draw(Skin skin)
    {
        var bridge = $"M{Text(BridgeHalfWidth + 44, -84)}C{Text(BridgeHalfWidth - 4, -50)} {Text(BridgeHalfWidth - 8, 30)} {Text(Tip + 12, Y - 44)}";
        var wing = $"M{Text(HalfWidth - 12, Y - 40)}C{Text(HalfWidth + 5, Y - 26)} {Text(HalfWidth + 6, Y + 2)} {Text(HalfWidth - 14, Y + 5)}";
        var underside = $"M{Text(-HalfWidth + 6, Y - 6)}Q{Text(0, Y + Droop * 2 + 8)} {Text(HalfWidth - 6, Y - 6)}";
        var nostril = $"M{Text(HalfWidth * 0.2f, Y + Droop * 0.6f)}Q{Text(HalfWidth * 0.46f, Y - 8)} {Text(HalfWidth * 0.76f, Y)}";
        return Group(
            Line(bridge, skin.Shade.Faded(Bridge), 0, 22, 16, 10).Blur(8),
            Line(bridge, skin.Shade.Faded(Bridge * 0.7f), 0, 20, 22, 12).Blur(8).With("transform", "scale(-1 1)"),
            Line($"M0 -10V{Text(TipCentre.Y)}", skin.Light.Faded(0.45f), 0, 18, 16).Blur(7),
            Glow(TipCentre + new Vector2(0, 10), HalfWidth * 1.2f, Tip * 1.5f, skin.Flush.Faded(0.3f)),
            Line(underside, skin.Shade.Mix(skin.Deep, 0.15f).Faded(0.8f), 4, 20, 4).Blur(5),
            Line(wing, skin.Shade.Mix(skin.Deep, 0.35f).Faded(0.75f), 0, 6, 2).Blur(1.4f).BothSides(),
            Line(nostril, skin.Deep.Faded(0.92f), 0, HalfWidth * 0.19f, 3).Blur(1).BothSides(),
            Glow(TipCentre, Tip * 0.85f, Tip * 0.7f, skin.Light.Faded(0.65f)));
    }

    public XElement Blackheads(Skin skin) => Group(
        Specks(TipCentre, HalfWidth * 0.8f, 26, 16, 4.4f, skin.Deep.Darker(0.5f).Faded(0.7f)),
        Specks(TipCentre - new Vector2(0, 14), HalfWidth * 0.7f, 38, 20, 2.8f, skin.Deep.Darker(0.3f).Faded(0.55f), 5));

    public XElement Hairs(Ink hair) =>
        Line("M-3 0q-8 16 -2 34M1 0q0 22 12 40M5 0q8 10 18 16", hair, 4.5f, 3.5f, 0).At(Nostril);
}
