/*
 * Tests polygons whose last corner joins back to the first, so the edge loops start with j at the
 * end. Overlap rules out distant pairs by Bounds, then seeks crossing edges with FirstCrossing,
 * and lastly asks Contains.
 */
namespace Glimora.Engine;

public static class Polygons
{
    public static Area Bounds(ReadOnlySpan<Vector2> polygon)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in polygon)
        {
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }
        return new Area(min, max);
    }

    public static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            // Counts the edges to the right of the point; an odd count means inside. The height
            // tests differ only if the edge spans point.Y, so a level edge never reaches the
            // division.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
            {
                inside = !inside;
            }
        }
        return inside;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        if (!Bounds(first).Overlaps(Bounds(second)))
        {
            return false;
        }
        for (int i = 0, j = first.Length - 1; i < first.Length; j = i++)
        {
            if (FirstCrossing(second, first[j], first[i]) != null)
            {
                return true;
            }
        }
        // No edges cross, so one polygon holds the other or they lie apart; one corner of each
        // settles it.
        return Contains(first, second[0]) || Contains(second, first[0]);
    }

    /// <summary>How far along the segment, from 0 to 1, it first crosses an edge of the polygon.</summary>
    public static float? FirstCrossing(ReadOnlySpan<Vector2> polygon, Vector2 from, Vector2 to)
    {
        float? first = null;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (edge, gap) = (polygon[i] - polygon[j], polygon[j] - from);
            var slant = Vector2.Cross(to - from, edge);
            var (along, onEdge) = (Vector2.Cross(gap, edge) / slant, Vector2.Cross(gap, to - from) / slant);
            // A parallel edge has a slant of 0, and the resulting infinity or NaN fails the
            // ranges. While first is null the comparison is false, so its negation admits the
            // first hit.
            if (along is >= 0 and <= 1 && onEdge is >= 0 and <= 1 && !(first <= along))
            {
                first = along;
            }
        }
        return first;
    }
}
