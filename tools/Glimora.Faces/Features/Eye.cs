namespace Glimora.Faces;

/// <summary>The right eye. Nothing in it is skin-coloured: the rig keeps the iris inside the white.</summary>
internal sealed record Eye
{
    public Vector2 Centre { get; init; } = new(150, 0);

    /// <summary>The wide-open upper lid, around <see cref="Centre"/>, from the inner corner to the outer.</summary>
    public Curve Upper { get; init; } = "M-74 20C-62 -24 -28 -54 12 -54C48 -54 76 -34 92 -6";

    /// <summary>The lower lid, between the same corners.</summary>
    public Curve Lower { get; init; } = "M-74 20C-52 24 -34 44 8 44C46 44 76 26 92 -6";

    /// <summary>The share of the way to closed that the relaxed lid has come down.</summary>
    public float Relax { get; init; } = 0.15f;

    /// <summary>How far the crease lies above the lid.</summary>
    public float CreaseHeight { get; init; } = 19;

    /// <summary>The thickness of the natural lash line.</summary>
    public float LashLine { get; init; } = 7.5f;

    public Ink LashColour { get; init; } = "#33181e";
    public Vector2 IrisOffset { get; init; } = new(3, -3);
    public float IrisRadius { get; init; } = 49;
    public Iris Iris { get; init; } = new("#8a5530");

    public Vector2 IrisCentre => Centre + IrisOffset;
    public Curve LowerLid => Lower.Moved(Centre.X, Centre.Y);
    public Box Bounds => UpperLid(Lid.Full).Bounds() with { Bottom = LowerLid.Bounds().Bottom };

    /// <summary>Where a clip or a curler takes hold.</summary>
    public Vector2 Grip => UpperLid(Lid.Half)[0.55f];

    public Curve UpperLid(Lid lid)
    {
        var shut = Lower.Towards(Curve.Straight(Lower.Start, Lower.End), 0.16f);
        var share = lid switch { Lid.Full => 0, Lid.Half => Relax, _ => 1 };
        return Upper.Towards(shut, share).Moved(Centre.X, Centre.Y);
    }

    public string Opening(Lid lid) => Curve.Between(UpperLid(lid), LowerLid);

    public XElement White(Lid lid) => Group(
        Fill(Opening(lid), "radial 0.5 0.6 0.6 #ffffff #fffbfa@0.6 #e6d0d6"),
        Glow(LowerLid.Start + new Vector2(4, -2), 19, 15, "#ee9c9c").Clip(Opening(lid)));

    /// <summary>Everything that lies over the iris: the lid's shadow and both lash lines.</summary>
    public XElement Lids(Lid lid, Skin skin)
    {
        var upper = UpperLid(lid);
        var lashLine = Group(
            Line(upper.Offset(0, LashLine * 0.3f, LashLine * 0.4f, LashLine * 0.2f), LashColour, 1.5f, LashLine * 0.8f, LashLine * 1.1f, LashLine * 0.75f),
            Line(Hair(upper[0.93f], upper.End + new Vector2(1, 0), upper.End + new Vector2(12, -6)), LashColour, LashLine * 0.8f, 0));
        var roll = Line(LowerLid.Part(0.15f, 0.9f).Raised(-15, -21, -17), skin.Shade.Faded(0.5f), 0, 8, 0).Blur(3.5f);
        if (lid == Lid.Closed)
        {
            return Group(roll, Glow(Centre + new Vector2(6, -6), Bounds.Width * 0.36f, 28, skin.Light.Faded(0.3f)), Line(upper, skin.Shade.Faded(0.5f), 4, 20, 10).Blur(5), lashLine);
        }
        return Group(
            roll,
            Line(upper, ((Ink)"#3a1830").Faded(0.36f), 10, 24, 16).Blur(5).Clip(Opening(lid)),
            Line(LowerLid, skin.Flush.Mix(skin.Shade, 0.5f), 3, 4, 4),
            Line(LowerLid.Offset(-1, -2.5f, -1), $"right {skin.Deep.Faded(0.35f)} {skin.Deep.Faded(0.6f)} {LashColour.Faded(0.85f)}", 1, 1.6f, 2.6f, 4),
            lashLine);
    }

    /// <summary>The fold above the lid, and the depth it gives the socket.</summary>
    public XElement Crease(Lid lid, Skin skin)
    {
        var lidLine = UpperLid(lid == Lid.Closed ? Lid.Half : lid);
        var fold = lidLine.Offset(CreaseHeight * 0.45f, CreaseHeight, CreaseHeight * 1.1f, CreaseHeight * 0.85f).Part(0.06f, 0.98f);
        var strength = lid == Lid.Closed ? 0.3f : 1;
        return Group(
            Line(fold.Raised(5), skin.Shade.Mix(skin.Deep, 0.18f).Faded(0.85f * strength), 2, 20, 24, 8).Blur(5),
            Line(lidLine.Offset(CreaseHeight * 0.65f).Part(0.2f, 0.8f), skin.Light.Faded(0.55f * strength), 0, CreaseHeight * 0.35f, 0).Blur(2),
            Line(fold, skin.Deep.Darker(0.12f).Faded(0.9f * strength), 0, 4.2f, 4.8f, 0).Blur(0.6f));
    }

    public XElement DarkCircle(Skin skin)
    {
        var tired = skin.Deep.Mix("#54406e", 0.55f);
        return Group(
            Line(LowerLid.Raised(-8, -24, -14), tired.Faded(0.36f), 16, 46, 12).Blur(10),
            Line(LowerLid.Part(0.05f, 0.85f).Raised(-18, -42, -34), tired.Faded(0.3f), 0, 5, 0).Blur(2));
    }
}
