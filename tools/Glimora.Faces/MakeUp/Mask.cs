/*
 * Draws a facial mask in two independent parts: Cream coats the face up to the hairline and leaves
 * openings at the eyes and mouth, and Slices lays a round of fruit on each eye.
 */
namespace Glimora.Faces;

/// <summary>A facial mask.</summary>
/// <param name="Slice">The colour of the fruit slices that rest on the eyes once it is on.</param>
internal sealed record Mask(Ink Colour, Ink Slice)
{
    public XElement Cream(Head head, Eye eye, Nose nose, Mouth mouth)
    {
        // Points above y 0 are scaled so that the top ends 12 below the hairline. With an outline
        // that starts at -450, the inset top is at -436 and lands on Hairline + 12, and a point at
        // -218 lands half as far up. At y 0 nothing moves, so the two parts join without a step.
        var edge = head.Outline.Offset(-14).Map(point => point.Y < 0 ? point with { Y = point.Y * (head.Hairline + 12) / (head.Outline.Start.Y + 14) } : point);
        var eyeHole = eye.Bounds.Grown(14, 14, 18, 16);
        var mouthHole = mouth.Frame.Grown(0, 0, 0, 4);
        var shape = Curve.Between(edge, edge.Mirrored) + Hole(eyeHole) + Hole(eyeHole.Mirrored) + Hole(mouthHole);
        var shade = Colour.Mix(Colour.Darker(0.4f), 0.45f);
        var strokes = $"M-170 -230Q0 -300 170 -226M-130 -180Q0 -226 140 -176M-60 {Text(head.Chin - 66)}q60 26 120 0";
        // The same shape is the fill, the blurred rim and the clip, so the streaks, specks and
        // nose stay out of the openings.
        return Group(
            Fill(shape, $"radial 0.5 0.42 0.62 {Colour.Lighter(0.45f)} {Colour}@0.7 {shade}"),
            Group(
                Stroke(shape, shade.Faded(0.8f), 9).Blur(3),
                Line(strokes, Ink.White.Faded(0.5f), 0, 14, 0).Blur(2),
                Line($"M{Text(head.Cheek.X - 80, head.Cheek.Y - 10)}q80 30 160 -36m-140 84q60 14 118 -34", Ink.White.Faded(0.5f), 0, 14, 0).Blur(2).BothSides(),
                Specks(default, head.HalfWidth, head.Chin, 90, 5, Ink.White.Faded(0.5f)),
                nose.Draw(new Skin(Colour, shade, Colour.Darker(0.55f), Ink.White, Colour))).Clip(shape));
    }

    public XElement Slices(Eye eye)
    {
        var radius = eye.Bounds.Width * 0.6f;
        var wedge = Group(
            Line($"M0 {Text(radius * -0.12f)}V{Text(radius * -0.56f)}", Slice.Lighter(0.45f), 2, radius * 0.3f, radius * 0.42f),
            Line($"M0 {Text(radius * -0.3f)}V{Text(radius * -0.54f)}", Slice.Lighter(0.9f), 0, 11));
        // The wedge points up from the origin, so steps of 360 / 7, about 51.4 degrees, spread its
        // copies round the centre. Each copy carries its own turn, and At moves the finished slice
        // to the eye afterwards.
        return Group(
            Dot(default, radius, Slice.Darker(0.3f)).With("data-shadow", "0 6 6 #4a274055"),
            Dot(default, radius - 7, $"radial {Slice.Lighter(0.85f)} {Slice.Lighter(0.75f)}@0.85 {Slice}"),
            Enumerable.Range(0, 7).Select(i => new XElement(wedge).With("transform", $"rotate({Text(i * 360f / 7)})")))
            .At(eye.Bounds.Centre).BothSides();
    }

    // Wound against the outline, which is what makes it a hole.
    private static string Hole(Box box)
    {
        // A box of 100 by 60 gives radii of 50 and 30.
        var arc = $"A{Text(box.Width / 2, box.Height / 2)} 0 0 0 ";
        return $"M{Text(box.Left, box.Centre.Y)}{arc}{Text(box.Right, box.Centre.Y)}{arc}{Text(box.Left, box.Centre.Y)}Z";
    }
}
