/*
 * Stacks layers from a sheet by their ids, from back to front. Draw puts the back hair, neck,
 * clothes and ears behind Face, and the extras and front hair over it. Ids are built from the
 * style numbers, so -1 or a style that the face lacks gives an id that is not on the sheet, and
 * the code relies on Stack passing over it.
 */
namespace Glimora.Faces;

/// <summary>A whole face put together from its layers as the rig would, for icons and previews. A style of -1 is not worn.</summary>
internal sealed record Look
{
    public static readonly Look Before = new() { Cared = false };

    public bool Cared { get; init; } = true;
    public Lid Lid { get; init; } = Lid.Half;
    public int Blush { get; init; } = -1;
    public int Highlight { get; init; } = -1;
    public int Lens { get; init; } = -1;
    public int Liner { get; init; } = -1;
    public int Shadow { get; init; } = -1;
    public int Lashes { get; init; } = -1;
    public int Pencil { get; init; } = -1;
    public int Lipstick { get; init; } = -1;
    public string Hair { get; init; } = "SalonHair";
    public string Clothes { get; init; } = "Robe";
    public string[] Extras { get; init; } = [];

    public static Look MadeUp(int style) =>
        new() { Blush = style, Highlight = style, Lens = style, Liner = style, Shadow = style, Lashes = style, Pencil = style, Lipstick = style };

    public XElement Draw(Sheet sheet, Eye eye) => Group(
        sheet.Stack([Hair + "Back", Cared ? "EvenNeck" : "TiredNeck", Clothes, .. Pair(Cared ? "EvenEar" : "TiredEar")]),
        Face(sheet, eye),
        sheet.Stack([.. Extras, Hair]));

    /// <summary>Without hair, ears and body, which is all that a close-up needs.</summary>
    public XElement Face(Sheet sheet, Eye eye)
    {
        // Both plain names are listed because a face has just one of them, as
        // Painting.HighlightLayer decides.
        string[] highlight = sheet.Has($"Highlight{Highlight}") ? [$"Highlight{Highlight}"] : ["M_Nose", "G_Nose"];
        string[] skin = Cared ? ["Foundation", $"Blush{Blush}", "Nose", .. highlight] : ["ThinFace", "Blemishes", .. Pair("DarkCircle"), "Nose", "Blackheads"];
        var iris = sheet.Has($"Lens{Lens}R") ? $"Lens{Lens}" : "Iris";
        // Joins the openings of both eyes in one outline, so a single clip keeps the two irises
        // behind their lids.
        var opening = eye.Opening(Lid) + Curve.Between(eye.UpperLid(Lid).Mirrored, eye.LowerLid.Mirrored);
        // Stray hairs show until the face is cared for, and the lid creases only after that.
        string[] overIris = [$"Lids{Lid}", Cared ? $"Crease{Lid}" : "Strays", $"Liner{Liner}{Lid}", $"Lashes{Lashes}{Lid}", "Brow", $"Pencil{Pencil}"];
        return Group(
            sheet.Stack([.. skin, sheet.Has($"Smile{Lipstick}") ? $"Smile{Lipstick}" : "Mouth", .. Pair($"Shadow{Shadow}"), .. Pair($"White{Lid}")]),
            Lid == Lid.Closed ? null : Group(sheet.Stack(Pair(iris))).Clip(opening),
            sheet.Stack(overIris.Concat(Lid == Lid.Closed ? [] : [$"LowerLashes{Lashes}"]).SelectMany(Pair)));
    }

    private static string[] Pair(string id) => [id + "R", id + "L"];
}
