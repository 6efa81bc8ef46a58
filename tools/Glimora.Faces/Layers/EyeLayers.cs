/*
 * Adds the layers of both eyes to the sheet: skin below the eye, irises and lenses, eye shadow,
 * and then whites, lids, creases, liners and lashes for each lid state. Add walks the styles and
 * lid states, Detail gives the sharp layers their shared pivot, and AddLiner decides how a liner
 * is named. The ids join a kind, a style number and a lid state, and Look builds the same ids to
 * find the layers again, so both must change together.
 */
namespace Glimora.Faces;

/// <summary>Both eyes in three lid states, with their make-up.</summary>
internal static class EyeLayers
{
    // The lens tool shows a lens at three times its sprite's size.
    private const float LensScale = 3;

    public static void Add(Sheet sheet, Character face, Painting painting)
    {
        var eye = face.Eye;
        sheet.PointPair("Eye", eye.IrisCentre);
        sheet.AddPair(new("DarkCircle", eye.DarkCircle(face.Skin)));
        AddIrises(sheet, eye, face.Lenses);
        foreach (var (style, shadow) in face.Shadows.Index())
        {
            // Only the scale comes from the painting tool here; unlike the eyeliner, the shadow
            // gets no texture path.
            sheet.AddPair(new($"Shadow{style}", shadow.Draw(eye)) { Density = 1.5f, Frame = Shadow.Frame(eye), Scale = painting.Scale("EyeShadow") });
        }
        foreach (var lid in Enum.GetValues<Lid>())
        {
            // A closed eye shows no white, so there is no WhiteClosed layer.
            if (lid != Lid.Closed)
            {
                sheet.AddPair(Detail($"White{lid}", eye.White(lid), eye));
            }
            sheet.AddPair(Detail($"Lids{lid}", eye.Lids(lid, face.Skin), eye));
            sheet.AddPair(Detail($"Crease{lid}", eye.Crease(lid, face.Skin), eye) with { Pivot = eye.Centre });
            foreach (var (style, liner) in face.Liners.Index())
            {
                AddLiner(sheet, new($"Liner{style}{lid}", liner.Draw(eye, lid)) { Density = Layer.Sharp, Frame = Liner.Frame(eye) }, lid, style, painting);
            }
            foreach (var (style, lashes) in face.Lashes.Index())
            {
                sheet.AddPair(Detail($"Lashes{style}{lid}", lashes.Upper(eye, lid), eye));
                // Lower lashes do not depend on the lid state, so one pass of the loop adds them
                // for all.
                if (lid == Lid.Half)
                {
                    sheet.AddPair(Detail($"LowerLashes{style}", lashes.Lower(eye), eye));
                }
            }
        }
    }

    private static Layer Detail(string id, XElement art, Eye eye) => new(id, art) { Density = Layer.Sharp, Pivot = eye.Grip };

    // The left iris is a copy, not a mirror image, so that the light falls from one side.
    private static void AddIrises(Sheet sheet, Eye eye, Iris[] lenses)
    {
        // Moves a point at the right iris's centre to the same distance on the other side: from x
        // = 100 it goes by -200 to -100.
        var toLeft = new Vector2(-2 * eye.IrisCentre.X, 0);
        Layer Disc(string id, XElement art, Vector2 centre) => new(id, art) { Density = Layer.Sharp, Frame = Box.Square(centre, eye.IrisRadius * 2 + 8) };
        void AddBoth(string id, Iris iris, float scale)
        {
            sheet.Add(Disc(id + "R", iris.Draw(eye.IrisCentre, eye.IrisRadius), eye.IrisCentre) with { Scale = scale });
            // Stacks the right disc that was just added, so the right one must come first.
            sheet.Add(Disc(id + "L", sheet.Stack(id + "R").At(toLeft), eye.IrisCentre + toLeft) with { Scale = scale });
        }

        AddBoth("Iris", eye.Iris, 1);
        foreach (var (style, lens) in lenses.Index())
        {
            AddBoth($"Lens{style}", lens, LensScale);
        }
    }

    private static void AddLiner(Sheet sheet, Layer liner, Lid lid, int style, Painting painting)
    {
        var suffix = Painting.Suffix(style);
        // The lid that the tool paints on gets a texture path and scale; the other two get only a
        // name. Style 0 is then 1-1 for Full and 1-0 for Closed, and style 2 is 1-2-1 and 1-2-0.
        if (lid == painting.LinerLid)
        {
            sheet.AddPair(painting.For("Eyeliner", liner with { Name = "{side}" + suffix }, style, "{side}"));
        }
        else
        {
            // The game gives the right eye's sprite to both eyes, and the rig mirrors the left one.
            sheet.AddPair(liner with { Name = lid switch { Lid.Full => $"1{suffix}-1", Lid.Closed => $"1{suffix}-0", _ => $"1{suffix}-2" } });
        }
    }
}
