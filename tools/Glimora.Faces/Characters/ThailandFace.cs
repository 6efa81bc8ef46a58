/*
 * Describes one face as data and swaps one layer of its drawing. The constructor sets colours and
 * geometry, then seven lists of four entries each; eyeshadows are left to Character. Retouch
 * builds the LiquidFace layer from the finished head in this skin, and Sheet.Add drops any earlier
 * layer with that id and puts the new one at the end of the list. The new layer has default
 * density, scale and frame, so settings on an earlier one do not carry over.
 */
namespace Glimora.Faces;

/// <summary>Golden-brown skin, a diamond face, large almond eyes and full brows.</summary>
internal sealed class ThailandFace : Character
{
    public ThailandFace()
    {
        Skin = new("#dd9f6c", "#b56c42", "#74391f", "#f9cc9a", "#dc6c4c");
        // The half outline is widest near x 310 at y 50, below the eye line at y 0, and narrows to
        // 284 at y -170, which makes the diamond. Both ends lie on x = 0 with level handles, so a
        // mirrored half joins smoothly.
        Head = new()
        {
            Outline = "M0 -445C160 -445 266 -340 284 -170C292 -90 312 -20 310 50C306 170 212 292 104 370C66 396 36 408 0 408",
            Hairline = -332,
            Cheek = new(184, 124),
        };
        Body = new() { Outline = "M108 260C104 380 102 466 132 516C170 576 310 592 400 630C478 664 508 756 518 880C528 1040 540 1220 548 1400", Collar = 608 };
        Ear = new() { Y = 44, Size = 0.9f, Lean = -3 };
        // The corners are (-82, 22) and (98, -14), so the outer one sits 36 higher and slants the
        // eye. Both lid paths use these two points; move them together, or the lids no longer
        // meet. Centre is not set and keeps its default.
        Eye = new()
        {
            Upper = "M-82 22C-60 -22 -24 -50 16 -50C52 -50 80 -36 98 -14",
            Lower = "M-82 22C-56 22 -30 42 12 40C50 38 82 16 98 -14",
            Relax = 0.14f,
            CreaseHeight = 16,
            IrisOffset = new(2, -4),
            IrisRadius = 50,
            Iris = new("#63361c"),
            LashColour = "#24101a",
        };
        Brow = new() { Spine = "M64 -118C106 -131 152 -139 190 -135C220 -131 246 -118 264 -100", Thickness = 27, Colour = "#2e1a1c", Hairs = 78 };
        Nose = new() { Y = 156, HalfWidth = 51, Tip = 26, Droop = 8, Bridge = 0.36f };
        Mouth = new() { Y = 254, HalfWidth = 90, UpperLip = 31, LowerLip = 45, Peak = 24, Smile = 17, Fullness = 0.6f, Opening = 25, Colour = "#c9766a" };
        Mask = new("#ffdf7a", "#ff9430");
        Backdrop = "#9fe3d8";

        Moods = [Mood.Resort, Mood.TempleFair, Mood.Market, Mood.Prom];
        Blushes =
        [
            new("#ff5f42", Strength: 0.55f),
            new("#e42c3c", BlushShape.Swept, 0.44f),
            new("#f26a52", BlushShape.SunKissed, 0.5f),
            new("#f8488c", BlushShape.Starry, 0.55f),
        ];
        Lenses =
        [
            new("#c07c48") { Accent = "#ffd0a0" },
            new("#8a3c1c", IrisPattern.Petals) { Accent = "#dc9c34" },
            new("#3c9448", IrisPattern.Halo) { Accent = "#d6ec7c" },
            new("#c8508c", IrisPattern.Stars) { Accent = "#ffd0e6" },
        ];
        Liners =
        [
            new("#3a1812", Thickness: 11, Wing: 34, Lift: 34) { Echo = "#ff7448", Under = "#8a4a2c" },
            new("#1c0a10", Thickness: 14, Wing: 48, Lift: 42) { Echo = "#e8202c", Under = "#ffd84a" },
            new("#0f6a44", Thickness: 14, Wing: 36, Lift: 28) { Under = "#2f9c54" },
            new("#7a1648", Thickness: 13, Wing: 44, Lift: 38) { Echo = "#ff9cc8" },
        ];
        Lashes =
        [
            new(Count: 21, Length: 31, Flare: 0.85f),
            new(Count: 17, Length: 42, Flare: 1) { Weight = 5, Wisp = 0.28f, Gems = "#ffd84a" },
            new(Count: 10, Length: 31, Flare: 0.3f) { Bunch = 3, Weight = 3, Wisp = 0, LowerCount = 5, Colour = "#0e2c20" },
            new(Count: 13, Length: 41, Flare: 0.5f) { Bunch = 2, Wisp = 0.3f, Colour = "#4a0f30", Gems = "#ffc8e2" },
        ];
        Pencils =
        [
            new("#4c2a1e", Weight: 1.05f),
            new("#1e1016", Weight: 1, Arch: 7),
            new("#38241e", Weight: 1.2f, Arch: -5) { Feathered = true },
            new("#62283a", Weight: 1.05f, Arch: 4),
        ];
        Lipsticks =
        [
            new("#f4583f"),
            new("#cc1024", Gloss: 0.35f),
            new("#ee8a70", Gloss: 0.9f) { Heart = "#dc3c48" },
            new("#e83c82", Gloss: 0.85f) { Glitter = true },
        ];
    }

    // No powder follows her liquid foundation, so that gives the finished skin.
    public override void Retouch(Sheet sheet) => sheet.Add(new("LiquidFace", Head.Finished(Skin)));
}
