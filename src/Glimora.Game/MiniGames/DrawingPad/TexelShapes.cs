/*
 * Turns shapes into sequences of whole texel coordinates, which TextureDrawingAux walks through to
 * colour its canvas. The plain shapes are the building blocks: TurnedRectangle and Polygon start
 * from Rectangle, and Stroke joins two discs and a polygon. Nothing is clipped here, so a
 * coordinate may be negative or beyond the canvas, and the taker has to test it. A texel can come
 * up more than once, and a blending colour is then laid on it again.
 */
namespace Glimora.Game;

/// <summary>The texels that shapes cover.</summary>
internal static class TexelShapes
{
    public static IEnumerable<(int X, int Y)> Rectangle(int left, int bottom, int width, int height)
    {
        for (var y = bottom; y < bottom + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                yield return (x, y);
            }
        }
    }

    public static IEnumerable<(int X, int Y)> TurnedRectangle(Vector2 centre, int width, int height, float angle)
    {
        var turn = Matrix3x2.CreateRotation(angle);
        // Counts from the centre, in even sizes so that both halves match: a width of 5 gives i
        // from -2 to 1.
        foreach (var (i, j) in Rectangle(-width / 2, -height / 2, width / 2 * 2, height / 2 * 2))
        {
            var place = centre + Vector2.Transform(new Vector2(i, j), turn);
            var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));

            // The two neighbours close the gaps that turning leaves.
            yield return (x, y);
            yield return (x + 1, y);
            yield return (x, y + 1);
        }
    }

    public static IEnumerable<(int X, int Y)> Disc(int x, int y, int radius)
    {
        for (var rise = -radius; rise <= radius; rise++)
        {
            // Rounded up, so the edge leans outwards: radius 2 at rise 1 gives 1.73, hence a reach
            // of 2. The top and bottom rows are a single texel.
            var reach = (int)MathF.Ceiling(MathF.Sqrt(radius * radius - rise * rise));
            for (var across = -reach; across <= reach; across++)
            {
                yield return (x + across, y + rise);
            }
        }
    }

    public static IEnumerable<(int X, int Y)> Ring(int x, int y, int radius)
    {
        // Each step moves an eighth of a half turn divided by half the radius, about 0.79 texels
        // along the rim, short enough to leave no gaps. Radius 0 makes the step infinite, so only
        // the centre comes out.
        for (var angle = 0f; angle <= MathF.Tau; angle += MathF.PI / (4 * radius))
        {
            yield return (x + (int)MathF.Round(MathF.Cos(angle) * radius), y + (int)MathF.Round(MathF.Sin(angle) * radius));
        }
    }

    /// <summary>A thick line with round ends.</summary>
    public static IEnumerable<(int X, int Y)> Stroke(Vector2 from, Vector2 to, int radius)
    {
        var along = (to - from).Direction() * radius;
        // At right angles to the line and as long as the radius, so the polygon is as wide as the
        // discs at its ends.
        var side = new Vector2(-along.Y, along.X);
        return Disc((int)from.X, (int)from.Y, radius)
            .Concat(Disc((int)to.X, (int)to.Y, radius))
            .Concat(Polygon([from + side, to + side, to - side, from - side]));
    }

    public static IEnumerable<(int X, int Y)> Polygon(Vector2[] corners)
    {
        var bounds = Polygons.Bounds(corners);
        var (left, bottom) = ((int)MathF.Floor(bounds.Min.X), (int)MathF.Floor(bounds.Min.Y));
        // The 1 takes in the last column and row: from 2.3 to 5.7 the columns are 2 to 5. The box
        // only limits the search, and Contains decides.
        return Rectangle(left, bottom, (int)bounds.Max.X - left + 1, (int)bounds.Max.Y - bottom + 1)
            .Where(texel => Polygons.Contains(corners, new Vector2(texel.X, texel.Y)));
    }
}
