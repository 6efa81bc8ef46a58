/*
 * Draws a blush for one cheek in one of four shapes, then clips it to the head and mirrors it to
 * the other side. Frame depends on the head alone, so every style on a face fills the same box.
 */
namespace Glimora.Faces;

internal enum BlushShape
{
    /// <summary>Round, on the apples of the cheeks.</summary>
    Apple,

    /// <summary>Swept up along the cheek bones.</summary>
    Swept,

    /// <summary>Across the nose, with freckles.</summary>
    SunKissed,

    /// <summary>High under the eyes, with sparkles.</summary>
    Starry,
}

internal sealed record Blush(Ink Colour, BlushShape Shape = BlushShape.Apple, float Strength = 0.62f)
{
    /// <summary>
    /// Reaches 110 above the cheek and 100 below it, which makes it 210 high for any head.
    /// </summary>
    public static Box Frame(Head head) => new(-head.HalfWidth, head.Cheek.Y - 110, head.HalfWidth, head.Cheek.Y + 100);

    public XElement Draw(Head head)
    {
        var (cheek, ink) = (head.Cheek, Colour.Faded(Strength));
        // Apple has no case of its own and is drawn by the last one. The middle glow of SunKissed
        // lies on the mirror line, so it meets its own reflection; at strength 0.62 each is only
        // 0.186.
        var art = Shape switch
        {
            BlushShape.Swept => Group(Glow(cheek + new Vector2(24, -4), 128, 62, ink, -30)),
            BlushShape.SunKissed => Group(
                Glow(cheek + new Vector2(-16, -14), 128, 66, ink, 4),
                Glow(new(0, cheek.Y - 42), 90, 38, Colour.Faded(Strength * 0.3f)),
                Specks(cheek + new Vector2(-34, -20), 80, 28, 13, 5.5f, Colour.Darker(0.45f).Faded(0.55f))),
            BlushShape.Starry => Group(
                Glow(cheek + new Vector2(2, -20), 112, 68, ink, -10),
                Specks(cheek + new Vector2(10, -22), 66, 28, 12, 3.4f, Ink.White.Faded(0.85f)),
                Sparkle(cheek + new Vector2(42, -34), 15, Ink.White),
                Sparkle(cheek + new Vector2(10, -8), 9, Ink.White)),
            _ => Group(Glow(cheek, 104, 86, ink, -10)),
        };
        return art.Clip(head.Shape).BothSides();
    }
}
