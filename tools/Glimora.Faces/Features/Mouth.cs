namespace Glimora.Faces;

/// <summary>A mouth, closed or smiling.</summary>
internal sealed record Mouth
{
    /// <summary>The height of the seam.</summary>
    public float Y { get; init; } = 266;

    public float HalfWidth { get; init; } = 86;
    public float UpperLip { get; init; } = 32;
    public float LowerLip { get; init; } = 46;

    /// <summary>The depth of the dip in the upper lip.</summary>
    public float Bow { get; init; } = 7;

    /// <summary>The x of the upper lip's peak.</summary>
    public float Peak { get; init; } = 22;

    /// <summary>How far the corners are raised.</summary>
    public float Smile { get; init; } = 12;

    /// <summary>From 0 for lips that thin towards the corners to 1 for lips that stay full.</summary>
    public float Fullness { get; init; } = 0.5f;

    /// <summary>How far the lips part in the final smile.</summary>
    public float Opening { get; init; } = 22;

    /// <summary>The bare lips.</summary>
    public Ink Colour { get; init; } = "#dba298";

    public Vector2 Centre => new(0, Y + (LowerLip - UpperLip) / 2);
    public Box Frame => new(-HalfWidth - 16, Y - UpperLip - 14, HalfWidth + 16, Y + LowerLip + 10);

    public Lips Closed => new(this, 0);
    public Lips Smiling => new(this with { Y = Y - 6, HalfWidth = HalfWidth + 12, Smile = Smile + 3, UpperLip = UpperLip * 0.88f, LowerLip = LowerLip * 0.84f }, Opening);

    public XElement Bare(Lips lips, Skin skin) => Group(lips.Surroundings(skin), lips.Inside(), lips.Paint(Colour, gloss: 0.18f));
}
