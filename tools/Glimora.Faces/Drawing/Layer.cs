namespace Glimora.Faces;

/// <summary>One sprite of a face, drawn in face space. In <see cref="Name"/> and <see cref="Path"/>, "{side}" stands for 0 or 1.</summary>
internal sealed record Layer(string Id, XElement Art)
{
    /// <summary>The density of whatever the camera zooms in on.</summary>
    public const float Sharp = 2;

    public float Density { get; init; } = 1;
    public float Scale { get; init; } = 1;
    public Box? Frame { get; init; }
    public Vector2? Pivot { get; init; }
    public string? Name { get; init; }
    public string? Path { get; init; }

    public Layer OnSide(int side) => this with
    {
        Id = Id + Sheet.Sides[side],
        Frame = side == 0 ? Frame : Frame?.Mirrored,
        Pivot = side == 0 ? Pivot : Pivot * new Vector2(-1, 1),
        Name = Name?.Replace("{side}", $"{side}"),
        Path = Path?.Replace("{side}", $"{side}"),
    };
}
