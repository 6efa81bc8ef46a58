namespace Glimora.Faces;

/// <summary>The places that the rig needs: target markers, tool rests, spots and ornament mounts.</summary>
internal static class Landmarks
{
    private static readonly Ink Pink = "#f0467f";

    public static void Add(Sheet sheet, Character face)
    {
        AddMarkers(sheet, face);
        AddRests(sheet, face);
        AddSpots(sheet, face.Head);
        sheet.PointPair("Lobe", face.Ear.Lobe(face.Head));
        sheet.Point("Throat", new(0, face.Body.Collar - 85));
        sheet.Point("Crown", new(0, face.Head.Outline.Start.Y - 30));
        sheet.Point("Bridge", new(0, face.Eye.Centre.Y));
    }

    private static void AddMarkers(Sheet sheet, Character face)
    {
        sheet.AddPair(Marker("EyeMarker", face.Eye.Bounds.Centre, face.Eye.Bounds.Width * 0.68f));
        AddLinerMarkers(sheet, face.Eye);
        sheet.AddPair(Marker("BrowMarker", face.Brow.Centre, face.Brow.Spine.Bounds().Width * 0.6f));
        // A spark, because the brow already has a ring.
        var strays = face.Brow.StrayLine[0.5f] - new Vector2(0, 12);
        sheet.AddPair(new("StrayMarker", Group(Glow(strays, 40, 40, Pink.Faded(0.6f)), Sparkle(strays, 28, Ink.White))) { Density = Layer.Sharp, Pivot = strays });
        sheet.AddPair(Marker("NostrilMarker", face.Nose.Nostril + new Vector2(0, 20), 30));
        sheet.Add(Marker("MouthMarker", face.Mouth.Centre, face.Mouth.HalfWidth + 26));
        sheet.Add(Marker("NoseMarker", face.Nose.TipCentre, 62));
        sheet.Add(Marker("FaceMarker", new(0, 60), face.Head.HalfWidth * 0.85f));
    }

    /// <summary>
    /// Small rings along the lash line of each lid that a liner paints. Every marker turns, and a ring looks the same as it
    /// turns, so these stay on the line where one wide ring or a band would reach the brow or stand across the eye.
    /// </summary>
    private static void AddLinerMarkers(Sheet sheet, Eye eye)
    {
        const float Radius = 23;
        // Fewer dashes than a ring of this size would have, so that their pink edges stay apart.
        const int Dashes = 6;
        // Above the lash line, so that a ring's lower edge rests on it and the line being drawn stays in view.
        const float Lift = 18;
        float[] along = [0.14f, 0.5f, 0.86f];
        foreach (var lid in (Lid[])[Lid.Half, Lid.Full])
        {
            var line = eye.UpperLid(lid);
            foreach (var (i, share) in along.Index())
            {
                sheet.AddPair(Ring($"LinerMarker{lid}{i + 1}", Box.Square(line[share] + line.Normal(share) * Lift, Radius * 2), Dashes));
            }
        }
    }

    public static Layer Marker(string id, Vector2 centre, float radius) => Marker(id, Box.Square(centre, radius * 2));

    /// <summary>A ring that is rounded at the ends of a box, with more dashes the longer it is.</summary>
    public static Layer Marker(string id, Box box) => Ring(id, box, null);

    private static Layer Ring(string id, Box box, int? dashes)
    {
        var radius = MathF.Min(box.Width, box.Height) / 2;
        var ring = box.Rounded(radius);
        var length = MathF.Tau * radius + 2 * (box.Width + box.Height - 4 * radius);
        var period = length / (dashes ?? MathF.Round(length / MathF.Tau / 12 + 5));
        var art = Group(Stroke(ring, Pink.Faded(0.55f), 9), Stroke(ring, Ink.White, 5.5f)).With("stroke-dasharray", $"{period * 0.58f:0.###} {period * 0.42f:0.###}");
        return new Layer(id, art) { Density = radius > 150 ? 1 : Layer.Sharp, Pivot = box.Centre };
    }

    // A tool waits near its work, in view of a close-up, but too far away to snap on by itself.
    private static void AddRests(Sheet sheet, Character face)
    {
        sheet.Point("FaceRest", new(face.Head.HalfWidth + 30, face.Head.Chin - 130));
        sheet.PointPair("EyeRest", face.Eye.Centre + new Vector2(50, 170));
        sheet.PointPair("BrowRest", face.Brow.Centre + new Vector2(40, 230));
        sheet.Point("MouthRest", face.Mouth.Centre + new Vector2(160, 60));
        sheet.Point("LensRest", new(0, face.Eye.Centre.Y + 190));
        sheet.PointPair("NoseRest", face.Nose.Nostril + new Vector2(130, 90));
    }

    private static void AddSpots(Sheet sheet, Head head)
    {
        var (cheek, brow) = (head.Cheek, head.Hairline + 105);
        Vector2[] acne =
        [
            new(-135, brow + 10), new(0, brow - 20), new(130, brow + 5),
            cheek + new Vector2(30, -15), cheek + new Vector2(-35, 75), new(-cheek.X - 30, cheek.Y - 10),
            new(-cheek.X + 30, cheek.Y + 80), new(-55, head.Chin - 62), new(0, -130),
        ];
        foreach (var (i, spot) in acne.Index())
        {
            sheet.Point($"Acne{i + 1}", spot);
        }
        sheet.Point("Forehead", new(0, brow + 15));
        sheet.PointPair("Cheek", cheek);
    }
}
