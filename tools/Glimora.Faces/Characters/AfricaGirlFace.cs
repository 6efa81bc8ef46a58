/*
 * Describes one face to the kit as data, and redraws one of its layers. Character.All creates it
 * through the public parameterless constructor, which sets the features, the colours and the lists
 * of styles. Retouch, which runs after the kit has drawn its own layers, adds LiquidFace as drawn
 * by Head.Dewy from a copy of Skin with another Light. The copy leaves Skin itself alone, so
 * whatever else is drawn from it keeps the ordinary light.
 */
namespace Glimora.Faces;

/// <summary>Very deep skin, high cheek bones, a long neck and full lips. Her light is gold and copper, since white would look ashy.</summary>
internal sealed class AfricaGirlFace : Character
{
    public AfricaGirlFace()
    {
        Skin = new("#74422a", "#4a2214", "#260f0a", "#b4703e", "#9c3a2c");
        // This is the half with positive x, and it must begin and end on x = 0. Cheek, shifted by
        // (-10, -50) in the inherited CloseUpOf, puts the icons of face paints at (174, 72).
        Head = new()
        {
            Outline = "M0 -462C176 -462 292 -350 296 -160C297 -90 306 -20 304 40C301 110 280 166 256 218C224 288 156 362 90 392C58 406 28 411 0 411",
            Hairline = -352,
            Cheek = new(184, 122),
        };
        Body = new() { Outline = "M106 260C100 400 94 495 124 548C160 606 310 622 404 658C484 690 512 775 522 900C530 1060 542 1220 550 1400", Collar = 640 };
        Ear = new() { Y = 40, Size = 0.84f, Lean = -4 };
        // The lids are written about Centre and meet at (-76, 20) and (92, -10), so a change to
        // either end point belongs in both curves.
        Eye = new()
        {
            Centre = new(152, -4),
            Upper = "M-76 20C-68 -26 -30 -54 10 -54C48 -54 76 -38 92 -10",
            Lower = "M-76 20C-52 24 -30 40 10 39C48 38 76 20 92 -10",
            Relax = 0.18f,
            CreaseHeight = 25,
            LashLine = 8.5f,
            LashColour = "#12060a",
            IrisOffset = new(2, -5),
            IrisRadius = 49,
            Iris = new("#5c2c14") { Accent = "#b06c30" },
        };
        // Unlike the lids, the spine is in the face's own coordinates. It runs from x = 72 to 260,
        // a little past the corners of the eye, which fall at 76 and 244, so a change to
        // Eye.Centre means moving the brow as well.
        Brow = new() { Spine = "M72 -134C108 -152 152 -164 188 -160C218 -156 244 -140 260 -116", Thickness = 20, Colour = "#14080a", Hairs = 84 };
        Nose = new() { Y = 150, HalfWidth = 57, Tip = 28, Droop = 7, BridgeHalfWidth = 30, Bridge = 0.55f };
        Mouth = new() { Y = 256, HalfWidth = 92, UpperLip = 39, LowerLip = 51, Bow = 8, Peak = 25, Smile = 13, Fullness = 0.8f, Opening = 24, Colour = "#8e4438" };
        Mask = new("#a888e8", "#f5b81c");
        Backdrop = "#ffd670";

        // Each list below follows this order, one style for each occasion. Index 2, the nightclub,
        // picks the starry lens #6838ac, the liner #8c34e0 and the lipstick #922096. A style that
        // is moved in one list alone ends up with the wrong occasion. Blushes and Shadows stay
        // empty, as this face does without those tools.
        Moods = [Mood.Restaurant, Mood.CarRace, Mood.Nightclub, Mood.SnowMountain];
        Highlighters =
        [
            new("#f4a060") { Bloom = "#b82c40" },
            new("#f8ac4c") { Bloom = "#cc6418", Dust = "#ffd84a" },
            new("#f49a78") { Bloom = "#b02490", Stars = "#eeb4ff" },
            new("#f4b074") { Bloom = "#c43c48", Dust = "#8cdcff", Stars = "#d4f4ff" },
        ];
        Lenses =
        [
            new("#7c2c28") { Accent = "#dc8058" },
            new("#a8681c", IrisPattern.Halo) { Accent = "#f0b440" },
            new("#6838ac", IrisPattern.Stars) { Accent = "#e8a8ff" },
            new("#3c8cc8", IrisPattern.Petals) { Accent = "#a8e0f8" },
        ];
        Liners =
        [
            new("#8c0c34", Thickness: 14, Wing: 44, Lift: 34) { Echo = "#f4a060" },
            new("#0e0508", Thickness: 15, Wing: 50, Lift: 40) { Echo = "#ffd21f", Under = "#e0a020" },
            new("#8c34e0", Thickness: 13, Wing: 46, Lift: 36) { Under = "#c468ff" },
            new("#28a4f4", Thickness: 13, Wing: 38, Lift: 28) { Echo = "#e4f8ff" },
        ];
        Lashes =
        [
            new(Count: 23, Length: 38, Flare: 0.8f) { Colour = "#12060a", Weight = 4.6f },
            new(Count: 9, Length: 42, Flare: 0.9f) { Colour = "#0e0508", Bunch = 3, Wisp = 0, LowerCount = 5, Gems = "#ffd21f" },
            new(Count: 17, Length: 48, Flare: 1) { Colour = "#1e0638", Bunch = 2, Wisp = 0.35f, Gems = "#e0a8ff" },
            new(Count: 15, Length: 38, Flare: 0.2f) { Colour = "#081434", Bunch = 2, Wisp = 0.2f, Gems = "#c4f0ff" },
        ];
        Pencils =
        [
            new("#240a10", Weight: 1.25f, Arch: 2),
            new("#0e0608", Weight: 1.2f, Arch: 9),
            new("#240a2c", Weight: 1.45f, Arch: 4),
            new("#120c1c", Weight: 1.5f, Arch: -5) { Feathered = true },
        ];
        Lipsticks =
        [
            new("#b0143c", Gloss: 0.6f),
            new("#c87428", Gloss: 0.8f) { Heart = "#7c2c14", Glitter = true },
            new("#922096", Gloss: 0.75f) { Glitter = true },
            new("#d0506c", Gloss: 0.95f) { Heart = "#a82048" },
        ];
    }

    // The wet shine is a paler tint of the light, so it starts from a richer one.
    public override void Retouch(Sheet sheet) => sheet.Add(new("LiquidFace", Head.Dewy(Skin with { Light = "#c05c10" })));
}
