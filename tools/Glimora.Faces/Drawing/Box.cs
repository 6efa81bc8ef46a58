/*
 * Does the rectangle arithmetic behind layer frames and shapes, with y growing downwards.
 * Curve.Bounds builds boxes through Around, Layer mirrors them for the left side, and Sheet snaps
 * them before writing.
 */
namespace Glimora.Faces;

/// <summary>A rectangle in face space.</summary>
internal readonly record struct Box(float Left, float Top, float Right, float Bottom)
{
    public float Width => Right - Left;
    public float Height => Bottom - Top;
    public Vector2 Centre => new((Left + Right) / 2, (Top + Bottom) / 2);
    /// <summary>
    /// The edges swap as well as change sign: 20 to 60 becomes -60 to -20, so Width stays positive.
    /// </summary>
    public Box Mirrored => new(-Right, Top, -Left, Bottom);

    /// <summary>On even coordinates, so that texels fall on the same grid in every layer.</summary>
    public Box Snapped => new(Even(Left), Even(Top), Even(Right), Even(Bottom));

    public static Box Square(Vector2 centre, float side) => new(centre.X - side / 2, centre.Y - side / 2, centre.X + side / 2, centre.Y + side / 2);

    public static Box Around(IEnumerable<Vector2> points)
    {
        // Throws on an empty sequence, and walks the points twice.
        var (least, most) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new Box(least.X, least.Y, most.X, most.Y);
    }

    public Box Grown(float left, float top, float right, float bottom) => new(Left - left, Top - top, Right + right, Bottom + bottom);

    /// <summary>Path data of this box with round corners.</summary>
    public string Rounded(float radius)
    {
        // Needs a radius of at most half the shorter side, or the straight runs turn back.
        var arc = $"A{Text(radius)} {Text(radius)} 0 0 1 ";
        return $"M{Text(Left + radius, Top)}H{Text(Right - radius)}{arc}{Text(Right, Top + radius)}V{Text(Bottom - radius)}{arc}{Text(Right - radius, Bottom)}"
            + $"H{Text(Left + radius)}{arc}{Text(Left, Bottom - radius)}V{Text(Top + radius)}{arc}{Text(Left + radius, Top)}Z";
    }

    /// <summary>
    /// Moves an edge by at most 1; halves round to even, so 5 gives 4 and 7 gives 8.
    /// </summary>
    private static float Even(float value) => MathF.Round(value / 2) * 2;
}
