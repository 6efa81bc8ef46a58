namespace Glimora.Engine;

/// <summary>A whole texture, and the point of it that sits on its object.</summary>
/// <param name="pivot">From (0, 0) at the bottom left to (1, 1).</param>
public sealed class Sprite(Texture texture, Vector2 pivot)
{
    /// <summary>A sprite with its pivot in the middle.</summary>
    public Sprite(Texture texture) : this(texture, new Vector2(0.5f))
    {
    }

    public string Name { get; init; } = "";
    public Texture Texture => texture;
    public Vector2 Pivot => pivot;

    /// <summary>In world units.</summary>
    public Vector2 Size => texture.Size / texture.PixelsPerUnit;

    /// <summary>The rectangle that it covers around its pivot, in world units.</summary>
    public Area Bounds => new(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>Its own size on a screen, in layout pixels.</summary>
    public Vector2 NativeSize { get; init; } = texture.Size;

    /// <summary>The margins that an image does not stretch, in layout pixels.</summary>
    public Sides Border { get; init; }

    /// <summary>The shape drawn for a polygon collider, around the pivot.</summary>
    public Vector2[]? Outline { get; init; }
}
