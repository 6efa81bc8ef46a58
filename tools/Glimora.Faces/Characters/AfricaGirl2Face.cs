/*
 * Gives the kit the data for one face: the constructor sets its features and the make-up styles to
 * choose from, and Retouch adds three hairdos that are computed along guide curves. Character.All
 * finds the class by reflection and creates it through its public parameterless constructor, so
 * that constructor must stay. Retouch runs after the kit has drawn its own layers and before it
 * makes icons of them. Each helper that it calls joins pieces fetched with Use to strands laid
 * between pairs of guides, and adds the result to the sheet under the id of a hair layer.
 */
namespace Glimora.Faces;

/// <summary>The last guest: a wide, freckled brown face, wide-set eyes and a gap-toothed smile.</summary>
internal sealed class AfricaGirl2Face : Character
{
    public AfricaGirl2Face()
    {
        Skin = new("#bb7846", "#8e4e2a", "#552614", "#e9ad6c", "#cf5638");
        // The outline covers only the half with positive x, from the crown at (0, -440) to the
        // chin at (0, 416), so both of its ends must stay on x = 0. Cheek also places the icons of
        // face paints: the inherited CloseUpOf shifts it by (-10, -50), here to (188, 86).
        Head = new()
        {
            Outline = "M0 -440C200 -440 320 -335 322 -120C323 -10 324 70 310 156C295 250 240 320 152 374C106 402 56 416 0 416",
            Hairline = -335,
            Cheek = new(198, 136),
        };
        Body = new() { Outline = "M126 260C120 380 114 460 146 510C192 568 340 580 436 618C520 652 552 750 560 880C568 1040 578 1220 586 1400", Collar = 606 };
        Ear = new() { Y = 52, Size = 0.9f };
        // Both lid curves are written about Centre and share their end points, (-76, 22) and (92,
        // -14). A corner moved in one must move in the other too, or the lids no longer meet
        // there.
        Eye = new()
        {
            Centre = new(166, 2),
            Upper = "M-76 22C-66 -26 -30 -56 10 -56C46 -56 76 -40 92 -14",
            Lower = "M-76 22C-54 26 -32 41 8 40C48 39 78 20 92 -14",
            Relax = 0.14f,
            CreaseHeight = 21,
            LashLine = 8.5f,
            LashColour = "#220e10",
            IrisRadius = 50,
            IrisOffset = new(0, -5),
            Iris = new("#7a3e1a") { Accent = "#eaa040" },
        };
        Brow = new() { Spine = "M84 -122C120 -141 168 -153 206 -146C234 -140 258 -125 274 -104", Thickness = 23, Colour = "#2a1410", Hairs = 66 };
        Nose = new() { Y = 156, HalfWidth = 60, Tip = 28, Droop = 7, BridgeHalfWidth = 34, Bridge = 0.34f };
        Mouth = new() { Y = 256, HalfWidth = 100, UpperLip = 43, LowerLip = 52, Bow = 7, Peak = 27, Smile = 19, Fullness = 0.72f, Opening = 35, Colour = "#b5604e" };
        Backdrop = "#ffdf8e";

        // Entry i is the occasion of style i in each list below, so these lists must keep the same
        // order and length. Index 1, for example, is the temple fair, with the blush #dc2438, the
        // glittering shadow #e01c24 and the lipstick #cc0c24. Lenses and Highlighters stay empty,
        // since this face uses neither tool.
        Moods = [Mood.Resort, Mood.TempleFair, Mood.Nightclub, Mood.SnowMountain];
        Blushes =
        [
            new("#ff6a38", Strength: 0.66f),
            new("#dc2438", BlushShape.Swept, 0.48f),
            new("#c42894", BlushShape.Swept, 0.5f),
            new("#f03c6c", BlushShape.Starry, 0.58f),
        ];
        Shadows =
        [
            new("#ff7040", "#e03858", "#ffd070") { Height = 44, Sweep = 28 },
            new("#e01c24", "#7a0c18", "#ffd23c") { Height = 46, Sweep = 38, Glitter = true },
            new("#9a2ce0", "#46128c", "#ff7ae0") { Height = 48, Sweep = 40, Glitter = true },
            new("#3450ff", "#2c1ca8", "#70e8ff") { Height = 48, Sweep = 36, Glitter = true },
        ];
        Liners =
        [
            new("#2c1010", Thickness: 11, Wing: 38, Lift: 32) { Under = "#4a1c14", Echo = "#ff8a58" },
            new("#1a080c", Thickness: 14, Wing: 50, Lift: 36) { Under = "#ffc830", Echo = "#f01c28" },
            new("#2c0a58", Thickness: 15, Wing: 52, Lift: 38) { Under = "#9a34f0", Echo = "#d070ff" },
            new("#0c1858", Thickness: 13, Wing: 46, Lift: 34) { Under = "#20a8f8", Echo = "#9ceeff" },
        ];
        Lashes =
        [
            new(Count: 19, Length: 34, Flare: 0.4f) { Colour = "#2c0e0c", Gems = "#ff8a5c" },
            new(Count: 25, Length: 40, Flare: 1) { Colour = "#4c060e", Wisp = 0.28f, Gems = "#ffd23c" },
            new(Count: 11, Length: 44) { Colour = "#380c6c", Bunch = 3, Weight = 3.4f, Wisp = 0.3f, Gems = "#dc8cff" },
            new(Count: 15, Length: 42, Flare: 0.6f) { Colour = "#0c1c66", Bunch = 2, Weight = 3.6f, Gems = "#c8f6ff" },
        ];
        Pencils =
        [
            new("#7a3214", Weight: 1.25f, Arch: -3) { Feathered = true },
            new("#640e14", Weight: 1.1f, Arch: 7),
            new("#3c1458", Weight: 1.15f, Arch: 10),
            new("#161a3c", Weight: 1.25f, Arch: 2),
        ];
        Lipsticks =
        [
            new("#ee5238", Gloss: 0.8f),
            new("#cc0c24", Gloss: 0.65f),
            new("#a024a4", Gloss: 0.8f) { Heart = "#641070" },
            new("#d8306c", Gloss: 0.95f) { Heart = "#7c1454", Glitter = true },
        ];
    }

    // Braids and curls are laid along guide lines here; the scalp under them is drawn by hand.
    public override void Retouch(Sheet sheet)
    {
        AddPineapple(sheet);
        AddBoxBraids(sheet);
        AddRinglets(sheet);
    }

    /// <summary>
    /// Later bundles are painted over earlier ones, so the curls of the last call lie on top. The
    /// two side bundles differ in their last argument, 5 against 4, and slightly in their outer
    /// guides, so the puff is not an exact mirror image.
    /// </summary>
    private static void AddPineapple(Sheet sheet)
    {
        var curl = new Ringlet("#1e0e0c", "#54301e", "#b07c50", Radius: 30);
        sheet.Add(new("SalonHairBack", Group(
            Use("puff"),
            curl.Between("M-150 -560C-240 -560 -270 -480 -262 -350", "M150 -560C240 -560 270 -480 262 -350", 2),
            curl.Between("M-40 -470C-160 -580 -300 -540 -310 -360", "M0 -470C-20 -640 -160 -690 -260 -570", 5),
            curl.Between("M40 -470C160 -580 300 -540 310 -360", "M0 -470C20 -640 160 -690 262 -580", 4),
            curl.Between("M-30 -640C-130 -640 -190 -560 -210 -420", "M30 -640C130 -640 190 -560 210 -420", 6))));
    }

    private static void AddBoxBraids(Sheet sheet)
    {
        var braid = new BoxBraid("#52291c", "#c0582c", Width: 38);
        var behind = new BoxBraid("#2e1814", "#6a2c1c") { Sheen = 0.3f };
        // The guides are given for positive x alone, and BothSides supplies the other side. Each
        // share from Spread picks one line between the inner guide and the outer one. The cast
        // makes a Curve of the literal, without which Towards could not be called on it.
        sheet.Add(new("Hair1Back", Group(
            Use("braidsBehind"),
            Group(Spread(9).Select(share => behind.Draw(((Curve)"M130 200C140 400 130 560 140 700").Towards("M380 -160C450 100 470 400 478 700", share)))).BothSides())));
        // The two rows have guides of their own instead of mirrored ones. The length of cuffs sets
        // the number of front braids, four at negative x and five at positive x, and each number
        // goes to the braid with the same index.
        sheet.Add(new("Hair1", Group(
            Use("braidCap"),
            Row(braid, "M-104 -346C-220 -300 -300 -200 -346 -70C-410 80 -370 300 -330 480C-306 600 -320 760 -306 900", "M-76 -512C-290 -520 -410 -360 -432 -130C-470 80 -462 300 -452 480C-446 600 -470 740 -456 850", cuffs: [0.6f, 0.2f, 0.7f, 0.46f]),
            Row(braid, "M-78 -346C60 -330 260 -270 326 -90C384 70 362 280 316 460C286 600 300 780 280 940", "M-56 -522C220 -600 410 -400 440 -150C476 60 476 280 466 470C460 600 486 740 470 870", cuffs: [0.2f, 0.66f, 0.33f, 0.54f, 0.74f]))));
    }

    /// <summary>
    /// Draws braids between two guides in two tiers, the darker tier first so that it lies beneath.
    /// With n cuffs there are n braids in front and n - 1 under them. A single cuff leaves no lower
    /// tier, and an empty array fails, because Enumerable.Range refuses a negative count.
    /// </summary>
    private static XElement Row(BoxBraid braid, Curve inner, Curve outer, float[] cuffs)
    {
        var copper = braid with { Root = "#84401f", End = "#e08a3c" };
        // By index, the braids end at 1, 0.965 and 0.93 of their lines and then start again at 1,
        // which keeps the tips from forming one even edge.
        var lines = Spread(cuffs.Length).Select((share, i) => inner.Towards(outer, share).Part(0, 1 - i % 3 * 0.035f));
        var underneath = braid with { Root = "#3c1e16", End = "#84381e", Sheen = 0.5f };
        // The half steps put the lower braids between the front ones: with four cuffs they run at
        // 0.5/3, 1.5/3 and 2.5/3 of the way, about 0.17, 0.5 and 0.83. In front, indexes 1 and 4
        // are copper. Reverse comes after colour and cuff are chosen by index, so it changes only
        // the painting order: the braid nearest the inner guide comes last and overlaps its
        // neighbours.
        return Group(
            Enumerable.Range(0, cuffs.Length - 1).Select(i => underneath.Draw(inner.Towards(outer, (i + 0.5f) / (cuffs.Length - 1)).Part(0, 0.9f))),
            lines.Select((line, i) => (i % 3 == 1 ? copper : braid).Draw(line, cuffs[i])).Reverse());
    }

    private static void AddRinglets(Sheet sheet)
    {
        var honey = new Ringlet("#5c2a10", "#c9802f", "#ffdc90", Radius: 38);
        var shaded = new Ringlet("#4a220e", "#8c4e20", "#d89c50", Radius: 36);
        // The shaded curls come first, so that the honey ones are painted over them and the darker
        // hair stays at the back.
        sheet.Add(new("Hair3Back", Group(
            Use("curlsBehind"),
            shaded.Between("M140 200C150 340 150 500 160 660", "M380 -200C510 0 520 300 460 660", 7),
            shaded.Between("M-140 200C-150 340 -150 500 -160 660", "M-380 -200C-510 0 -520 300 -460 660", 8),
            honey.Between("M340 -120C440 20 420 300 380 620", "M260 -440C450 -380 520 -140 520 160", 3),
            honey.Between("M-340 -120C-440 20 -420 300 -380 620", "M-260 -440C-450 -380 -520 -140 -520 160", 4))));
        // The order is the stacking: curlCap lies under the curls and curlRoots over them. The
        // curls just before curlRoots have a Radius of 25 instead of 38, set on a copy that leaves
        // honey itself unchanged.
        sheet.Add(new("Hair3", Group(
            Use("curlCap"),
            honey.Between("M60 -520C0 -620 -200 -610 -330 -480", "M50 -480C-60 -560 -260 -520 -400 -380", 2),
            honey.Between("M70 -520C120 -620 280 -580 380 -430", "M70 -470C160 -540 330 -480 430 -330", 2),
            honey.Between("M80 -530C260 -590 430 -420 476 -160", "M90 -370C230 -340 330 -200 356 10", 4),
            honey.Between("M50 -540C-200 -610 -420 -450 -476 -170", "M60 -380C-120 -390 -330 -280 -356 20", 5),
            (honey with { Radius = 25 }).Between("M40 -440C-100 -420 -220 -340 -262 -170", "M60 -430C0 -400 -50 -330 -56 -220", 2),
            Use("curlRoots"))));
    }
}
