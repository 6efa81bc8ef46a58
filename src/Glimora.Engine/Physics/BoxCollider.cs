/*
 * Supplies the base collider with four corners, taken from Size or else from the sprite's bounds,
 * in order around the box.
 */
namespace Glimora.Engine;

public sealed class BoxCollider : Collider
{
    private readonly Vector2[] corners = new Vector2[4];

    /// <summary>Without a size, the box fits the object's sprite.</summary>
    public Vector2? Size { get; set; }

    protected override ReadOnlySpan<Vector2> Outline()
    {
        var area = Size is { } size ? Area.Around(Vector2.Zero, size) : Object.Get<SpriteRenderer>()?.Sprite?.Bounds ?? default;
        (corners[0], corners[1], corners[2], corners[3]) = (area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y));
        // The same array is refilled on every call.
        return corners;
    }
}
