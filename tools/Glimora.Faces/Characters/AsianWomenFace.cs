/*
 * Describes one face as data: the constructor passes proportions, colours and make-up variants to
 * the properties of Character, and no drawing happens here. Moods and the make-up lists have four
 * entries each, and the variants are tuned to each other by position. In third place, for
 * instance, a blue lens goes with blue liner, blue-black lashes and a grey-blue pencil, so an
 * entry should move only with its partners.
 */
namespace Glimora.Faces;

/// <summary>An elegant woman of about sixty: a long face, hooded eyes, and laugh lines that she keeps.</summary>
internal sealed class AsianWomenFace : Character
{
    public AsianWomenFace()
    {
        Skin = new("#f9e0c6", "#dfae8e", "#9e6650", "#fff5e6", "#f2a696");
        Backdrop = "#b8a4e0";
        Mask = new("#f4b8d0", "#9ccc4a");
        // The right half, from the crown at -456 to the chin at 444, 900 in all. The cheek line
        // hardly changes between y -130 and y 130, and this makes the face look long rather than
        // round.
        Head = new()
        {
            Outline = "M0 -456C176 -456 282 -340 284 -130C285 -30 292 50 282 130C270 226 240 306 170 376C120 424 62 444 0 444",
            Hairline = -336,
            Cheek = new(172, 126),
        };
        // Starts at y 260, well above the chin at 444, so the neck reaches up behind the jaw
        // without a gap.
        Body = new() { Outline = "M126 260C120 390 114 490 144 540C184 596 320 616 404 656C480 692 510 780 520 900C530 1060 542 1220 550 1400", Collar = 636 };
        Ear = new() { Y = 56, Size = 0.98f, Lean = -3 };
        // The lids are just 68 apart at the middle, from -40 to 28, while the iris spans 78, from
        // -45 to 33. It runs 5 past both lids, and that overlap gives the hooded look; a smaller
        // radius would show white above and below.
        Eye = new()
        {
            Centre = new(140, 0),
            Upper = "M-70 18C-58 -16 -26 -40 12 -40C44 -40 68 -28 86 -6",
            Lower = "M-70 18C-48 16 -28 28 8 28C42 28 68 16 86 -6",
            Relax = 0.13f,
            CreaseHeight = 13,
            LashLine = 6.5f,
            IrisOffset = new(4, -6),
            IrisRadius = 39,
            Iris = new("#6a422c"),
        };
        // From x 62 to x 246 in face coordinates, against 70 to 226 for the eye, so the brow's
        // tail reaches 20 beyond the outer corner.
        Brow = new() { Spine = "M62 -110C96 -121 138 -126 174 -120C204 -115 228 -102 246 -84", Thickness = 17, Colour = "#6a5c62", Hairs = 48 };
        Nose = new() { Y = 178, HalfWidth = 47, Tip = 23, Droop = 9, BridgeHalfWidth = 25, Bridge = 0.36f };
        Mouth = new() { Y = 282, HalfWidth = 84, UpperLip = 23, LowerLip = 34, Bow = 7, Peak = 19, Smile = 16, Fullness = 0.3f, Opening = 22, Colour = "#dca49c" };

        Moods = [Mood.Restaurant, Mood.Market, Mood.SnowMountain, Mood.TempleFair];
        // The second entry names the Apple shape because the strength after it is passed by
        // position.
        Blushes =
        [
            new("#c8486a", BlushShape.Swept, 0.45f),
            new("#ff9a6c", BlushShape.Apple, 0.5f),
            new("#dc96dc", BlushShape.Starry, 0.5f),
            new("#f5483c", BlushShape.Swept, 0.46f),
        ];
        Lenses =
        [
            new("#74383a") { Accent = "#dc9c7c" },
            new("#3f8a62", IrisPattern.Halo) { Accent = "#c8dc8a" },
            new("#5f8cbc", IrisPattern.Stars) { Accent = "#d6f2ff" },
            new("#c47c24", IrisPattern.Petals) { Accent = "#ffe08a" },
        ];
        Liners =
        [
            new("#4e1228", Thickness: 10, Wing: 32, Lift: 28) { Under = "#a05868" },
            new("#1c4c38", Thickness: 9, Wing: 22, Lift: 18) { Under = "#5fb884" },
            new("#22346a", Thickness: 9, Wing: 30, Lift: 26) { Echo = "#a8dcf8", Under = "#8fc4ec" },
            new("#1c0c12", Thickness: 10, Wing: 42, Lift: 34) { Echo = "#f0b030", Under = "#d8604c" },
        ];
        // Bunch, Wisp, Gems and the like are set per entry where wanted; what is left out keeps
        // the default, as Gems does in the first two.
        Lashes =
        [
            new(Count: 22, Length: 25, Flare: 0.9f) { Weight = 3.4f, Colour = "#38101e", LowerCount = 7 },
            new(Count: 15, Length: 18, Flare: 0.4f) { Weight = 3, Colour = "#2c2a1e", LowerCount = 5 },
            new(Count: 9, Length: 25, Flare: 0.5f) { Bunch = 3, Weight = 2.4f, Wisp = 0, Colour = "#222c52", Gems = "#e2f6ff", LowerCount = 6 },
            new(Count: 13, Length: 30, Flare: 1) { Bunch = 2, Weight = 3.2f, Wisp = 0.3f, Gems = "#ffd45a", LowerCount = 8 },
        ];
        Pencils =
        [
            new("#6a444a", Weight: 1.15f, Arch: 2),
            new("#86684c", Weight: 1.35f, Arch: -6),
            new("#6a7088", Weight: 1.35f, Arch: 1) { Feathered = true },
            new("#42343a", Weight: 1, Arch: 6),
        ];
        Lipsticks =
        [
            new("#b83854", Gloss: 0.45f),
            new("#f2907a", Gloss: 0.5f),
            new("#dc8cb4", Gloss: 0.85f) { Glitter = true },
            new("#e82c2c", Gloss: 0.3f),
        ];
    }
}
