namespace Glimora.Faces;

/// <summary>A style of upper and lower lashes.</summary>
/// <param name="Flare">0 for lashes that are longest in the middle, 1 for longest at the outer corner.</param>
internal sealed record Lashes(int Count = 19, float Length = 32, float Flare = 0.75f)
{
    public Ink Colour { get; init; } = "#22101a";
    public float Weight { get; init; } = 4f;

    /// <summary>How many hairs meet in each tip.</summary>
    public int Bunch { get; init; } = 1;

    /// <summary>Every other lash is this share shorter.</summary>
    public float Wisp { get; init; } = 0.12f;

    /// <summary>How far along the lid the first lash grows.</summary>
    public float From { get; init; } = 0.2f;

    public int LowerCount { get; init; } = 9;

    /// <summary>Tiny gems on the longest tips.</summary>
    public Ink? Gems { get; init; }

    public XElement Upper(Eye eye, Lid lid)
    {
        var line = eye.UpperLid(lid).Offset(lid == Lid.Closed ? 1 : 3);
        var away = lid == Lid.Closed ? -0.85f : 1;
        List<string> hairs = [];
        List<XElement> gems = [];
        foreach (var (i, step) in Spread(Count).Index())
        {
            var along = float.Lerp(From, 0.98f, step);
            var length = Length * float.Lerp(Curve.Profile(step, 0.5f, 0.95f, 1.05f, 0.85f), Curve.Profile(step, 0.35f, 0.65f, 1, 1.25f), Flare) * (1 - i % 2 * Wisp);
            var outward = Vector2.Normalize(line.Normal(along) * away + new Vector2(0.2f + step * 0.9f, 0));
            var curl = new Vector2(-0.12f + step * 0.1f, -0.42f * away) * step * length;
            var root = line[along];
            var tip = root + outward * (length + 6) + curl;
            var bend = root + outward * length * 0.62f + new Vector2(0.2f, 0.16f * away) * (0.3f + 0.7f * step) * length;
            hairs.AddRange(Enumerable.Range(0, Bunch).Select(hair => Hair(line[along + (hair - (Bunch - 1) / 2f) * 0.028f], bend, tip)));
            if (Gems is { } gem && i % 2 == 0 && step > 0.4f)
            {
                gems.Add(Sparkle(tip, 8, gem));
            }
        }
        return Group(Line(string.Concat(hairs), Colour, Weight, Weight * 0.7f, 0), gems);
    }

    public XElement Lower(Eye eye)
    {
        var line = eye.LowerLid.Offset(-3);
        var hairs = Spread(LowerCount).Select(step =>
        {
            var along = float.Lerp(From + 0.16f, 0.94f, step);
            var reach = -line.Normal(along) * Length * float.Lerp(0.3f, 0.52f, step);
            return Hair(line[along], line[along] + reach * 0.5f + new Vector2(4, -1), line[along] + reach + new Vector2(3, 2));
        });
        return Line(string.Concat(hairs), Colour.Faded(0.85f), Weight * 0.55f, 0);
    }
}
