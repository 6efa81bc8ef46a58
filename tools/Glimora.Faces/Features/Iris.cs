/*
 * Draws an iris or lens as a stack of discs, rays, an optional pattern, a pupil and highlights.
 * Sizes are mostly shares of the radius, so one design fits eyes of different size. Accent is
 * worked out from Colour at construction; a copy made by a with expression that changes only
 * Colour keeps the old Accent.
 */
namespace Glimora.Faces;

internal enum IrisPattern
{
    Plain,
    Halo,
    Stars,
    Petals,
}

/// <summary>A natural iris or a lens.</summary>
internal sealed record Iris(Ink Colour, IrisPattern Pattern = IrisPattern.Plain)
{
    /// <summary>The colour of the pattern and of the light in the lower half.</summary>
    public Ink Accent { get; init; } = Colour.Mix("#fff0c8", 0.45f);

    /// <summary>The pupil's width and height, as shares of the iris.</summary>
    public Vector2 Pupil { get; init; } = new(0.42f, 0.42f);

    /// <summary>
    /// Everything is drawn around the origin and moved to the centre last. Order matters: the pupil
    /// covers the inner ends of the pattern, and the highlights lie over the pupil.
    /// </summary>
    public XElement Draw(Vector2 centre, float radius) => Group(
        Dot(default, radius, Colour.Darker(0.78f)),
        Dot(default, radius * 0.91f, $"down {Colour.Darker(0.62f)} {Colour}@0.6 {Colour.Mix(Accent, 0.4f)}").Blur(1),
        Glow(new(0, radius * 0.52f), radius * 0.62f, radius * 0.36f, Accent.Faded(0.85f)),
        Line(Rays(26, radius * 0.46f, radius * 0.86f), Colour.Darker(0.6f).Faded(0.3f), 0, 1.8f, 0),
        Line(Rays(17, radius * 0.5f, radius * 0.78f), Accent.Faded(0.35f), 0, 1.8f, 0),
        Decoration(radius),
        Oval(default, radius * Pupil.X, radius * Pupil.Y, "#170a12").Blur(0.8f),
        Oval(new Vector2(-0.34f, -0.22f) * radius, radius * 0.21f, radius * 0.18f, Ink.White, -25),
        Dot(new Vector2(0.4f, 0.34f) * radius, radius * 0.095f, Ink.White.Faded(0.9f))).At(centre);

    private static Vector2 Round(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    /// <summary>
    /// One extra step is asked for and the first dropped, because no turn and a full turn point the
    /// same way and would double a ray.
    /// </summary>
    private static string Rays(int count, float from, float to) =>
        string.Concat(Spread(count + 1).Skip(1).Select(turns => $"M{Text(Round(turns) * from)}L{Text(Round(turns) * to)}"));

    /// <summary>
    /// Petals start at 0.34 of the radius, under the default pupil of 0.42; a much smaller pupil
    /// would show their inner ends. Plain adds nothing.
    /// </summary>
    private XElement? Decoration(float radius) => Pattern switch
    {
        IrisPattern.Halo => Dot(default, radius * 0.58f, Accent.Faded(0.8f)).Blur(2.5f),
        IrisPattern.Petals => Line(Rays(10, radius * 0.34f, radius * 0.84f), Accent.Faded(0.7f), 2, radius * 0.22f, 0),
        IrisPattern.Stars => Group(
            Specks(default, radius * 0.8f, radius * 0.8f, 22, 2, Ink.White.Faded(0.7f)),
            Sparkle(new Vector2(-0.36f, 0.5f) * radius, radius * 0.26f, Ink.White),
            Sparkle(new Vector2(0.6f, -0.08f) * radius, radius * 0.18f, Ink.White)),
        _ => null,
    };
}
