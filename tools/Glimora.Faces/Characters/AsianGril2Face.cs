/*
 * Describes one face purely as data: the constructor hands proportions, colours and make-up styles
 * to the properties of Character and draws nothing itself. The make-up lists have four entries
 * each, as has Moods, and their colours agree by position. In second place, for example, blush,
 * liner, shadow, lashes, pencil and lipstick are all pinks, so reordering one list alone breaks up
 * a look.
 */
namespace Glimora.Faces;

/// <summary>A plump, jolly woman who loves the fifties: full cheeks, a soft chin, laughing eyes and a beauty mark.</summary>
internal sealed class AsianGril2Face : Character
{
    public AsianGril2Face()
    {
        Skin = new("#fcd2bc", "#e69c88", "#a85850", "#ffeee2", "#f88c8e");
        Backdrop = "#9fdcf0";
        // The outline is the right half, from the crown at -440 to the chin at 406. It is widest
        // at y 112, well below the eyes at 0, and that low fullness makes the cheeks heavy.
        Head = new()
        {
            Outline = "M0 -440C186 -440 302 -330 308 -130C311 -50 338 20 338 112C338 236 240 340 122 384C82 399 40 406 0 406",
            Hairline = -335,
            Cheek = new(198, 130),
        };
        Body = new()
        {
            Outline = "M160 280C156 380 152 444 186 490C236 552 390 566 480 610C570 654 606 760 616 880C626 1040 634 1220 640 1400",
            Collar = 612,
        };
        Ear = new() { Y = 30, Size = 0.9f, Lean = 2 };
        // Lid paths are offsets from Centre, so the eye runs from x 78 to x 242. The iris reaches
        // from -57 to 43, which is 5 below the lower lid's 38.
        Eye = new()
        {
            Centre = new(150, 0),
            Upper = "M-72 20C-64 -30 -30 -60 8 -60C48 -60 78 -36 92 2",
            Lower = "M-72 20C-50 24 -28 38 8 38C44 38 72 26 92 2",
            Relax = 0.12f,
            CreaseHeight = 22,
            IrisOffset = new(3, -7),
            IrisRadius = 50,
            Iris = new("#4484c0") { Accent = "#b4e4f8" },
            LashColour = "#46262a",
        };
        // Given in face coordinates, not relative to the eye: x 72 to 252 reaches a little past
        // both eye corners. Moving Eye.Centre leaves the brow behind.
        Brow = new() { Spine = "M72 -128C100 -154 144 -166 182 -160C212 -154 236 -136 252 -110", Thickness = 17, Colour = "#94643a", Hairs = 62 };
        Nose = new() { Y = 142, HalfWidth = 45, Tip = 26, Droop = 7, Bridge = 0.3f };
        Mouth = new() { Y = 242, HalfWidth = 88, UpperLip = 34, LowerLip = 48, Bow = 11, Peak = 25, Smile = 22, Fullness = 0.6f, Opening = 32, Colour = "#ea9896" };

        Moods = [Mood.TempleFair, Mood.Prom, Mood.Home, Mood.Resort];
        // Shape is the second argument and Strength the third, so an entry that keeps the default
        // shape has to name Strength.
        Blushes =
        [
            new("#f8503c", Strength: 0.52f),
            new("#ff6aa8", BlushShape.Starry),
            new("#d8946c", BlushShape.Swept, 0.6f),
            new("#ff8a50", BlushShape.SunKissed),
        ];
        Liners =
        [
            new("#7a0e18", Thickness: 13, Wing: 50, Lift: 42) { Echo = "#f7b828" },
            new("#b82468", Thickness: 11, Wing: 38, Lift: 36) { Under = "#ff8fbc" },
            new("#7c543c", Thickness: 9, Wing: 22, Lift: 24),
            new("#6c3420", Thickness: 14, Wing: 56, Lift: 40) { Echo = "#ff7a4c", Under = "#3fc8c0" },
        ];
        Shadows =
        [
            new("#f4a830", "#d0241c", "#fff0a0") { Height = 40, Sweep = 30 },
            new("#fa86b4", "#d03c84", "#ffe4f0") { Height = 44, Sweep = 20 },
            new("#c4906c", "#845438", "#fff0dc") { Height = 42, Sweep = 18 },
            new("#ff9060", "#e0603c", "#ffe8c4") { Height = 46, Sweep = 38, Glitter = true },
        ];
        Lashes =
        [
            new(Count: 21, Length: 38, Flare: 1) { Colour = "#5c0c14", Gems = "#ffd03c" },
            new(Count: 10, Length: 36, Flare: 0.1f) { Colour = "#8c1c54", Bunch = 3, Weight = 3, Wisp = 0, Gems = "#ffb8dc" },
            new(Count: 15, Length: 26) { Colour = "#6c4834", Weight = 3.4f, LowerCount = 6 },
            new(Count: 13, Length: 46) { Colour = "#542818", Bunch = 2, Wisp = 0.3f, Gems = "#ff9a70" },
        ];
        // Arch takes either sign, and the second entry leaves it at its default.
        Pencils =
        [
            new("#9c3820", Weight: 1.2f, Arch: 6),
            new("#b05878", Weight: 1.25f),
            new("#b08a60", Weight: 1.45f, Arch: -6) { Feathered = true },
            new("#c46c34", Weight: 1.4f, Arch: 10) { Feathered = true },
        ];
        Lipsticks =
        [
            new("#e4201f", Gloss: 0.55f),
            new("#fa64a0"),
            new("#d8907a", Gloss: 0.3f),
            new("#ff7c5c", Gloss: 0.9f) { Glitter = true },
        ];
    }
}
