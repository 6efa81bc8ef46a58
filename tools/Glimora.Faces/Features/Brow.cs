/*
 * Builds the right eyebrow around one spine: a soft fill for its body, hairs grown along it, and
 * stray hairs above it. Shape and Growth are static and take a spine and thickness, so they also
 * serve brows other than this record's own. The random numbers have fixed seeds, so the same brow
 * yields the same path data when it is drawn again.
 */
namespace Glimora.Faces;

/// <summary>The right eyebrow.</summary>
internal sealed record Brow
{
    /// <summary>Its middle line, from the nose outwards.</summary>
    public Curve Spine { get; init; } = "M70 -116C110 -130 160 -138 196 -132C222 -128 244 -116 260 -100";

    public float Thickness { get; init; } = 22;
    public Ink Colour { get; init; } = "#4a2c28";

    /// <summary>The number of hairs before any pencil.</summary>
    public int Hairs { get; init; } = 54;

    public Vector2 Centre => Spine.Bounds().Centre;
    public Box Frame => Spine.Bounds().Grown(Thickness + 6, Thickness + 22, 28, Thickness + 8);

    /// <summary>The line that stray hairs grow from.</summary>
    public Curve StrayLine => Spine.Part(0.08f, 0.92f).Raised(Thickness * 0.5f + 8);

    /// <summary>
    /// Offsets the spine by the same half-widths to both sides and joins the edges. At thickness 22
    /// the widest half is 0.52 * 22 = 11.44, and the tail ends at 0.44.
    /// </summary>
    public static string Shape(Curve spine, float thickness)
    {
        float[] half = [.. new[] { 0.46f, 0.52f, 0.5f, 0.36f, 0.02f }.Select(share => share * thickness)];
        return Curve.Between(spine.Offset(half), spine.Offset([.. half.Select(distance => -distance)]));
    }

    /// <summary>Path data of hairs that stand up near the nose and lie flat towards the tail.</summary>
    public static string Growth(Curve spine, float thickness, int count)
    {
        // The count is also the seed, so changing it moves the existing hairs as well as adding or
        // removing some.
        var random = new Random(count);
        return string.Concat(Spread(count).Select(step =>
        {
            // Roots stop short of the tail because each hair still runs outwards from its root.
            var along = step * 0.88f;
            var (up, outward) = (spine.Normal(along), spine.Heading(along));
            var room = thickness * Curve.Profile(along, 1, 1, 0.95f, 0.65f, 0.1f);
            var across = random.NextSingle();
            var root = spine[along] + up * room * (across * 0.7f - 0.5f);
            // Hairs rooted low rise further, which keeps the tips level. With a profile of 0.75,
            // across = 0 ends at -0.5 + 0.825 = 0.325 of the room, and across near 1 at about
            // 0.275.
            var rise = up * room * Curve.Profile(along, 0.75f, 0.5f, 0.3f, 0.15f, 0) * (1.1f - across);
            var run = outward * Curve.Profile(along, 6, 20, 26, 26, 22);
            return Hair(root, root + rise * 0.8f + run * 0.35f, root + rise + run);
        }));
    }

    public XElement Natural() => Group(
        Fill(Shape(Spine, Thickness * 0.8f), Colour.Faded(Hairs / 200f)).Blur(3),
        Line(Growth(Spine, Thickness * 0.85f, Hairs), Colour.Faded(0.62f), 1, 2.3f, 0));

    public XElement Strays()
    {
        var random = new Random(3);
        var hairs = Spread(23).Select(along =>
        {
            var root = StrayLine[along] + new Vector2(0, 6 - random.Next(12));
            var tip = root + new Vector2(random.Next(2, 28), -10 - random.Next(18));
            return Hair(root, new Vector2(root.X - 2, (root.Y + tip.Y) / 2), tip);
        });
        return Line(string.Concat(hairs), Colour.Faded(0.8f), 1.6f, 2.6f, 0);
    }
}
