/*
 * Draws the right ear around a local origin, then scales, leans and moves it to the head's edge;
 * Lobe puts a point through the same steps so that it stays on the drawn ear.
 */
namespace Glimora.Faces;

/// <summary>The right ear.</summary>
internal sealed record Ear
{
    /// <summary>The height of its middle.</summary>
    public float Y { get; init; } = 48;

    public float Size { get; init; } = 1;

    /// <summary>Degrees that its top leans away from the head.</summary>
    public float Lean { get; init; }

    /// <summary>
    /// The scale, rotation and shift must match the transform in Draw. With Size 1 and no lean, the
    /// lobe lies at the root plus (10, 72).
    /// </summary>
    public Vector2 Lobe(Head head) => Root(head) + Vector2.Transform(new Vector2(10, 72) * Size, Matrix3x2.CreateRotation(float.DegreesToRadians(Lean)));

    public XElement Draw(Skin skin, Head head)
    {
        const string shape = "M-24 -40C0 -92 60 -98 62 -34C63 10 44 36 34 62C24 94 -14 98 -34 66Z";
        return Group(
            Fill(shape, $"right {skin.Shade}@0.2 {skin.Base.Mix(skin.Shade, 0.3f)}@0.65 {skin.Base.Mix(skin.Flush, 0.35f)}"),
            Stroke(shape, skin.Shade.Faded(0.8f), 7).Blur(2).Clip(shape),
            Glow(new(14, 6), 22, 38, skin.Deep.Faded(0.45f), 12),
            Line("M6 -36C20 -68 48 -62 46 -26C45 -2 36 16 28 30", skin.Deep.Faded(0.42f), 1, 8, 0).Blur(1),
            Line("M10 -20C32 -26 32 14 12 38", skin.Base.Faded(0.9f), 0, 9, 0).Blur(1.5f))
            .With("transform", $"translate({Text(Root(head))}) rotate({Text(Lean)}) scale({Size})");
    }

    /// <summary>
    /// The x is that of the nearest sampled outline point, so the ear follows a change of the
    /// head's shape.
    /// </summary>
    private Vector2 Root(Head head) => new(head.EdgeAt(Y), Y);
}
