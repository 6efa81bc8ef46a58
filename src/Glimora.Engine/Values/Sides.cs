namespace Glimora.Engine;

/// <summary>A length for each side of a rectangle.</summary>
public readonly record struct Sides(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
