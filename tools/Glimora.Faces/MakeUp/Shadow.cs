namespace Glimora.Faces;

/// <summary>An eye shadow. One picture serves every lid state: the white of an open eye covers its middle.</summary>
/// <param name="Outer">Deepens the outer corner.</param>
/// <param name="Shimmer">Lights the middle of the lid.</param>
internal sealed record Shadow(Ink Main, Ink Outer, Ink Shimmer)
{
    /// <summary>How far it rises above the open lid; up to 48.</summary>
    public float Height { get; init; } = 42;

    /// <summary>How far it sweeps past the outer corner; up to 44.</summary>
    public float Sweep { get; init; } = 24;

    public bool Glitter { get; init; }

    public static Box Frame(Eye eye) => eye.Bounds.Grown(26, 70, 70, 26);

    public XElement Draw(Eye eye)
    {
        var (open, shut) = (eye.UpperLid(Lid.Full), eye.UpperLid(Lid.Closed));
        var tip = open.End + new Vector2(Sweep, -Sweep * 0.9f - 8);
        var top = open.Offset(4, Height * 0.6f, Height * 0.85f, Height, Height).Part(0, 0.75f);
        var area = Curve.Loop(top, Curve.Straight(tip, shut.End), shut.Reversed);
        var lit = open[0.42f] - new Vector2(0, 6);
        return Group(
            Fill(area, $"right {Main.Faded(0.5f)} {Main.Faded(0.85f)}@0.4 {Main.Mix(Outer, 0.5f).Faded(0.9f)}").Blur(7),
            Fill(Curve.Loop(Curve.Straight(open[0.66f] - new Vector2(0, Height * 0.5f), tip), shut.Part(1, 0.72f)), Outer.Faded(0.72f)).Blur(9),
            Line(eye.LowerLid.Part(0.3f, 1).Offset(-5), Main.Mix(Outer, 0.4f).Faded(0.6f), 0, 11, 15).Blur(3.5f),
            Glow(lit + new Vector2(0, 22), 44, 42, Shimmer.Faded(0.6f)),
            Glitter ? Specks(lit + new Vector2(20, 12), 62, 34, 44, 2.6f, Shimmer.Lighter(0.7f)) : null,
            Glitter ? Sparkle(open[0.72f] - new Vector2(0, Height * 0.85f), 8, Ink.White) : null);
    }
}
