/*
 * Sets up one face as data in the constructor, then adds a single layer of its own to the sheet in
 * Retouch. The make-up lists hold four variants each and are meant to be read across: the second
 * has a teal lens with a teal liner, the fourth a blue lens with a blue liner. Retouch depends on
 * the Head and Skin that the constructor sets.
 */
namespace Glimora.Faces;

/// <summary>A sporty young woman: a round, tanned face, dimples, straight brows and eyes without a crease.</summary>
internal sealed class AsianGrilFace : Character
{
    public AsianGrilFace()
    {
        Skin = new("#eeb88e", "#cc875e", "#8a4c30", "#fcdcba", "#ec8070");
        Backdrop = "#8fe0d4";
        // Half an outline, from the crown at -440 to the chin at 389, with both ends on x = 0 for
        // the mirrored side. The last stretch is almost flat, from (90, 372) to (0, 389), and
        // rounds off the chin.
        Head = new()
        {
            Outline = "M0 -440C196 -440 316 -320 318 -120C320 -20 326 56 306 140C282 244 186 336 90 372C58 384 28 389 0 389",
            Hairline = -330,
            Cheek = new(192, 128),
        };
        Body = new()
        {
            Outline = "M118 260C114 370 112 440 140 490C184 550 340 566 440 606C524 642 556 740 564 860C572 1040 580 1220 586 1400",
            Collar = 588,
        };
        Ear = new() { Y = 44, Size = 0.95f, Lean = 12 };
        // The eye runs from x 78 to x 249, its outer corner 30 higher than the inner one. No
        // CreaseHeight is given; setting one could bring in the crease that this face is meant to
        // lack.
        Eye = new()
        {
            Centre = new(152, 0),
            Upper = "M-74 20C-62 -20 -28 -50 12 -51C50 -51 78 -34 97 -10",
            Lower = "M-74 20C-52 23 -30 40 10 39C48 38 78 22 97 -10",
            Relax = 0.1f,
            LashLine = 9.5f,
            LashColour = "#22121a",
            IrisOffset = new(4, -4),
            IrisRadius = 48,
            Iris = new("#58321f"),
        };
        // The ends, x 74 and x 264, are face coordinates that frame the eye's 78 to 249, so they
        // need moving if the eye moves.
        Brow = new() { Spine = "M74 -126C112 -136 160 -139 198 -135C224 -131 246 -122 264 -108", Thickness = 23, Colour = "#2c1c20", Hairs = 66 };
        Nose = new() { Y = 146, HalfWidth = 46, Tip = 24, Droop = 7, BridgeHalfWidth = 30, Bridge = 0.24f };
        Mouth = new() { Y = 244, HalfWidth = 90, UpperLip = 28, LowerLip = 42, Bow = 5, Peak = 24, Smile = 18, Fullness = 0.55f, Opening = 28, Colour = "#dc8878" };

        Blushes =
        [
            new("#f56a4a"),
            new("#ec5478", BlushShape.Swept, 0.52f),
            new("#d8622c", BlushShape.SunKissed, 0.55f),
            new("#fa7a80", BlushShape.Starry, 0.66f),
        ];
        Lenses =
        [
            new("#a8641f", IrisPattern.Halo) { Accent = "#f7c860" },
            new("#178f94") { Accent = "#9af4e0" },
            new("#66748c", IrisPattern.Petals) { Accent = "#dfe8f4" },
            new("#3a58c8", IrisPattern.Stars) { Accent = "#8fe6ff" },
        ];
        // Echo and Under are optional extras: the first liner has neither and the last has both.
        Liners =
        [
            new("#1a0e16", Thickness: 13, Wing: 34, Lift: 22),
            new("#0a7c84", Thickness: 16, Wing: 46, Lift: 28) { Under = "#3fd8c4" },
            new("#1a0e16", Thickness: 12, Wing: 48, Lift: 34) { Echo = "#ff5a3c" },
            new("#1c3cb0", Thickness: 17, Wing: 54, Lift: 24) { Echo = "#ffffff", Under = "#1c3cb0" },
        ];
        Lashes =
        [
            new(Count: 15, Length: 28, Flare: 0.9f) { LowerCount = 6 },
            new(Count: 8, Length: 34, Flare: 0.2f) { Bunch = 3, Weight = 3.2f, Wisp = 0, LowerCount = 5 },
            new(Count: 25, Length: 38, Flare: 1) { Wisp = 0.35f },
            new(Count: 12, Length: 40) { Bunch = 2, Colour = "#0c4a5c", Wisp = 0.3f, Gems = "#b8fff0" },
        ];
        Pencils =
        [
            new("#30222a", Weight: 1.05f),
            new("#6e442c", Weight: 1.2f, Arch: -4) { Feathered = true },
            new("#1c141c", Weight: 0.95f, Arch: 11),
            new("#14565e", Weight: 1.15f, Arch: 4),
        ];
        Lipsticks =
        [
            new("#f05c48"),
            new("#e89080", Gloss: 0.9f) { Heart = "#d42c54" },
            new("#b03e2c", Gloss: 0.2f),
            new("#ec3c80", Gloss: 0.9f) { Glitter = true },
        ];
    }

    // No powder follows her liquid foundation, so it dries matt; a wet shine would drown the highlighter.
    public override void Retouch(Sheet sheet)
    {
        // Finished builds the layer from this face's own outline and colours, so a change to
        // either carries over here. It covers the whole face, hence one Add and no left and right
        // pair.
        sheet.Add(new("LiquidFace", Head.Finished(Skin)));
    }
}
