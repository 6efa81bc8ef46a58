/*
 * Describes one face as data, with no drawing step of its own. The constructor sets the colours
 * and the geometry from head to mouth, then four make-up lists of four entries each. Blushes,
 * lenses, eyeshadows and moods are left out, so those come from Character and follow any change
 * there.
 */
namespace Glimora.Faces;

/// <summary>A young man with a slim, angular face, a cleft chin and low, straight brows.</summary>
internal sealed class SoGayFace : Character
{
    public SoGayFace()
    {
        Skin = new("#f1cda6", "#cf9a6e", "#8c563a", "#fdebd0", "#e89c7e");
        Backdrop = "#a9dcec";
        Mask = new("#a8cdea", "#a6d23c");
        // The jaw turns at (258, 264), where the handles on either side point almost the same way;
        // move them together, or the cheek breaks into a corner.
        Head = new()
        {
            Outline = "M0 -450C180 -450 294 -350 296 -150C297 -50 298 30 289 100C281 160 274 218 258 264C244 300 156 382 98 424C70 444 36 446 0 446",
            Hairline = -322,
            Cheek = new(178, 128),
        };
        // Begins at y 240, which is 206 above the chin at y 446, so neck and jaw overlap and leave
        // no gap.
        Body = new() { Outline = "M182 240C178 340 170 430 184 486C206 546 360 574 480 612C580 644 622 740 634 880C644 1040 650 1220 654 1400", Collar = 622 };
        Ear = new() { Y = 52, Size = 1.02f, Lean = 5 };
        // The lids share both corners, (-70, 14) and (84, 0), and reach y -40 and y 31, an opening
        // of 71. The iris is 76 across, taller than that, so it cannot show whole; a radius of 35
        // would fit.
        Eye = new()
        {
            Centre = new(140, 0),
            Upper = "M-70 14C-54 -20 -26 -40 10 -40C42 -40 68 -26 84 0",
            Lower = "M-70 14C-48 16 -28 31 8 31C42 31 66 20 84 0",
            Relax = 0.13f,
            CreaseHeight = 15,
            LashLine = 6,
            IrisOffset = new(4, -5),
            IrisRadius = 38,
            Iris = new("#5f8a62") { Accent = "#d8c47a" },
        };
        Brow = new() { Spine = "M54 -88C100 -98 156 -106 194 -102C220 -99 240 -88 256 -72", Thickness = 31, Colour = "#3a2620", Hairs = 84 };
        Nose = new() { Y = 176, HalfWidth = 53, Tip = 23, Droop = 13, BridgeHalfWidth = 24, Bridge = 0.75f };
        Mouth = new() { Y = 278, HalfWidth = 90, UpperLip = 20, LowerLip = 33, Bow = 5, Peak = 20, Smile = 11, Fullness = 0.3f, Opening = 25, Colour = "#d6a08c" };

        Liners =
        [
            new("#2c1a1a", Thickness: 8, Wing: 12, Lift: 4),
            new("#6a3e22", Thickness: 9, Wing: 18, Lift: -4) { Under = "#a9743e" },
            new("#160e14", Thickness: 10, Wing: 22, Lift: 12) { Under = "#2a1c24" },
            new("#1c3a86", Thickness: 9, Wing: 30, Lift: 16) { Echo = "#58c8e0", Under = "#3f8fd6" },
        ];
        Lashes =
        [
            new(Count: 20, Length: 13, Flare: 0.3f) { Weight = 3.2f, LowerCount = 7 },
            new(Count: 9, Length: 16, Flare: 0.1f) { Bunch = 3, Weight = 2.4f, Wisp = 0, Colour = "#4a2a1c", LowerCount = 5 },
            new(Count: 30, Length: 18, Flare: 0.7f) { Weight = 3.2f, Wisp = 0.3f, LowerCount = 12 },
            new(Count: 13, Length: 21, Flare: 0.6f) { Bunch = 2, Weight = 3, Colour = "#1c2c6a", Gems = "#d8f4ff" },
        ];
        Pencils =
        [
            new("#3a2620", Weight: 1.05f),
            new("#7a5232", Weight: 1.15f, Arch: -6),
            new("#1e1418", Weight: 1, Arch: 6),
            new("#3e2a2a", Weight: 1.2f, Arch: 2) { Feathered = true },
        ];
        Lipsticks =
        [
            new("#d98676", Gloss: 0.35f),
            new("#e69a7c", Gloss: 0.45f) { Heart = "#d8644e" },
            new("#b86a56", Gloss: 0.2f),
            new("#d07c80", Gloss: 0.6f) { Heart = "#b4506a" },
        ];
    }
}
