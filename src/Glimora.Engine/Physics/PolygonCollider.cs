namespace Glimora.Engine;

/// <summary>Any simple polygon, also one with dents.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>Without points, the outline drawn in the object's sprite.</summary>
    public Vector2[]? Points { get; set; }

    protected override ReadOnlySpan<Vector2> Outline() => Points ?? Object.Get<SpriteRenderer>()?.Sprite?.Outline;
}
