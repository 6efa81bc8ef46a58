/*
 * Approximates a circle by a polygon of 32 corners, recomputed from Radius on each call.
 */
namespace Glimora.Engine;

public sealed class CircleCollider : Collider
{
    private readonly Vector2[] corners = new Vector2[32];

    public float Radius { get; set; } = 0.5f;

    protected override ReadOnlySpan<Vector2> Outline()
    {
        for (var i = 0; i < corners.Length; i++)
        {
            // Corner 8 of 32 is a quarter turn: (0, Radius).
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / corners.Length);
            corners[i] = new Vector2(cos, sin) * Radius;
        }
        return corners;
    }
}
