/*
 * Turns a mouth's measurements into SVG paths for one pose and paints them. Four edges make up the
 * shapes: Top and Seam bound the upper lip, Floor and Bottom the lower one, and Floor and Seam the
 * opening between them. The edge strings hold no starting move, so each must follow a point at the
 * corner where it begins. Mouth creates the closed pose with a gap of 0 and the smile with its
 * Opening, then layers Surroundings, Inside and Paint in that order.
 */
namespace Glimora.Faces;

/// <summary>A mouth in one pose, with its lips parted by <paramref name="gap"/>.</summary>
internal sealed class Lips(Mouth mouth, float gap)
{
    private readonly float width = mouth.HalfWidth;
    private readonly float y = mouth.Y;
    /// <summary>
    /// SVG heights grow downwards, so subtracting the smile raises the corners: 266 - 12 = 254.
    /// </summary>
    private readonly float corner = mouth.Y - mouth.Smile;
    private readonly float bottom = mouth.Y + gap + mouth.LowerLip;

    /// <summary>
    /// Top runs from left to right, so the seam is taken backwards to close the outline at the left
    /// corner.
    /// </summary>
    public string Upper => $"M{Text(-width, corner)}{Top}{Seam(-1)}Z";
    public string Lower => $"M{Text(-width, corner)}{Floor(1)}{Bottom}Z";
    public Vector2 LowerCentre => new(0, bottom - mouth.LowerLip * 0.55f);
    public float HalfWidth => width;

    private string Top
    {
        get
        {
            var (peak, high) = (mouth.Peak, y - mouth.UpperLip);
            // Fullness lifts the shoulder towards the peak's height and pushes the slope outwards.
            // With the default mouth, the shoulder is 249.5, between 254 and 234, and the slope is
            // 44.4, between 22 and 86.
            var (shoulder, slope) = (float.Lerp(corner, high, mouth.Fullness * 0.45f), float.Lerp(peak, width, 0.25f + mouth.Fullness * 0.2f));
            return $"C{Text(-width * 0.72f, shoulder)} {Text(-slope, high)} {Text(-peak, high)}Q{Text(-peak * 0.45f, high)} {Text(0, high + mouth.Bow)}"
                + $"Q{Text(peak * 0.45f, high)} {Text(peak, high)}C{Text(slope, high)} {Text(width * 0.72f, shoulder)} {Text(width, corner)}";
        }
    }

    /// <summary>
    /// Runs from the right corner back to the left, so it can follow Floor(1) directly. More
    /// fullness lowers the sides and widens the belly.
    /// </summary>
    private string Bottom
    {
        get
        {
            var (side, belly) = (float.Lerp(corner, bottom, 0.42f + mouth.Fullness * 0.24f), width * (0.42f + mouth.Fullness * 0.28f));
            return $"C{Text(width * 0.78f, side)} {Text(belly, bottom)} {Text(0, bottom)}C{Text(-belly, bottom)} {Text(-width * 0.78f, side)} {Text(-width, corner)}";
        }
    }

    /// <summary>The shade that sets the mouth into the face.</summary>
    public XElement Surroundings(Skin skin) => Group(
        Line($"M{Text(-width * 0.5f, bottom + 4)}Q{Text(0, bottom + 24)} {Text(width * 0.5f, bottom + 4)}", skin.Shade.Faded(0.7f), 0, 18, 0).Blur(6),
        Glow(new(0, y - mouth.UpperLip - 12), 13, 26, skin.Shade.Faded(0.45f)),
        Glow(new(width + 3, corner - 2), 15, 14, skin.Shade.Faded(0.7f)).BothSides());

    public XElement Inside()
    {
        // A closed mouth gives an empty group, so callers need not test the pose.
        if (gap == 0)
        {
            return Group();
        }
        var opening = $"M{Text(-width, corner)}{Floor(1)}{Seam(-1)}Z";
        // The teeth end at nine tenths of the gap, leaving a dark strip above the lower lip: with
        // a gap of 22 it is 2.2 high in the middle.
        var bite = y + gap * 0.9f;
        // The teeth reach 10 above the corners and are wider than they need to be at the top; the
        // clip to the opening trims them.
        var teeth = $"M{Text(-width * 0.82f, corner - 10)}V{Text(corner + 10)}Q{Text(-width * 0.5f, bite)} {Text(0, bite)}Q{Text(width * 0.5f, bite)} {Text(width * 0.82f, corner + 10)}V{Text(corner - 10)}Z";
        return Group(
            Fill(opening, "#5c1a2c"),
            Group(
                Fill(teeth, "right #cdb4b8 #fffaf6@0.25 #ffffff #fffaf6@0.75 #cdb4b8"),
                Stroke($"M0 {Text(y)}V{Text(bite)}M{Text(width * 0.25f, y - 9)}V{Text(bite)}M{Text(width * 0.46f, y - 9)}V{Text(bite)}", Ink.Night.Faded(0.05f), 1.6f).BothSides(),
                Line($"M{Text(-width, corner)}{Seam(1)}", Ink.Night.Faded(0.3f), 9).Blur(2.5f)).Clip(opening));
    }

    /// <param name="heart">A deeper colour that spreads from the seam.</param>
    public XElement Paint(Ink colour, float gloss, Ink? heart = null)
    {
        var deep = (heart ?? colour).Mix("#5a0f26", 0.5f);
        // Without a heart the stain is a faint, darker version of the colour; with one it is the
        // heart's full colour, drawn wider and blurred more below.
        var stain = (heart ?? deep).Faded(heart == null ? 0.3f : 1);
        var shine = Ink.White.Faded(gloss);
        var lit = LowerCentre;
        var creases = Spread(9).Select(t => (t - 0.5f) * width).Select(x => $"M{Text(x, lit.Y - mouth.LowerLip * 0.34f - Math.Abs(x) * 0.14f)}q{Text(x * 0.12f, 10)} {Text(x * 0.08f, mouth.LowerLip * 0.5f)}");
        // The upper lip is filled after the lower one and its shading, and the seam line after
        // both, so the line stays crisp over the fills. When the lips are parted it thins to 0.5
        // between the corners.
        return Group(
            Fill(Lower, colour),
            Group(
                Glow(lit + new Vector2(0, 4), width * 0.62f, mouth.LowerLip * 0.42f, colour.Lighter(0.32f).Faded(0.85f)),
                Line($"M{Text(-width, corner)}{Floor(1)}", stain, 6, heart == null ? 18 : 40, 6).Blur(heart == null ? 4 : 8),
                Line($"M{Text(width, corner)}{Bottom}", deep.Faded(0.3f), 14, 7, 14).Blur(3),
                Line(string.Concat(creases), deep.Faded(0.12f), 0, 2, 0)).Clip(Lower),
            Fill(Upper, $"down {colour} {colour.Mix(deep, 0.38f)}"),
            Line($"M{Text(-width, corner)}{Seam(1)}", stain, 4, heart == null ? 12 : 30, 4).Blur(heart == null ? 3 : 7).Clip(Upper),
            Line($"M{Text(-width, corner)}{Seam(1)}", deep.Darker(0.3f).Solid, gap == 0 ? [3, 2.4f, 3.6f, 2.4f, 3] : [3, 0.5f, 0.5f, 0.5f, 3]),
            Line($"M{Text(width - 4, corner + 3)}q7 -2 9 -9", deep.Faded(0.7f), 4, 0).BothSides(),
            Line($"M{Text(-width * 0.42f, lit.Y - 5)}q{Text(width * 0.22f, 8)} {Text(width * 0.5f, 5)}", shine, 1, 10, 3).Blur(1.6f),
            Oval(lit + new Vector2(width * 0.24f, -2), 6, 3.4f, shine, -14).Blur(1),
            Line($"M{Text(-mouth.Peak - 18, y - mouth.UpperLip + 12)}q14 -9 26 -3", Ink.White.Faded(gloss * 0.55f), 0, 5, 0).Blur(1.3f));
    }

    // Both run from corner to corner, towards the side that the direction names.
    private string Seam(int direction)
    {
        // A negative direction mirrors each x, which reverses the path without changing its shape.
        // The middle dips below the sides: for a closed mouth at 266, they lie at 265 and the
        // middle at 270.
        var (w, dip) = (width * direction, gap == 0 ? 4 : 2);
        return $"C{Text(-w * 0.74f, y - 1)} {Text(-w * 0.52f, y - 1)} {Text(-w * 0.34f, y - 1)}C{Text(-w * 0.2f, y - 1)} {Text(-w * 0.14f, y + dip)} {Text(0, y + dip)}"
            + $"S{Text(w * 0.2f, y - 1)} {Text(w * 0.34f, y - 1)}C{Text(w * 0.52f, y - 1)} {Text(w * 0.74f, y - 1)} {Text(w, corner)}";
    }

    private string Floor(int direction)
    {
        var (w, low) = (width * direction, y + gap);
        // With no gap the lower lip takes the seam itself as its top edge, so the lips meet
        // without a slit. Otherwise the middle sinks by the gap while the corners stay put.
        return gap == 0 ? Seam(direction) : $"C{Text(-w * 0.7f, low - gap * 0.5f)} {Text(-w * 0.42f, low)} {Text(0, low)}S{Text(w * 0.7f, low - gap * 0.5f)} {Text(w, corner)}";
    }
}
