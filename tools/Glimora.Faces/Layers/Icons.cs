/*
 * Builds framed pictures out of layers that are already on the sheet, so it must run after the
 * face, hair and clothes have been added. AddStyles makes one icon for each make-up style,
 * AddWardrobe one for each hair, outfit and face paint, and Add itself the portrait and its
 * silhouette. Look puts the faces together, and Framed turns each picture into a rounded card that
 * is clipped and scaled to its size.
 */
namespace Glimora.Faces;

/// <summary>The pictures of the style picker, the dress-up stage and the progress strip: close-ups of the face itself.</summary>
internal static class Icons
{
    private const float Texels = 200;
    private const float PortraitTexels = 400;

    private static readonly Box Bust = Box.Square(new(0, 0), 1320);

    public static void Add(Sheet sheet, Character face)
    {
        AddStyles(sheet, face);
        AddWardrobe(sheet, face);

        var figure = (Look.MadeUp(0) with { Hair = "Hair1", Clothes = "Clothes1" }).Draw(sheet, face.Eye);
        // Back hair and body, then the head, then the front hair, in the same order as a drawn
        // Look, so that the outline matches the portrait.
        var outline = Group(
            Group(sheet.Stack("Hair1Back", "EvenNeck", "Clothes1", "EvenEarR", "EvenEarL")).With("filter", Sheet.SilhouetteFilter),
            Fill(face.Head.Shape, "#b897c6"),
            Group(sheet.Stack("Hair1")).With("filter", Sheet.SilhouetteFilter));
        // Replaces the density that Framed set, so the portrait is 400 texels wide and not 200.
        sheet.Add(Framed("Portrait", figure, Bust, face.Backdrop, 0.5f) with { Density = PortraitTexels / Bust.Width });
        sheet.Add(Framed("Silhouette", outline, Bust, "#e9c8f2", 0.5f));
    }

    /// <summary>
    /// Each set pairs a style count with the area to show and a function that draws one style.
    /// Lenses are shown on a wide open eye and shadows on a closed one, where the most of them is
    /// seen. Lips skip Look, which would show the smile, and use the closed mouth instead.
    /// </summary>
    private static void AddStyles(Sheet sheet, Character face)
    {
        var eye = Box.Square(face.Eye.Bounds.Centre + new Vector2(20, -10), face.Eye.Bounds.Width + 78);
        var brow = Box.Square(face.Brow.Centre + new Vector2(0, 54), face.Brow.Frame.Width);
        var cheek = Box.Square(face.Head.Cheek + new Vector2(-26, -46), 270);
        var mouth = Box.Square(face.Mouth.Centre + new Vector2(0, 2), face.Mouth.Frame.Width + 20);
        (string Name, int Count, Box Area, Func<int, XElement> Art)[] sets =
        [
            ("Blush", face.Blushes.Length, cheek, style => CloseUp(new() { Blush = style })),
            ("Highlight", face.Highlighters.Length, cheek, style => CloseUp(new() { Highlight = style })),
            ("Lens", face.Lenses.Length, Box.Square(face.Eye.IrisCentre, face.Eye.IrisRadius * 3.2f), style => CloseUp(new() { Lens = style, Lid = Lid.Full })),
            ("Liner", face.Liners.Length, eye, style => CloseUp(new() { Liner = style })),
            ("Shadow", face.Shadows.Length, eye, style => CloseUp(new() { Shadow = style, Lid = Lid.Closed })),
            ("Lashes", face.Lashes.Length, eye, style => CloseUp(new() { Lashes = style })),
            ("Pencil", face.Pencils.Length, brow, style => CloseUp(new() { Pencil = style })),
            ("Lips", face.Lipsticks.Length, mouth, style => Group(face.Mouth.Closed.Surroundings(face.Skin), sheet.Stack($"Lips{style}"))),
        ];
        foreach (var (name, count, area, art) in sets)
        {
            for (var style = 0; style < count; style++)
            {
                // Moods go by style number: with two moods, styles 0 and 1 get a corner mark and
                // style 2 is drawn without one.
                var picture = style < face.Moods.Length ? Group(art(style), face.Moods[style].Corner(area)) : art(style);
                sheet.Add(Framed($"Icon{name}{style}", picture, area, face.Skin.Base));
            }
        }

        // Whatever the look leaves unset stays at -1, so an icon shows its one style on an
        // otherwise plain, cared-for face.
        XElement CloseUp(Look look) => look.Face(sheet, face.Eye);
    }

    private static void AddWardrobe(Sheet sheet, Character face)
    {
        foreach (var hair in Numbered("Hair"))
        {
            sheet.Add(Framed("Icon" + hair, (Look.MadeUp(0) with { Hair = hair }).Draw(sheet, face.Eye), Box.Square(new(0, 20), 1400), "#fdeef4"));
        }
        foreach (var clothes in Numbered("Clothes"))
        {
            sheet.Add(Framed("Icon" + clothes, sheet.Stack("EvenNeck", clothes), Box.Square(new(0, 860), 1000), "#fdeef4"));
        }
        foreach (var paint in Numbered("FacePaint"))
        {
            var art = Group(new Look().Face(sheet, face.Eye), sheet.Stack(paint));
            sheet.Add(Framed("Icon" + paint, art, face.CloseUpOf(paint), face.Skin.Base));
        }

        // Tries the numbers 1 to 9 and keeps those on the sheet, so a gap is skipped but a tenth
        // item gets no icon. The icons added meanwhile start with Icon and cannot match.
        IEnumerable<string> Numbered(string kind) => Enumerable.Range(1, 9).Select(number => kind + number).Where(sheet.Has);
    }

    public static Layer Framed(string id, XElement art, Box area, Ink ground, float rounding = 0.2f)
    {
        // An area 270 wide gets corners of 270 * 0.2 - 1 = 53 and a density of 200 / 270, or about
        // 0.74. A rounding of 0.5 makes the card all but a circle.
        var card = area.Snapped.Rounded(area.Width * rounding - 1);
        return new Layer(id, Group(Fill(card, $"down {ground.Lighter(0.3f)} {ground}"), art).Clip(card)) { Frame = area, Density = Texels / area.Width };
    }
}
