/*
 * Pairs a main and a trim colour for each occasion and paints them as a badge on the lower left
 * corner of an icon.
 */
namespace Glimora.Faces;

/// <summary>The colours of an occasion's card. A brow or a lash cannot show them, so its icon wears them on a corner.</summary>
internal sealed record Mood(Ink Main, Ink Trim)
{
    public static readonly Mood Nightclub = new("#8a4fe0", "#e3c4ff");
    public static readonly Mood Restaurant = new("#9c1c42", "#f2b6c2");
    public static readonly Mood Resort = new("#ff8a5c", "#ffe2c4");
    public static readonly Mood SnowMountain = new("#6cc4f4", "#f0faff");
    public static readonly Mood TempleFair = new("#e0202c", "#ffd257");
    public static readonly Mood Market = new("#58bc5c", "#e2f8c4");
    public static readonly Mood Prom = new("#f878a8", "#ffe3ee");
    public static readonly Mood School = new("#b87850", "#ffd8b8");
    public static readonly Mood CarRace = new("#241c26", "#ffd21f");
    public static readonly Mood Home = new("#dcbc9c", "#fff4e6");

    public XElement Corner(Box icon)
    {
        // The disc is centred on the corner itself, so only a quarter of it lies inside the icon:
        // 60 across and up for an icon 200 wide. The sparkle sits up and to the right, about 0.66
        // of the radius away, to land in that quarter.
        var (corner, radius) = (new Vector2(icon.Left, icon.Bottom), icon.Width * 0.3f);
        return Group(
            Dot(corner, radius * 1.12f, Trim),
            Dot(corner, radius, Main),
            Sparkle(corner + new Vector2(0.47f, -0.47f) * radius, radius * 0.26f, Trim));
    }
}
