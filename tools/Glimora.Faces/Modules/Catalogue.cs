/*
 * Holds the variants of the five modules as arrays of head, eye, nose, mouth and brow settings.
 * ModuleWriter walks each array and names a drawing by index + 1, so the third eye becomes Eyes3.
 * Variant starts from entry 0 of every array and swaps in the one being drawn, so a change to a
 * first entry also changes the face that the other modules' drawings and icons are made from.
 * Coordinates grow to the right and downwards.
 */
namespace Glimora.Faces;

/// <summary>A face shape. Its hair is the hand-drawn layer with its number.</summary>
internal sealed record Shape(Skin Skin, Head Head);

/// <summary>The variants of the player-built face. Shared faces name them by their place, so add new ones only at the end.</summary>
internal static class Catalogue
{
    /// <summary>Down to the ears all shapes are alike, so that any hair and any earring fits.</summary>
    private const string Skull = "M0 -450C190 -450 308 -330 308 -120C308 -60 308 -10 306 48";

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above Brows, which
    /// would otherwise copy it before it has a value.
    /// </summary>
    private static readonly Ink BrowColour = "#1e0c0c";

    /// <summary>
    /// Each string carries on from the ear at (306, 48) and ends on the middle line, x 0, at the
    /// chin: 420 for the first, 446 for the longest. Only one half is given, as the other is its
    /// mirror image. ModuleWriter asks for the hair with the same number, so a seventh shape needs
    /// a layer Hair7.
    /// </summary>
    public static readonly Shape[] Shapes =
    [
        new(Skin.Honey, Jaw("C300 190 206 336 88 398C56 414 26 420 0 420")),
        new(Skin.Porcelain, Jaw("C302 180 176 322 62 396C38 411 20 416 0 416")),
        new(Skin.Ebony, Jaw("C304 120 306 190 262 262C208 350 112 404 0 404")),
        new(Skin.Bronze, Jaw("C303 116 280 170 256 228C222 310 140 404 66 434C42 443 20 446 0 446")),
        new(Skin.Chestnut, Jaw("C304 130 284 206 244 272C200 344 110 428 0 428")),
        new(Skin.Peach, Jaw("C304 120 296 190 272 246C244 312 156 380 92 406C62 417 30 418 0 418")),
    ];

    /// <summary>
    /// Upper and Lower start at the same inner corner and end at the same outer one, as (-70, 16)
    /// and (84, 6) do for the second eye; move a corner in both or the lids come apart. The liner
    /// and shadow grow from the end of the upper lid, so the paths must run from the inner corner
    /// outwards.
    /// </summary>
    public static readonly Eye[] Eyes =
    [
        new() { Iris = new("#8a5530") },

        // Round and wide awake.
        new()
        {
            Upper = "M-70 16C-66 -32 -32 -62 8 -62C48 -62 78 -34 84 6", Lower = "M-70 16C-54 30 -32 52 8 52C48 52 74 34 84 6",
            IrisRadius = 53, CreaseHeight = 15, Relax = 0.12f, Iris = new("#3f86cc") { Accent = "#b4e8ff" },
        },

        // Upturned, like a cat's.
        new()
        {
            Upper = "M-76 26C-58 -12 -24 -44 18 -46C52 -48 80 -40 98 -24", Lower = "M-76 26C-52 26 -30 38 8 36C50 34 82 8 98 -24",
            IrisRadius = 45, IrisOffset = new(5, -6), CreaseHeight = 17, LashLine = 8.5f, Relax = 0.1f, Iris = new("#4a9458") { Accent = "#dcdc80" },
        },

        // Long, with a low fold.
        new()
        {
            Upper = "M-76 18C-62 -16 -28 -38 10 -38C48 -38 78 -26 98 -6", Lower = "M-76 18C-52 22 -30 33 8 32C48 31 78 16 98 -6",
            IrisRadius = 43, CreaseHeight = 9, LashLine = 8.5f, Relax = 0.06f, Iris = new("#54301e"),
        },

        // Gentle, with drooping corners.
        new()
        {
            Upper = "M-74 8C-60 -30 -30 -52 4 -52C46 -52 76 -22 92 18", Lower = "M-74 8C-54 18 -32 44 12 46C46 47 74 36 92 18",
            IrisRadius = 49, IrisOffset = new(3, -2), Relax = 0.13f, Iris = new("#7890a0") { Accent = "#dce8ec" },
        },

        // Dreamy, under a deep lid.
        new()
        {
            Upper = "M-76 16C-62 -22 -30 -46 10 -46C48 -46 78 -28 94 -2", Lower = "M-76 16C-54 24 -34 46 8 46C48 46 78 28 94 -2",
            IrisRadius = 49, IrisOffset = new(3, -1), CreaseHeight = 27, LashLine = 10, Relax = 0.22f, Iris = new("#b87820") { Accent = "#ffd870" },
        },
    ];

    /// <summary>
    /// Y places the nose, and a larger one sits lower. ModuleWriter cuts all nose icons from the
    /// same box, so a Y far outside 150 to 176 would push the nose off centre there.
    /// </summary>
    public static readonly Nose[] Noses =
    [
        new() { Y = 164, Bridge = 0.5f },
        new() { Y = 150, HalfWidth = 38, Tip = 20, Droop = 3, Bridge = 0.15f },
        new() { Y = 168, HalfWidth = 70, Tip = 30, Droop = 7, BridgeHalfWidth = 34, Bridge = 0.45f },
        new() { Y = 176, HalfWidth = 39, Tip = 17, Droop = 13, BridgeHalfWidth = 20, Bridge = 0.9f },
        new() { Y = 158, HalfWidth = 58, Tip = 33, Droop = 11, BridgeHalfWidth = 30, Bridge = 0.25f },
        new() { Y = 174, HalfWidth = 54, Tip = 25, Droop = 20, BridgeHalfWidth = 28, Bridge = 1 },
    ];

    /// <summary>
    /// What an entry leaves out keeps the default of Mouth, so a changed default moves several of
    /// these at once. Lipstick is painted over the lips that these numbers shape.
    /// </summary>
    public static readonly Mouth[] Mouths =
    [
        new() { Colour = Tint("#d4404c") },
        new() { HalfWidth = 64, UpperLip = 34, LowerLip = 44, Bow = 11, Peak = 18, Smile = 10, Fullness = 0.7f, Opening = 18, Colour = Tint("#d83c5c") },
        new() { Y = 270, HalfWidth = 98, UpperLip = 44, LowerLip = 58, Bow = 7, Peak = 26, Smile = 15, Fullness = 0.95f, Colour = Tint("#c83840") },
        new() { Y = 268, HalfWidth = 106, UpperLip = 24, LowerLip = 38, Bow = 4, Peak = 26, Smile = 24, Fullness = 0.35f, Opening = 28, Colour = Tint("#cc4840") },
        new() { HalfWidth = 84, UpperLip = 41, LowerLip = 50, Bow = 16, Peak = 24, Smile = 15, Fullness = 0.2f, Colour = Tint("#c03054") },
        new() { Y = 262, HalfWidth = 84, UpperLip = 19, LowerLip = 31, Bow = 5, Peak = 19, Smile = 16, Fullness = 0.4f, Colour = Tint("#cc4844") },
    ];

    /// <summary>
    /// Spines run from the inner end, x 60 to 84, to the outer one. Pencil relies on that
    /// direction: it raises the spine by five amounts in turn, the full Arch being the fourth, so a
    /// reversed spine would peak near the nose. It also multiplies Thickness, so the heaviest
    /// pencil, 1.3, makes the brow of 36 about 47 thick.
    /// </summary>
    public static readonly Brow[] Brows =
    [
        new() { Colour = BrowColour, Hairs = 80 },
        new() { Colour = BrowColour, Spine = "M68 -124C120 -128 170 -130 204 -128C226 -126 244 -120 258 -112", Thickness = 29, Hairs = 96 },
        new() { Colour = BrowColour, Spine = "M74 -128C116 -138 164 -154 196 -152C220 -150 244 -128 260 -106", Thickness = 22, Hairs = 84 },
        new() { Colour = BrowColour, Spine = "M74 -122C102 -142 140 -150 172 -147C210 -143 240 -126 256 -102", Thickness = 15, Hairs = 90 },
        new() { Colour = BrowColour, Spine = "M60 -112C106 -126 160 -142 196 -138C224 -134 246 -120 262 -104", Thickness = 36, Hairs = 124 },
        new() { Colour = BrowColour, Spine = "M84 -132C110 -142 144 -144 172 -138C196 -133 214 -124 228 -112", Thickness = 27, Hairs = 78 },
    ];

    /// <summary>
    /// The two strings are simply joined, so the argument has to open with a curve command that
    /// continues from the end of Skull. The cheek stays at one point for all jaws.
    /// </summary>
    private static Head Jaw(string fromEarToChin) => new() { Outline = Skull + fromEarToChin, Cheek = new(172, 130) };

    /// <summary>
    /// Keeps the strength of the glaze the same for every mouth.
    /// </summary>
    private static Ink Tint(Ink colour) => Ink.Glaze(colour, 0.52f);
}
