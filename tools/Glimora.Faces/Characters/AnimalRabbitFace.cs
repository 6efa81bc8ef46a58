/*
 * Measures and paints one rabbit as nested groups of SVG-style shapes. The constructor fixes the
 * head, body, eye and make-up values, and the drawing overrides read Head, Body and Eye back, so
 * those must be set before anything is drawn. Outlines give the right half, x from 0 upwards, and
 * the BothSides and TuftedBothSides calls supply the left. Inside a group, later shapes cover
 * earlier ones, so the order of the arguments is part of the picture.
 */
namespace Glimora.Faces;

/// <summary>A fluffy white-and-cream rabbit. Her head sits low, to leave her ears room in the result picture.</summary>
internal sealed class AnimalRabbitFace : Animal
{
    private static readonly Ink Snow = "#fffdfb";
    private static readonly Ink Cream = "#f8d9b0";
    private static readonly Ink Toffee = "#d9a070";
    private static readonly Ink Mauve = "#e6bcc0";
    private static readonly Ink Rose = "#ff94ae";
    /// <summary>
    /// Used for the head alone; the body, ear and muzzle build a local Fur, because their hair
    /// starts from another point and differs in length or sag.
    /// </summary>
    private static readonly Fur Coat = new(new(0, 250), Length: 24, Sag: 0.25f);

    public AnimalRabbitFace()
    {
        Skin = new("#fdf0de", "#e8c4a4", "#c49470", "#ffffff", Rose);
        Backdrop = "#b9c8fa";
        // The half outline starts and ends on x = 0, from the crown at -196 to the chin at 482.
        // Move either end off that line and the mirrored halves no longer meet.
        Head = new() { Outline = "M0 -196C150 -196 264 -116 292 30C306 104 358 170 356 268C354 392 190 480 0 482", Cheek = new(236, 268) };
        // Starts at y 380, above the chin at 482, so head and body overlap and leave no gap at the
        // neck.
        Body = new() { Outline = "M180 380C190 460 250 500 318 548C400 606 428 720 438 880C446 1040 456 1220 464 1400", Collar = 560 };
        // Lid paths are offsets from Centre: the inner corner -68 lands at x 92 and the outer
        // corner 80 at x 240. Upper and Lower must share both end points, or the eye opens at a
        // corner.
        Eye = new()
        {
            Centre = new(160, 128),
            Upper = "M-68 42C-90 -30 -48 -84 2 -84C48 -84 78 -48 80 4",
            Lower = "M-68 42C-52 62 -26 72 6 72C48 72 78 48 80 4",
            Relax = 0.1f,
            CreaseHeight = 13,
            LashLine = 7,
            LashColour = "#5a3038",
            IrisOffset = new(-2, -7),
            IrisRadius = 76,
            Iris = new("#8a4434") { Accent = "#e8a070", Pupil = new(0.6f, 0.62f) },
        };
        Brow = new() { Spine = "M116 -10Q152 -36 196 -20" };
        Nose = new() { Y = 270 };
        Mouth = new() { Y = 340, HalfWidth = 80 };
        (EarRoot, FangRoot, WhiskerRoot, Piercing) = (new(124, -110), new(19, 316), new(84, 290), new(296, -420));

        Lenses = [new("#2bb0b4") { Accent = "#c4fbec", Pupil = new(0.58f, 0.6f) }];
        Liners =
        [
            new("#3a1c28", Thickness: 13, Wing: 42, Lift: 32) { Flicks = true },
            new("#c9306c", Thickness: 14, Wing: 34, Lift: 8) { Flicks = true, Under = "#ff8fb1" },
            new("#2448a0", Thickness: 13, Wing: 44, Lift: 34) { Flicks = true, Echo = "#6cc0ff" },
            new("#5a2498", Thickness: 15, Wing: 52, Lift: 28) { Flicks = true, Echo = "#f7b82a", Under = "#c490f5" },
        ];
        Lashes =
        [
            new(Count: 7, Length: 40) { From = 0.46f, Weight = 5.5f, Colour = "#3a1c28", LowerCount = 3 },
            new(Count: 3, Length: 54, Flare: 0.3f) { From = 0.6f, Bunch = 2, Weight = 6, Wisp = 0, LowerCount = 3 },
            new(Count: 19, Length: 46, Flare: 0.9f) { From = 0.38f, Weight = 4.5f, Wisp = 0.3f, LowerCount = 6 },
            new(Count: 9, Length: 52) { From = 0.44f, Bunch = 2, Weight = 4, Wisp = 0.3f, Colour = "#64184c", Gems = "#ffc83a", LowerCount = 4 },
        ];
    }

    protected override XElement DrawBody()
    {
        // Longer than Coat, 30 against 24, and with a Sag of 1 instead of 0.25.
        var fur = new Fur(new(0, 300), Length: 30, Sag: 1);
        var shape = Curve.Between(Body.Outline, Body.Outline.Mirrored);
        var bib = fur.TuftedBothSides("M0 380C100 380 170 420 170 490C166 570 90 630 0 650", 14, 0, 14, 24, 26);
        // The head's shadow comes last, so it darkens coat and bib alike. Moved down 34, its lower
        // edge goes from 482 to 516 and shows below the chin, and the clip keeps the blur from
        // spilling outside the body.
        return Group(
            Fill(shape, Snow.Mix(Cream, 0.45f)),
            Group(
                Fill(bib, Snow).With("data-shadow", $"0 8 7 {Toffee.Faded(0.5f)}"),
                fur.Grain(bib, Mauve.Faded(0.4f), 34),
                Fill(Head.Shape, Mauve.Darker(0.1f).Faded(0.8f)).Blur(14).At(new(0, 34))).Clip(shape));
    }

    /// <summary>
    /// Gives the right ear only, with no mirroring here. The outer edge passes near the Piercing
    /// point (296, -420) set in the constructor, so reshaping the ear means moving that point too.
    /// </summary>
    protected override XElement DrawEar()
    {
        var fur = new Fur(new(110, 0), Sag: 0);
        // Declared as a Curve, not a string, because Offset is called on it below. The path
        // returns to its starting point (110, -20), which closes the ear without a Z.
        Curve edge = "M110 -20C80 -24 70 -60 66 -100C40 -260 70 -520 196 -656C226 -688 262 -690 282 -648C340 -520 300 -260 186 -90C166 -60 140 -16 110 -20";
        const string hollow = "M112 -150C92 -290 124 -490 216 -598C232 -616 246 -614 254 -592C286 -480 250 -280 164 -140Z";
        var shape = fur.Tufted(edge, 50, 8, 6, 5, 7, 10);
        // The fringe goes under the fill and outside the clip, so its tips stick out past the ear.
        // The soft lines and the inner hair sit inside the clip, which cuts them off at the tufted
        // edge.
        return Group(
            fur.Fringe(edge.Offset(3), Cream.Mix(Toffee, 0.35f), 5),
            Fill(shape, Cream),
            Group(
                Line(edge, Toffee.Faded(0.65f), 30, 34, 60, 40, 40).Blur(12),
                fur.Patch(hollow, Snow, 4),
                Fill(hollow, $"down {Rose.Lighter(0.45f)} {Rose.Lighter(0.15f)}").Blur(5),
                Line("M140 -150Q160 -370 230 -550", Rose.Mix("#d8487c", 0.5f).Faded(0.6f), 50, 44, 0).Blur(14),
                fur.Fringe(hollow, Snow.Mix(Cream, 0.3f), 4),
                fur.Grain(shape, Snow.Faded(0.3f), 30),
                Line("M104 -150Q96 -230 120 -300M140 -140Q150 -210 160 -270M170 -130Q210 -200 222 -270", Snow, 12, 8, 0).With("data-strands", "13 0.3")).Clip(shape));
    }

    protected override XElement DrawHead()
    {
        var shape = Coat.TuftedBothSides(Head.Outline, 25, 5, 5, 6, 8, 26, 40, 30, 16, 9);
        var cheeks = Coat.TuftedBothSides("M0 200C120 200 300 170 306 270C304 370 170 432 0 436", 15, 0, 0, 24, 20, 6);
        // Starts at x 30, so with its mirror image a white blaze 60 wide stays open on the
        // forehead. The path begins above the crown, at -230 against -196, and the final clip
        // trims the excess.
        const string patch = "M30 -230C30 -110 44 -20 58 60C66 110 60 170 96 204C150 244 270 214 340 150L330 -200Z";
        // The blurred shadow and both fringes are laid before the white fill, so they show just
        // where they pass its edge. Outline fractions run from 0 at the crown to 1 at the chin,
        // which is how the upper fringe gets cream and the lower one white.
        return Group(
            Fill(shape, Mauve.Darker(0.3f).Faded(0.6f)).Blur(6).At(new(0, 3)),
            Coat.Fringe(Head.Outline.Part(0.04f, 0.48f), Cream.Mix(Toffee, 0.3f), 4).BothSides(),
            Coat.Fringe(Head.Outline.Part(0.5f, 1).Offset(12, 14, 2), Snow.Mix(Mauve, 0.2f), 4).BothSides(),
            Fill(shape, Snow),
            Group(
                Line(Head.Outline.Part(0.45f, 1), Mauve.Faded(0.5f), 20, 50, 50).Blur(22).BothSides(),
                Fill(cheeks, Snow).Blur(2.5f),
                Coat.Patch(patch, Cream, 7).BothSides(),
                Line(Head.Outline.Part(0.06f, 0.52f), Toffee.Faded(0.6f), 20, 70, 70, 0).Blur(20).BothSides(),
                Glow(Eye.Centre + new Vector2(0, -10), 128, 140, Snow).BothSides(),
                Glow(Head.Cheek, 108, 80, Rose.Faded(0.7f), -8).BothSides(),
                Coat.Grain(shape, Toffee.Mix(Mauve, 0.5f).Faded(0.17f), 27),
                Coat.Grain(shape, Snow.Faded(0.45f), 26, 2)).Clip(shape));
    }

    /// <summary>
    /// The shading beside the nose is mirrored, while the glow is centred on x = 0 and needs no
    /// copy.
    /// </summary>
    protected override XElement DrawBridge() => Group(
        Line("M62 130C50 170 50 210 66 250", Mauve.Faded(0.4f), 0, 20, 22).Blur(9).BothSides(),
        Glow(new(0, 232), 54, 40, Rose.Faded(0.25f)));

    protected override XElement DrawMuzzle()
    {
        var fur = new Fur(new(0, 260), Length: 13);
        // Begins and ends at x -1, so the two mirrored pads overlap by 2 and no seam shows down
        // the middle.
        const string pad = "M-1 250C30 232 84 236 108 268C128 300 106 338 66 342C36 345 10 332 -1 310Z";
        // BothSides comes after At, so the shadow's shift of 3 to the right becomes 3 to the left
        // on the other pad, and both fall outwards.
        return Group(
            Fill(pad, Mauve.Faded(0.6f)).Blur(7).At(new(3, 6)).BothSides(),
            Group(
                fur.Fringe("M30 240C64 236 92 246 108 268C116 280 117 292 115 302", Snow, 4),
                Fill(pad, Snow),
                Group(Line("M0 304C20 340 56 348 80 340C104 330 118 310 116 286", Mauve.Faded(0.45f), 12, 24, 6).Blur(7), fur.Grain(pad, Mauve.Faded(0.22f), 20)).Clip(pad)).BothSides());
    }
}
