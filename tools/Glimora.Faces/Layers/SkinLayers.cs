/*
 * Adds the skin from tired to finished, then the blushes and the face mask. Neck and ears come in
 * a tired and an even version, between which Look chooses by its Cared flag. The foundation,
 * blushes and mask go through Painting.For, which gives them the scale and texture path of their
 * tools.
 */
namespace Glimora.Faces;

/// <summary>The head, ears and neck at every stage, and what is painted over the whole face.</summary>
internal static class SkinLayers
{
    // Keeps a whole face small enough to paint at full speed.
    private const float PaintedDensity = 0.9f;

    public static void Add(Sheet sheet, Character face, Painting painting)
    {
        var (head, skin) = (face.Head, face.Skin);
        sheet.Add(new("TiredNeck", face.Body.Draw(skin.Tired, head)) { Density = 0.75f });
        sheet.Add(new("EvenNeck", face.Body.Draw(skin, head)) { Density = 0.75f });
        sheet.AddPair(new("TiredEar", face.Ear.Draw(skin.Tired, head)) { Density = 1.5f });
        sheet.AddPair(new("EvenEar", face.Ear.Draw(skin, head)) { Density = 1.5f });
        sheet.Add(new("ThinFace", head.Bare(skin)));
        sheet.Add(new("FatFace", head.Puffy.Bare(skin)) { Pivot = face.Nose.TipCentre });
        sheet.Add(new("LiquidFace", head.Dewy(skin)));
        sheet.Add(painting.For("Foundation", new("Foundation", head.Finished(skin)) { Frame = head.Frame, Density = PaintedDensity }));
        sheet.Add(new("Blemishes", head.Blemishes(skin)));

        foreach (var (style, blush) in face.Blushes.Index())
        {
            sheet.Add(painting.For("Blush", new($"Blush{style}", blush.Draw(head)) { Frame = Blush.Frame(head), Name = $"0-{style}" }, style));
        }

        var cream = face.Mask.Cream(head, face.Eye, face.Nose, face.Mouth);
        // The frame starts at the hairline, so the mask's texture leaves out the part of the head
        // above it.
        sheet.Add(painting.For("FacialMask", new("Mask", cream) { Frame = head.Frame with { Top = head.Hairline }, Density = PaintedDensity }));
        // Reuses the cream by its id, so Mask must be on the sheet before this line.
        sheet.Add(new("MaskOverlay", Group(sheet.Stack("Mask"), face.Mask.Slices(face.Eye))));
    }
}
