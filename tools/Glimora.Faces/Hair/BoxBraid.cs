namespace Glimora.Faces;

/// <summary>A thin three-strand braid that can follow any line.</summary>
/// <param name="Root">Its colour at the top, which turns to <paramref name="End"/> on the way down.</param>
internal sealed record BoxBraid(Ink Root, Ink End, float Width = 34)
{
    /// <summary>How strongly it catches the light, from 0 to 1.</summary>
    public float Sheen { get; init; } = 0.8f;

    /// <param name="cuff">How far along it wears a gold cuff.</param>
    public XElement Draw(Curve line, float? cuff = null)
    {
        var steps = Spread((int)(line.Length / (Width * 0.5f))).ToList();
        var lobes = string.Concat(steps.Select((along, i) => Lobe(line, along, i % 2 * 2 - 1)));
        var (gleam, glow) = (Root.Mix("#f0b890", 0.6f), End.Mix("#ffe0b0", 0.6f));
        var light = $"down {gleam.Faded(Sheen * 0.5f)} {gleam.Faded(Sheen)}@0.15 {gleam.Faded(Sheen * 0.35f)}@0.4 {glow.Faded(Sheen)}";
        return Group(
            Line(line, Root.Darker(0.7f), Width * 0.6f, Width * 0.92f, Width * 0.92f, Width * 0.92f, Width * 0.6f).With("data-shadow", "0 3 4 #120606aa"),
            Line(lobes, $"down {Root} {Root}@0.4 {End}", Width * 0.2f, Width * 0.48f, Width * 0.08f),
            Line(lobes, light, 0, Width * 0.13f, 0),
            cuff is { } place ? Cuff(line, place) : null);
    }

    private string Lobe(Curve line, float along, int side)
    {
        var width = Width * Curve.Profile(along, 0.7f, 1, 1, 1, 1, 1, 1, 0.75f);
        var (at, across, onward) = (line[along], line.Normal(along) * side * width, line.Heading(along) * width);
        return Hair(at + across * 0.24f - onward * 0.56f, at + across * 0.36f + onward * 0.1f, at - across * 0.08f + onward * 0.52f);
    }

    private XElement Cuff(Curve line, float along)
    {
        var half = Width * 0.52f;
        var turn = float.RadiansToDegrees(MathF.Atan2(-line.Heading(along).X, line.Heading(along).Y));
        return Group(
            Fill(new Box(-half, -20, half, 20).Rounded(7), "right #c9862a #fff3bd@0.35 #f2c055@0.6 #b87420"),
            Stroke($"M{Text(-half + 2, -10)}H{Text(half - 2)}M{Text(-half + 2, 10)}H{Text(half - 2)}", "#b87420", 2))
            .With("transform", $"translate({Text(line[along])}) rotate({Text(turn)})");
    }
}
