using SkiaSharp;

namespace Glimora.Faces;

/// <summary>Brushes for a coat that grows away from one point and sags under its own weight.</summary>
/// <param name="Length">Of an ordinary hair.</param>
internal sealed record Fur(Vector2 Whorl, float Length = 22, float Sag = 0.35f)
{
    /// <summary>Path data of a shape with locks along its edge, which runs clockwise.</summary>
    /// <param name="reach">How far the locks stand out, from the start of the edge to its end.</param>
    public string Tufted(Curve edge, int count, params float[] reach) => Join(Locks(edge, count, reach));

    /// <summary>The same for a shape of which the right half is given.</summary>
    public string TuftedBothSides(Curve half, int count, params float[] reach)
    {
        var right = Locks(half, count, reach);
        return Join([.. right, .. right.AsEnumerable().Reverse().Skip(1).Select(point => point with { X = -point.X })]);
    }

    /// <summary>A marking whose edge is broken up by the hairs that cross it.</summary>
    public XElement Patch(string shape, Ink ink, float softness = 1.2f) => Group(Fill(shape, ink).Blur(softness), Fringe(shape, ink));

    public XElement Stripe(Curve spine, Ink ink, params float[] widths)
    {
        var shape = Curve.Between(spine.Offset([.. widths.Select(width => width / 2)]), spine.Offset([.. widths.Select(width => -width / 2)]));
        return (this with { Length = Length * 0.62f }).Patch(shape, ink);
    }

    /// <summary>Single hairs across the edge of a shape.</summary>
    public XElement Fringe(string shape, string paint, float spacing = 6)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var edge = new SKPathMeasure(path);
        var random = new Random((int)edge.Length);
        var places = Spread((int)(edge.Length / spacing)).Select(along => edge.GetPosition(along * edge.Length));
        return Line(string.Concat(places.Select(place => Strand(new(place.X, place.Y), random))), paint, 0, Length * 0.17f, 0);
    }

    /// <summary>Hairs all over a shape, in threes that meet at their tips.</summary>
    public XElement Grain(string shape, Ink ink, float spacing, int seed = 1)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        var (area, random) = (path.Bounds, new Random(seed));
        List<string> hairs = [];
        for (var y = area.Top; y < area.Bottom; y += spacing)
        {
            for (var x = area.Left; x < area.Right; x += spacing)
            {
                var root = new Vector2(x + random.NextSingle() * spacing, y + random.NextSingle() * spacing);
                if (path.Contains(root.X, root.Y))
                {
                    hairs.Add(Clump(root, random));
                }
            }
        }
        return Line(string.Concat(hairs), ink, 0, 2.6f, 0);
    }

    private static Vector2 Across(Vector2 direction) => new(-direction.Y, direction.X);

    // Whole numbers are exact enough for hair, and keep the drawing small.
    private static string Short(Vector2 root, Vector2 bend, Vector2 tip) =>
        $"M{Text(Vector2.Round(root))}q{Text(Vector2.Round(bend - root))} {Text(Vector2.Round(tip - root))}";

    // After the first point, they alternate between a bend and a place on the outline.
    private static string Join(List<Vector2> points) =>
        $"M{Text(points[0])}{string.Concat(points.Skip(1).Chunk(2).Select(pair => $"Q{Text(pair[0])} {Text(pair[1])}"))}Z";

    private Vector2 Flow(Vector2 at) => Vector2.Normalize(Vector2.Normalize(at - Whorl + new Vector2(0.01f)) + new Vector2(0, Sag));

    private string Strand(Vector2 middle, Random random)
    {
        var run = Flow(middle) * Length * (0.3f + random.NextSingle() * 0.45f);
        run += Across(run) * (random.NextSingle() - 0.5f) * 0.5f;
        return Short(middle - run, middle - new Vector2(0, Sag * 5), middle + run);
    }

    private string Clump(Vector2 root, Random random)
    {
        var run = Flow(root) * Length * (0.9f + random.NextSingle() * 0.9f);
        var side = Across(run) * 0.2f;
        var tip = root + run + side * (random.NextSingle() - 0.5f) * 2;
        var bend = root + run * 0.55f - new Vector2(0, Sag * 8);
        return Short(root, bend, tip) + Short(root + side + run * 0.1f, bend + side, tip + side * 0.4f - run * 0.15f) + Short(root - side + run * 0.2f, bend - side, tip - side * 0.5f - run * 0.1f);
    }

    private List<Vector2> Locks(Curve edge, int count, float[] reach)
    {
        var random = new Random(count);
        var partings = Enumerable.Range(0, count + 1).Select(i => (i + (i % count == 0 ? 0 : random.NextSingle() * 0.6f - 0.3f)) / count).ToList();
        List<Vector2> points = [edge.Start];
        foreach (var (from, to) in partings.Zip(partings.Skip(1)))
        {
            var middle = (from + to) / 2;
            var length = Curve.Profile(middle, reach) * (0.65f + random.NextSingle() * 0.7f);
            var lean = edge.Heading(middle) * Vector2.Dot(edge.Heading(middle), Flow(edge[middle]) + new Vector2(0, Sag));
            var tip = edge[middle] + (edge.Normal(middle) + lean * 1.1f) * length;

            // The upper side of a lock bulges and its underside is hollow; one that hangs straight down bulges on both.
            var (bulge, slant) = (edge.Normal(middle) * length * 0.3f, Vector2.Dot(lean, edge.Heading(middle)));
            Vector2 Bend(float along, float hollowness) => (edge[along] + tip) / 2 + bulge * (1 - 2 * Math.Clamp(hollowness, 0, 1)) - lean * length * 0.3f;
            points.AddRange([Bend(from, -slant), tip, Bend(to, slant), edge[to]]);
        }
        return points;
    }
}
