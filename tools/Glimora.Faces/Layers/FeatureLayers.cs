/*
 * Adds the layers of the brows, nose and mouth, with one layer for each style of pencil,
 * highlighter and lipstick. AddBrows, AddNose and AddMouth each fill the same sheet and do not
 * need one another's layers. Styles that a tool paints go through Painting.For, which sets their
 * scale and texture path, while the rest are named here.
 */
namespace Glimora.Faces;

/// <summary>The brows, the nose and the mouth, with their make-up.</summary>
internal static class FeatureLayers
{
    public static void AddBrows(Sheet sheet, Character face, Painting painting)
    {
        var brow = face.Brow;
        sheet.AddPair(new("Brow", brow.Natural()) { Density = Layer.Sharp });
        sheet.AddPair(new("Strays", brow.Strays()) { Density = Layer.Sharp });
        foreach (var (style, pencil) in face.Pencils.Index())
        {
            // The doubled braces leave {side} in the name as plain text. The name keeps the number
            // of style 0, as {side}-0, whereas the texture path from Painting.For leaves it out.
            var layer = new Layer($"Pencil{style}", pencil.Draw(brow)) { Density = Layer.Sharp, Frame = brow.Frame, Name = $"{{side}}-{style}" };
            sheet.AddPair(painting.For("EyebrowPencil", layer, style, "{side}"));
        }
    }

    public static void AddNose(Sheet sheet, Character face, Painting painting)
    {
        var nose = face.Nose;
        sheet.Add(new("Nose", nose.Draw(face.Skin)) { Density = 1.5f });
        AddHighlights(sheet, face, painting);
        sheet.Add(new("Blackheads", nose.Blackheads(face.Skin)) { Density = Layer.Sharp });
        // Nose hair takes its colour from the brows, so a new brow colour changes it too.
        sheet.AddPair(new("NoseHair", nose.Hairs(face.Brow.Colour.Darker(0.4f))) { Density = Layer.Sharp, Pivot = nose.Nostril });
        sheet.Point("NoseTip", nose.TipCentre);
        sheet.PointPair("Nostril", nose.Nostril + new Vector2(0, 20));
    }

    public static void AddMouth(Sheet sheet, Character face, Painting painting)
    {
        var mouth = face.Mouth;
        sheet.Add(new("Mouth", mouth.Bare(mouth.Closed, face.Skin)) { Density = Layer.Sharp });
        sheet.Add(new("Smile", mouth.Bare(mouth.Smiling, face.Skin)) { Density = Layer.Sharp });
        foreach (var (style, lipstick) in face.Lipsticks.Index())
        {
            var closed = new Layer($"Lips{style}", lipstick.Draw(mouth.Closed)) { Density = Layer.Sharp, Frame = mouth.Frame, Name = $"0-{style}" };
            sheet.Add(painting.For("Lipstick", closed, style));
            // Lipstick alone would not cover the change from a closed mouth to a smile, so this
            // layer carries the skin around the mouth and its inside as well. Its name ends in -1:
            // 0-1 for style 0 and 0-2-1 for style 2.
            var smile = Group(mouth.Smiling.Surroundings(face.Skin), mouth.Smiling.Inside(), lipstick.Draw(mouth.Smiling));
            sheet.Add(new($"Smile{style}", smile) { Density = Layer.Sharp, Pivot = mouth.Centre, Name = $"0{Painting.Suffix(style)}-1" });
        }
    }

    private static void AddHighlights(Sheet sheet, Character face, Painting painting)
    {
        // Styles take the plain one's place on its object, so they all share a pivot.
        Layer Highlight(string id, Highlighter highlighter) =>
            new(id, highlighter.Draw(face.Head, face.Nose, face.Skin)) { Pivot = face.Highlighters.Length > 0 ? face.Nose.TipCentre : null };

        // The plain highlight takes the id M_Nose or G_Nose, whichever the painting names for this
        // face. Look falls back on it when a highlight style is missing.
        sheet.Add(Highlight(painting.HighlightLayer, Highlighter.Plain(face.Skin)));
        foreach (var (style, highlighter) in face.Highlighters.Index())
        {
            sheet.Add(Highlight($"Highlight{style}", highlighter) with { Name = $"0-{style}", Density = 1.5f });
        }
    }
}
