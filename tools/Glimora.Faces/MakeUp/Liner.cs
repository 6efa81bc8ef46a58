namespace Glimora.Faces;

/// <summary>An eyeliner style.</summary>
/// <param name="Wing">How far it reaches past the outer corner; up to 60.</param>
/// <param name="Lift">Degrees that the wing rises; negative droops.</param>
internal sealed record Liner(Ink Colour, float Thickness = 11, float Wing = 40, float Lift = 32)
{
    /// <summary>Also lines the lower lid, in this colour.</summary>
    public Ink? Under { get; init; }

    /// <summary>A second, floating wing in this colour.</summary>
    public Ink? Echo { get; init; }

    /// <summary>The wing flicks out from the shoulder of the lid. A round eye needs this, because its corner points down.</summary>
    public bool Flicks { get; init; }

    public static Box Frame(Eye eye) => eye.Bounds.Grown(14, 34, 70, 18);

    public XElement Draw(Eye eye, Lid lid)
    {
        var line = eye.UpperLid(lid);
        return Group(
            // Every texel of a painted liner counts, so the lower line is solid to its ends, and only under the outer half of the eye.
            Under is { } under && lid != Lid.Closed ? Line(eye.LowerLid.Offset(-2, -4, -2).Part(0.4f, 1), under, 1.5f, 6, 8) : null,
            Flicks && lid != Lid.Closed ? Flicked(line) : Winged(line, lid));
    }

    private XElement?[] Flicked(Curve line)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Lift));
        var tip = line[0.86f] + new Vector2(cos, -sin) * (Wing + Thickness);
        var top = line.Offset(0, Thickness * 0.25f, Thickness * 0.8f, Thickness * 1.1f, Thickness).Part(0, 0.7f);
        var dip = line[0.82f] + line.Normal(0.82f) * Thickness * 1.05f;
        Curve wing = Hair(tip, dip, top.End);
        Curve underside = Hair(line.End + new Vector2(2, 4), line[0.9f] + line.Normal(0.9f) * Thickness * 1.3f, tip);
        return
        [
            Fill(Curve.Loop(line.Offset(-1), underside, wing, top.Reversed), Colour),
            Echo is { } echo ? Line(Hair(top[0.85f] - new Vector2(0, 5), dip - new Vector2(0, 14), tip + new Vector2(-14, -18)), echo, 0, 9, 0) : null,
        ];
    }

    private XElement?[] Winged(Curve line, Lid lid)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(lid == Lid.Closed ? Lift * 0.5f + 14 : Lift));
        var tip = line.End + new Vector2(cos, -sin) * Wing;
        var top = line.Offset(1, Thickness * 0.6f, Thickness, Thickness * 1.1f, Thickness * 1.2f).Part(0, 0.8f);
        var bend = top.End + top.Heading(1) * Vector2.Distance(top.End, tip) * 0.55f;
        Curve wing = Hair(tip, bend, top.End);
        Curve underside = Hair(line.End + new Vector2(-3, 5), Vector2.Lerp(line.End, tip, 0.5f) + new Vector2(2, 5), tip);
        return
        [
            Fill(Curve.Loop(line.Offset(-1), underside, wing, top.Reversed), Colour),
            Echo is { } echo ? Line(Hair(top[0.72f] - new Vector2(0, 6), bend - new Vector2(2, 14), tip + new Vector2(-5, -17)), echo, 0, 7, 0) : null,
        ];
    }
}
