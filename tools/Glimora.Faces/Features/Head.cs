namespace Glimora.Faces;

/// <summary>The outline of a head, and its skin at each stage of a makeover.</summary>
internal sealed record Head
{
    /// <summary>The right half, from the crown to the chin; both ends lie on x = 0 and run level.</summary>
    public Curve Outline { get; init; } = "M0 -450C190 -450 308 -330 308 -120C308 0 304 90 274 180C244 270 150 366 72 404C46 416 22 420 0 420";

    /// <summary>Where the hair begins above the nose.</summary>
    public float Hairline { get; init; } = -345;

    /// <summary>The middle of the right cheek.</summary>
    public Vector2 Cheek { get; init; } = new(180, 135);

    /// <summary>How much wider the jaw is before a face lift.</summary>
    public float Puffiness { get; init; } = 40;

    public float Chin => Outline.End.Y;
    public float HalfWidth => Outline.Bounds().Right;
    public string Shape => Curve.Between(Outline, Outline.Mirrored);
    public Box Frame => new(-HalfWidth - 4, Outline.Start.Y - 4, HalfWidth + 4, Chin + 4);

    public Head Puffy => this with { Outline = Outline.Offset(0, 0, 0, 0, Puffiness * 0.16f, Puffiness * 0.6f, Puffiness, Puffiness * 0.8f, Puffiness * 0.3f) };

    /// <summary>The x of the outline at a height.</summary>
    public float EdgeAt(float y) => Spread(200).Select(along => Outline[along]).MinBy(point => Math.Abs(point.Y - y)).X;

    /// <summary>Tired and uneven.</summary>
    public XElement Bare(Skin skin)
    {
        var patch = skin.Shade.Mix("#9a7f52", 0.3f);
        return Modelled(skin.Tired,
            Glow(Cheek + new Vector2(-10, 20), 105, 80, skin.Flush.Darker(0.1f).Faded(0.34f), 20),
            Glow(new(-Cheek.X + 20, Cheek.Y + 45), 90, 95, skin.Flush.Darker(0.1f).Faded(0.32f)),
            Glow(new(-110, -240), 120, 62, patch.Faded(0.42f), -12),
            Glow(new(150, -205), 85, 55, patch.Faded(0.36f), 20),
            Glow(new(112, Chin - 125), 62, 70, patch.Faded(0.34f)).BothSides(),
            Glow(new(-10, Chin - 45), 70, 40, skin.Flush.Darker(0.1f).Faded(0.3f)),
            Specks(Cheek, 80, 56, 16, 6, skin.Deep.Faded(0.17f)).BothSides(),
            Specks(new(0, -235), 170, 50, 14, 6, skin.Deep.Faded(0.13f), 4));
    }

    /// <summary>Evened out by liquid foundation, and still wet with it.</summary>
    public XElement Dewy(Skin skin)
    {
        var shine = skin.Light.Lighter(0.45f);
        return Modelled(skin with { Shade = skin.Shade.Mix(skin.Base, 0.4f) },
            Line("M-120 -236Q-30 -282 90 -256", shine.Faded(0.9f), 0, 40, 0).Blur(6),
            Glow(Cheek + new Vector2(0, 26), 84, 46, shine.Faded(0.5f), -20).BothSides(),
            Line($"M{Text(Cheek.X - 56, Cheek.Y - 14)}q64 14 118 -38", shine.Faded(0.85f), 0, 24, 0).Blur(5).BothSides(),
            Dot(Cheek + new Vector2(-74, -18), 6, shine.Faded(0.8f)).Blur(2).BothSides(),
            Oval(new(0, Chin - 52), 28, 11, shine.Faded(0.75f)).Blur(5));
    }

    /// <summary>Powdered: matt, warm and softly sculpted.</summary>
    public XElement Finished(Skin skin) => Modelled(skin,
        Line($"M{Text(HalfWidth + 10, Cheek.Y - 50)}Q{Text(Cheek.X + 70, Cheek.Y + 70)} {Text(Cheek.X - 40, Cheek.Y + 120)}", skin.Shade.Faded(0.58f), 76, 50, 0).Blur(20).BothSides(),
        Glow(Cheek, 140, 105, skin.Flush.Faded(0.3f), -15).BothSides(),
        Glow(Cheek + new Vector2(-35, -42), 90, 46, skin.Light.Faded(0.5f), -10).BothSides(),
        Glow(new(0, Chin - 40), 80, 46, skin.Flush.Faded(0.18f)));

    /// <summary>The small spots and redness that a facial mask takes away.</summary>
    public XElement Blemishes(Skin skin)
    {
        var sore = skin.Flush.Mix("#d8483f", 0.45f);
        (Vector2 At, float Size)[] patches = [(Cheek + new Vector2(14, 10), 52), (new(-Cheek.X, Cheek.Y + 24), 58), (new(40, -225), 56), (new(48, Chin - 62), 30)];
        return Group(patches.Select((patch, i) => Group(
            Glow(patch.At, patch.Size * 1.4f, patch.Size, sore.Faded(0.22f)),
            Specks(patch.At, patch.Size, patch.Size * 0.7f, (int)patch.Size / 8, 9, sore.Faded(0.42f), i + 2).Blur(1.5f))));
    }

    private XElement Modelled(Skin skin, params XElement[] details) => Group(
        Fill(Shape, skin.Base),
        Group(
            Line(Outline, skin.Shade.Faded(0.72f), 150, 120, 76, 84, 26).Blur(26).BothSides(),
            Line(Outline.Part(0.4f, 1), skin.Shade.Faded(0.6f), 6, 12, 10).Blur(3).BothSides(),
            Glow(new(0, -205), 210, 130, skin.Light.Faded(0.62f)),
            Glow(new(0, Chin - 55), 62, 38, skin.Light.Faded(0.55f)),
            Glow(new(Cheek.X - 30, -42), 135, 72, skin.Shade.Faded(0.3f)).BothSides(),
            details).Clip(Shape));
}
