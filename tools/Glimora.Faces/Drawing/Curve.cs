using System.Text;
using SkiaSharp;

namespace Glimora.Faces;

/// <summary>A smooth open line, walked from 0 to 1. Path data converts to one.</summary>
internal sealed class Curve(Func<float, Vector2> pointAt, int segments = 5)
{
    private const float Nudge = 0.004f;

    private readonly int segments = segments;

    public Vector2 Start => this[0];
    public Vector2 End => this[1];
    public float Length => Enumerable.Range(0, 40).Sum(step => Vector2.Distance(this[step / 40f], this[(step + 1) / 40f]));
    public Curve Reversed => Part(1, 0);
    public Curve Mirrored => Map(point => point with { X = -point.X });

    public Vector2 this[float along] => pointAt(Math.Clamp(along, 0, 1));

    public static implicit operator Curve(string pathData)
    {
        var path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"unreadable path \"{pathData}\"");
        var measure = new SKPathMeasure(path, false, 16);
        return new Curve(PointAt, Math.Max(5, path.VerbCount * 2));

        Vector2 PointAt(float along)
        {
            var point = measure.GetPosition(along * measure.Length);
            return new Vector2(point.X, point.Y);
        }
    }

    public static implicit operator string(Curve curve) => curve.ToString();

    public static Curve Straight(Vector2 from, Vector2 to) => new(along => Vector2.Lerp(from, to, along), 1);

    /// <summary>Path data of the shape that the curves bound, taken end to start.</summary>
    public static string Loop(params Curve[] sides) => "M" + string.Join('L', sides.Select(side => side.ToString()[1..])) + "Z";

    /// <summary>Path data of the shape between two curves that run the same way.</summary>
    public static string Between(Curve one, Curve other) => Loop(one, other.Reversed);

    /// <summary>A value that eases through <paramref name="stops"/>, spread evenly from 0 to 1.</summary>
    public static float Profile(float along, params float[] stops)
    {
        var position = Math.Clamp(along, 0, 1) * (stops.Length - 1);
        var index = (int)position;
        var t = position - index;
        var (before, from, to, after) = (Stop(index - 1), Stop(index), Stop(index + 1), Stop(index + 2));
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

        float Stop(int i) => stops[Math.Clamp(i, 0, stops.Length - 1)];
    }

    public Vector2 Heading(float along) => Vector2.Normalize(Velocity(along));

    /// <summary>Square to the curve: upwards where it runs to the right.</summary>
    public Vector2 Normal(float along) => new(Heading(along).Y, -Heading(along).X);

    public Curve Map(Func<Vector2, Vector2> move) => new(along => move(this[along]), segments);

    public Curve Moved(float x, float y) => Map(point => point + new Vector2(x, y));

    public Curve Part(float from, float to) => new(along => this[float.Lerp(from, to, along)], segments);

    public Curve Towards(Curve other, float share) => new(along => Vector2.Lerp(this[along], other[along], share), segments);

    /// <summary>Pushed along its normal by a profile of distances.</summary>
    public Curve Offset(params float[] distances) => new(along => this[along] + Normal(along) * Profile(along, distances), segments);

    /// <summary>Pushed straight up by a profile of distances.</summary>
    public Curve Raised(params float[] distances) => new(along => this[along] - Vector2.UnitY * Profile(along, distances), segments);

    public Box Bounds() => Box.Around(Enumerable.Range(0, 41).Select(step => this[step / 40f]));

    public override string ToString()
    {
        var data = new StringBuilder($"M{Text(Start)}");
        for (var i = 0; i < segments; i++)
        {
            var (from, to) = (i / (float)segments, (i + 1f) / segments);
            var reach = (to - from) / 3;
            data.Append($"C{Text(this[from] + Velocity(from) * reach)} {Text(this[to] - Velocity(to) * reach)} {Text(this[to])}");
        }
        return data.ToString();
    }

    private Vector2 Velocity(float along)
    {
        var (before, after) = (Math.Max(0, along - Nudge), Math.Min(1, along + Nudge));
        return (this[after] - this[before]) / (after - before);
    }
}
