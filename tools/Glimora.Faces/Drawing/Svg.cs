namespace Glimora.Faces;

/// <summary>The kit's brushes. A paint is a colour or a gradient in the form of data-fill.</summary>
internal static class Svg
{
    /// <summary>Holds a clip's path data until the sheet moves it to the definitions.</summary>
    public const string PendingClip = "clip";

    public static readonly XNamespace Ns = "http://www.w3.org/2000/svg";

    // Adding zero turns a negative zero into a plain one.
    public static string Text(float value) => (MathF.Round(value, 1) + 0f).ToString("0.#");

    public static string Text(float x, float y) => $"{Text(x)} {Text(y)}";

    public static string Text(Vector2 point) => Text(point.X, point.Y);

    public static XElement Element(string name, params object?[] content) => new(Ns + name, content);

    public static XElement Group(params object?[] content) => Element("g", content);

    public static XElement Use(string id) => Element("use").With("href", "#" + id);

    public static XElement Fill(string pathData, string paint) => Element("path").With("d", pathData).Painted(paint);

    /// <summary>A brush stroke along each line of the path, through the given widths.</summary>
    public static XElement Line(string pathData, string paint, params float[] widths) =>
        Fill(pathData, paint).With("data-taper", string.Join(' ', widths.Select(width => Text(width))));

    public static XElement Stroke(string pathData, Ink ink, float width) =>
        Fill(pathData, "none").With("stroke", ink.ToString()).With("stroke-width", Text(width)).With("stroke-linecap", "round").With("stroke-linejoin", "round");

    public static XElement Oval(Vector2 centre, float rx, float ry, string paint, float turn = 0) =>
        Element("ellipse").With("cx", Text(centre.X)).With("cy", Text(centre.Y)).With("rx", Text(rx)).With("ry", Text(ry)).Painted(paint)
            .With("transform", turn == 0 ? null : $"rotate({Text(turn)} {Text(centre)})");

    public static XElement Dot(Vector2 centre, float radius, string paint) => Oval(centre, radius, radius, paint);

    /// <summary>An oval that fades to nothing at its rim.</summary>
    public static XElement Glow(Vector2 centre, float rx, float ry, Ink ink, float turn = 0) =>
        Oval(centre, rx, ry, $"radial {ink} {ink.Faded(ink.Alpha * 0.8f)}@0.3 {ink.Faded(ink.Alpha * 0.25f)}@0.7 {ink.Faded(0)}", turn);

    public static XElement Sparkle(Vector2 at, float radius, Ink ink)
    {
        var via = $"Q{Text(at)} ";
        return Fill($"M{Text(at.X, at.Y - radius)}{via}{Text(at.X + radius, at.Y)}{via}{Text(at.X, at.Y + radius)}{via}{Text(at.X - radius, at.Y)}{via}{Text(at.X, at.Y - radius)}Z", ink);
    }

    /// <summary>Round specks of one size, scattered evenly over an oval.</summary>
    public static XElement Specks(Vector2 centre, float rx, float ry, int count, float size, Ink ink, int seed = 1)
    {
        const float goldenAngle = 2.39996f;
        var random = new Random(seed);
        var specks = Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(seed + i * goldenAngle + random.NextSingle() * 0.6f);
            return $"M{Text(centre + new Vector2(cos * rx, sin * ry) * MathF.Sqrt((i + random.NextSingle()) / count))}h.1";
        });
        return Stroke(string.Concat(specks), ink, size);
    }

    /// <summary>Path data of one bent hair.</summary>
    public static string Hair(Vector2 root, Vector2 bend, Vector2 tip) => $"M{Text(root)}Q{Text(bend)} {Text(tip)}";

    /// <summary>Evenly spread values from 0 to 1.</summary>
    public static IEnumerable<float> Spread(int count) => Enumerable.Range(0, count).Select(i => i / Math.Max(1f, count - 1));

    public static XElement With(this XElement element, string attribute, object? value)
    {
        element.SetAttributeValue(attribute, value);
        return element;
    }

    public static XElement Blur(this XElement element, float radius) => element.With("data-blur", Text(radius));

    public static XElement Clip(this XElement element, string pathData) => element.With(PendingClip, pathData);

    public static XElement BothSides(this XElement element) => element.With("data-mirror", 0);

    public static XElement At(this XElement element, Vector2 place) => Group(element).With("transform", $"translate({Text(place)})");

    private static XElement Painted(this XElement element, string paint) => element.With(paint.Contains(' ') ? "data-fill" : "fill", paint);
}
