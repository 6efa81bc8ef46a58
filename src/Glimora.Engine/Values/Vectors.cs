namespace Glimora.Engine;

public static class Vectors
{
    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Direction(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector3 Direction(this Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>A step of at most <paramref name="distance"/> that never overshoots.</summary>
    public static Vector3 Towards(this Vector3 from, Vector3 to, float distance) =>
        Vector3.Distance(from, to) <= distance ? to : from + (to - from).Direction() * distance;

    public static Vector2 Towards(this Vector2 from, Vector2 to, float distance) => from.WithZ().Towards(to.WithZ(), distance).XY();

    /// <summary>The inverse; a matrix that flattens everything has none and gives the identity.</summary>
    internal static Matrix3x2 Inverted(this Matrix3x2 matrix) => Matrix3x2.Invert(matrix, out var inverse) ? inverse : Matrix3x2.Identity;
}
