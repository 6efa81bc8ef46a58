/*
 * Defines one face as data and adds one change to its drawing. The constructor fills properties
 * inherited from Character: first the geometry in face space, where y grows downwards, then seven
 * lists of moods and make-up with four entries each. Retouch replaces the sheet's Nose layer with
 * the nose plus the specks that Freckles builds, so it relies on the Nose and Skin set in the
 * constructor.
 */
namespace Glimora.Faces;

/// <summary>A freckled redhead who loves rock: a heart-shaped face, an upturned nose and round green eyes.</summary>
internal sealed class EuropeGrilFace : Character
{
    public EuropeGrilFace()
    {
        Skin = Skin.Porcelain;
        Backdrop = "#b9a2f0";
        // The outline covers only the right half, from the crown at y -450 to the chin at y 403,
        // both on the midline x = 0. Its first and last handles are level, so a mirrored half
        // meets it without a corner.
        Head = new()
        {
            Outline = "M0 -450C200 -450 322 -340 322 -140C322 -40 322 46 296 124C266 220 170 312 78 376C50 395 26 403 0 403",
            Cheek = new(186, 128),
        };
        // Ends at y 1400, which the sheet's origin at y 1000 turns into 2400, the bottom edge of
        // its view box.
        Body = new() { Outline = "M104 260C100 380 96 474 126 526C164 586 310 602 396 640C474 676 504 760 514 880C524 1040 536 1220 544 1400" };
        Ear = new() { Y = 34, Size = 0.92f, Lean = 9 };
        Eye = new()
        {
            Centre = new(154, 0),
            Upper = "M-70 16C-66 -34 -32 -64 8 -64C46 -64 74 -42 84 -4",
            Lower = "M-70 16C-54 32 -30 51 8 51C46 51 74 32 84 -4",
            Relax = 0.21f,
            IrisRadius = 52,
            IrisOffset = new(2, -2),
            Iris = new("#3f9a52", IrisPattern.Halo) { Accent = "#c4dc6a" },
            LashLine = 6.5f,
            LashColour = "#5a2a1e",
        };
        Brow = new() { Spine = "M76 -136C112 -152 156 -161 194 -157C222 -152 246 -136 264 -112", Thickness = 21, Colour = "#b4552a", Hairs = 70 };
        Nose = new() { Y = 146, HalfWidth = 39, Tip = 21, Droop = 2, BridgeHalfWidth = 22, Bridge = 0.32f };
        Mouth = new() { Y = 246, HalfWidth = 76, UpperLip = 35, LowerLip = 44, Bow = 12, Peak = 20, Smile = 10, Fullness = 0.3f, Opening = 18, Colour = "#eba6a2" };

        Moods = [Mood.Nightclub, Mood.CarRace, Mood.SnowMountain, Mood.Restaurant];
        Blushes =
        [
            new("#e270d4", BlushShape.Swept, 0.5f),
            new("#fba83c", BlushShape.Swept, 0.58f),
            new("#9db8fa", BlushShape.Starry, 0.6f),
            new("#dc4c6c", Strength: 0.5f),
        ];
        Liners =
        [
            new("#421670", Thickness: 13, Wing: 50, Lift: 36) { Under = "#7a3cc0" },
            new("#140c12", Thickness: 16, Wing: 58, Lift: 28) { Under = "#140c12", Echo = "#ffd21f" },
            new("#1f66b8", Thickness: 10, Wing: 34, Lift: 20) { Under = "#9fdcff", Echo = "#ffffff" },
            new("#560c22", Thickness: 14, Wing: 56, Lift: 46) { Echo = "#d8305c" },
        ];
        Shadows =
        [
            new("#9a5cd8", "#4a1c80", "#ecd0ff") { Height = 42, Sweep = 36 },
            new("#f7c21f", "#1e161c", "#fff3a0") { Height = 40, Sweep = 44 },
            new("#8ccdf5", "#4a84d8", "#ffffff") { Height = 38, Sweep = 18, Glitter = true },
            new("#c8405c", "#5c0c28", "#ffd6c8") { Height = 48, Sweep = 40, Glitter = true },
        ];
        Lashes =
        [
            new(Count: 17, Length: 36) { Colour = "#4a1680", Weight = 4.6f },
            new(Count: 9, Length: 42, Flare: 0.6f) { Colour = "#140c12", Bunch = 3, Wisp = 0.25f, LowerCount = 6, Gems = "#ffd21f" },
            new(Count: 21, Length: 32, Flare: 0.2f) { Colour = "#2460a8", Gems = "#ffffff" },
            new(Count: 13, Length: 46, Flare: 1) { Colour = "#4c0c20", Bunch = 2, Wisp = 0.35f, Gems = "#ff7a98" },
        ];
        Pencils =
        [
            new("#74305e", Arch: 3),
            new("#261a1c", Weight: 1.15f, Arch: 6),
            new("#6682a8", Weight: 1.25f, Arch: -6) { Feathered = true },
            new("#9c3424", Weight: 1.35f) { Feathered = true },
        ];
        Lipsticks =
        [
            new("#a23c9e", Gloss: 0.6f),
            new("#3e2630", Gloss: 0.7f),
            new("#b4c4f4", Gloss: 0.9f) { Heart = "#d884b8", Glitter = true },
            new("#b01840", Gloss: 0.9f) { Glitter = true },
        ];
    }

    // The nose shows at every stage, so no foundation covers freckles that are drawn with it.
    public override void Retouch(Sheet sheet)
    {
        // Add removes the layer that has this id and appends the new one, so the nose moves to the
        // end of the drawing order. A hand-drawn OwnNose would replace this art, freckles
        // included.
        sheet.Add(new("Nose", Group(Nose.Draw(Skin), Freckles())) { Density = 1.5f });
    }

    private static XElement Freckles()
    {
        // Faded sets the alpha rather than multiplying it: 0.5 is written as 127, giving
        // #c4703c7f.
        Ink ginger = "#c4703c";
        // Each patch has its own seed, so the cheeks are not mirror images, yet every run scatters
        // them alike. The bridge patch reaches x 62 and the cheek patches start at x 48, so the
        // freckles cross the nose without a break.
        return Group(
            Specks(new(0, 84), 62, 30, 14, 5, ginger.Faded(0.5f)),
            Specks(new(152, 112), 104, 42, 20, 7, ginger.Faded(0.55f), 2),
            Specks(new(-152, 112), 104, 42, 20, 7, ginger.Faded(0.55f), 3),
            Specks(new(160, 124), 112, 62, 34, 4.2f, ginger.Faded(0.42f), 4),
            Specks(new(-160, 124), 112, 62, 34, 4.2f, ginger.Faded(0.42f), 5),
            Specks(new(0, -205), 170, 46, 22, 4.6f, ginger.Faded(0.26f), 6)).Blur(0.6f);
    }
}
