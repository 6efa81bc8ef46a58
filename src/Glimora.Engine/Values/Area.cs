/*
 * Keeps a rectangle as two corners and derives the rest from them. Min must not exceed Max on
 * either axis, as the tests and sizes rely on that order and nothing here restores it.
 */
using SkiaSharp;

namespace Glimora.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Areas that only touch at an edge overlap too.
    /// </summary>
    public bool Overlaps(Area other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Area Transformed(in Matrix3x2 matrix)
    {
        // Adds up how far each turned side reaches along x and y. A quarter turn makes 4 by 2 into
        // (0, 4) + (2, 0), so 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Centre, matrix), reach);
    }

    internal SKRect ToSkia() => new(Min.X, Min.Y, Max.X, Max.Y);
}
