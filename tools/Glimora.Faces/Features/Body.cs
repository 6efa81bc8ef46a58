namespace Glimora.Faces;

/// <summary>The neck and shoulders.</summary>
internal sealed record Body
{
    /// <summary>The right edge, from behind the jaw to the bottom of the drawing.</summary>
    public Curve Outline { get; init; } =
        "M116 260C112 380 108 470 140 520C180 580 330 596 420 636C500 672 530 760 540 880C550 1040 562 1220 570 1400";

    /// <summary>The height of the hollow between the collar bones.</summary>
    public float Collar { get; init; } = 615;

    public XElement Draw(Skin skin, Head head)
    {
        var edge = new Curve(along => Outline[along], 24);
        var shape = Curve.Between(edge, edge.Mirrored);
        return Group(
            Fill(shape, skin.Base.Mix(skin.Shade, 0.16f)),
            Group(
                Line(edge, skin.Shade.Faded(0.75f), 56, 44, 70, 90).Blur(16).BothSides(),
                Fill(head.Shape, skin.Shade.Mix(skin.Deep, 0.22f).Faded(0.8f)).Blur(14).At(new(0, 50)),
                Line($"M26 {Collar}q26 -16 80 -14t150 -4", skin.Shade.Faded(0.75f), 3, 13, 0).Blur(4).BothSides(),
                Line($"M44 {Collar - 22}q50 -14 190 -14", skin.Light.Faded(0.55f), 0, 12, 0).Blur(5).BothSides(),
                Glow(new(0, Collar - 8), 28, 24, skin.Shade.Faded(0.5f)),
                Glow(new(0, Collar + 110), 200, 90, skin.Light.Faded(0.45f))).Clip(shape));
    }
}
