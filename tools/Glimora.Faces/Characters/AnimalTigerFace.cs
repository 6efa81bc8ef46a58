/*
 * Measures and paints one tiger, then edits its finished sheet of layers. The constructor sets the
 * proportions and the numbered make-up styles, and the drawing overrides build body, ear, head,
 * bridge and muzzle from them, mirroring right-hand shapes to get the left. Retouch works on the
 * sheet afterwards: it adds markers, doubles the eye shadows and hands over to JoinLashes, which
 * merges the lower lashes into the upper ones. Both use a style's position in its list as part of
 * a layer name, so the order of Shadows and Lashes matters beyond this class's own drawing.
 */
namespace Glimora.Faces;

/// <summary>A big friendly tiger, with a white ruff and a wide grin.</summary>
internal sealed class AnimalTigerFace : Animal
{
    private static readonly Ink Orange = "#fb9a32";
    private static readonly Ink Rust = "#d85f1c";
    private static readonly Ink Gold = "#ffc766";
    private static readonly Ink Cream = "#fffaf0";
    private static readonly Ink Fawn = "#dfb394";
    private static readonly Ink Soot = "#47242a";
    /// <summary>
    /// Shared by DrawHead and Stripes, so the face stripes follow the same fur as the coat beneath
    /// them. Length and Sag stay at the defaults of Fur.
    /// </summary>
    private static readonly Fur Coat = new(new(0, 110));

    public AnimalTigerFace()
    {
        Skin = new(Cream, "#e6bc98", "#b97a52", "#ffffff", "#f0a890");
        Backdrop = "#a8e6cf";
        // Runs from the crown at -404 to the chin at 418, both on x = 0 so that the mirrored half
        // joins. The chin marker in Retouch and the ear paths are placed by hand against this
        // outline and do not follow it.
        Head = new() { Outline = "M0 -404C170 -404 312 -344 358 -196C384 -110 418 -10 420 104C422 262 262 414 0 418", Cheek = new(262, 132) };
        Body = new() { Outline = "M240 280C250 400 330 470 416 524C510 586 540 700 548 880C552 1040 560 1220 566 1400", Collar = 520 };
        // Measured from Centre, the lids run from x 90 to x 260 and share both corners. The iris
        // spans 76 either side of its offset of -7, so from -83 to 69, just past the lids at -82
        // and 68, and it fills the eye from top to bottom.
        Eye = new()
        {
            Centre = new(170, -8),
            Upper = "M-80 38C-88 -36 -46 -82 6 -82C52 -82 82 -52 90 -6",
            Lower = "M-80 38C-58 54 -34 68 8 68C56 68 88 40 90 -6",
            Relax = 0.2f,
            CreaseHeight = 15,
            LashLine = 8,
            LashColour = Soot,
            IrisOffset = new(-1, -7),
            IrisRadius = 76,
            Iris = new("#d07a1a") { Accent = "#ffd45c", Pupil = new(0.58f, 0.6f) },
        };
        Brow = new() { Spine = "M124 -194Q180 -206 228 -160" };
        Nose = new() { Y = 170 };
        Mouth = new() { Y = 330, HalfWidth = 130 };
        (EarRoot, FangRoot, WhiskerRoot, Piercing) = (new(236, -290), new(68, 262), new(140, 206), new(404, -336));

        Lenses = [new("#22a684") { Accent = "#c9f7a0", Pupil = new(0.58f, 0.6f) }];
        Liners =
        [
            new("#24101c", Thickness: 16, Wing: 50, Lift: 30) { Flicks = true },
            new("#0d7f8c", Thickness: 16, Wing: 42, Lift: 14) { Flicks = true, Under = "#3fd0c9" },
            new("#a8124e", Thickness: 15, Wing: 48, Lift: 32) { Flicks = true, Echo = "#ff7fa8" },
            new("#3b2a9e", Thickness: 17, Wing: 56, Lift: 26) { Flicks = true, Echo = "#f7b82a", Under = "#9a6cf0" },
        ];
        // The position in this list becomes the number in the layer name: the first entry is
        // Shadow0, the last Shadow3.
        Shadows =
        [
            new("#ff7fa8", "#c93a78", "#ffc4d8") { Height = 48 },
            new("#48cfae", "#12808a", "#b4f8dc") { Height = 46, Sweep = 30 },
            new("#5aa8f5", "#2f4fc0", "#b0e0ff") { Height = 48, Sweep = 40 },
            new("#b27cf5", "#e0409c", "#f0c4ff") { Height = 48, Sweep = 38, Glitter = true },
        ];
        // Numbered by position in the same way, so inserting an entry in the middle renames the
        // layers of those after it.
        Lashes =
        [
            new(Count: 8, Length: 42) { From = 0.42f, Weight = 6, LowerCount = 4 },
            new(Count: 3, Length: 56, Flare: 0.3f) { From = 0.58f, Bunch = 2, Weight = 7, Wisp = 0, LowerCount = 3 },
            new(Count: 21, Length: 50, Flare: 0.9f) { From = 0.34f, Weight = 5, Wisp = 0.3f, LowerCount = 7 },
            new(Count: 9, Length: 54) { From = 0.4f, Bunch = 2, Weight = 4.5f, Wisp = 0.3f, Colour = "#34125a", Gems = "#fff3b0", LowerCount = 5 },
        ];
    }

    public override void Retouch(Sheet sheet)
    {
        // The base step runs first, so that the changes below have the last word on the sheet.
        base.Retouch(sheet);

        // The shaver's two markers: on the overgrown fringe, and on the chin.
        sheet.Add(Landmarks.Marker("FaceMarker", new(0, -280), 200));
        // Sits 28 above the chin's lowest point, 418, and has to be moved by hand if the head
        // outline changes.
        sheet.Add(Landmarks.Marker("MouthMarker", new(0, 390), 170));

        // On white fur, a shadow needs a second coat.
        foreach (var (style, shadow) in Shadows.Index())
        {
            // The same shadow is drawn twice in one group. Where one coat covers half of the fur,
            // two cover three quarters, since the second hides half of what still showed through.
            sheet.AddPair(new($"Shadow{style}", Group(shadow.Draw(Eye), shadow.Draw(Eye))) { Density = 1.5f, Frame = Shadow.Frame(Eye) });
        }
        JoinLashes(sheet);
    }

    // The last level puts back only the upper lashes, so they carry the lower ones, and the mascara leaves a passing gleam.
    private void JoinLashes(Sheet sheet)
    {
        // Index counts from 0, and with four styles and two lid positions the loops add eight
        // pairs of lashes.
        foreach (var (style, lashes) in Lashes.Index())
        {
            // The single lower layers go, because the loop below draws those lashes into the upper
            // layer; kept, they would be there twice. Remove is called for R and L separately,
            // while AddPair takes the bare name once.
            sheet.Remove($"LowerLashes{style}R");
            sheet.Remove($"LowerLashes{style}L");
            foreach (var lid in new[] { Lid.Half, Lid.Full })
            {
                // Lower takes no lid position, so the lower lashes are the same for the half and
                // the full lid and stay still while the upper ones change.
                sheet.AddPair(new($"Lashes{style}{lid}", Group(lashes.Upper(Eye, lid), lashes.Lower(Eye))) { Density = Layer.Sharp, Pivot = Eye.Grip });
            }
        }
        // Follows the fully raised lid from 35% of its length to its end, then moves 30 away from
        // it, to put the gleams out among the lashes rather than on the lid.
        var tips = Eye.UpperLid(Lid.Full).Part(0.35f, 1).Offset(30);
        // Glow and sparkle share one point. The sparkle grows along the lid: at 0.25 its size is
        // 12 + 2 = 14, at 0.75 it is 12 + 6 = 18.
        var gleams = Spread(5).Select(along => Group(Glow(tips[along], 20, 20, Gold.Faded(0.8f)), Sparkle(tips[along], 12 + along * 8, Ink.White)));
        // The name has no style number, so one pair of gleams serves all the lash styles.
        sheet.AddPair(new("Gleam", Group(gleams)) { Density = Layer.Sharp });
    }

    protected override XElement DrawBody()
    {
        var fur = new Fur(new(0, 150), Length: 30, Sag: 1);
        var shape = Curve.Between(Body.Outline, Body.Outline.Mirrored);
        var bib = fur.TuftedBothSides("M0 300C100 300 200 340 204 440C206 600 110 760 0 830", 18, 0, 16, 26, 22);
        // Typed as Curve[] so that the strings convert to curves. These three lie on the right
        // flank, and mirroring makes them six.
        Curve[] stripes = ["M360 450Q290 480 232 560", "M470 540Q370 570 280 680", "M550 660Q450 680 350 800"];
        // The stripes go down before the bib, so the white chest covers whatever reaches under it.
        // The head's shadow is last and falls on both, moved down 44 so that it shows below the
        // chin.
        return Group(
            Fill(shape, Orange),
            Group(
                Line(Body.Outline, Rust.Faded(0.7f), 90).Blur(22).BothSides(),
                Group(stripes.Select(stripe => fur.Stripe(stripe, Soot, 44, 34, 0))).BothSides(),
                Fill(bib, Cream),
                fur.Grain(bib, Fawn.Faded(0.5f), 40),
                Fill(Head.Shape, Rust.Darker(0.3f).Faded(0.42f)).Blur(18).At(new(0, 44))).Clip(shape));
    }

    protected override XElement DrawEar()
    {
        var fur = new Fur(EarRoot, Sag: 0);
        // Left open at the base: both ends, (150, -320) and (300, -220), lie inside the head
        // outline, so the straight line that closes the fill falls within the head.
        const string edge = "M150 -320C130 -430 200 -540 300 -540C400 -540 452 -440 420 -350C402 -296 360 -250 300 -220";
        const string hollow = "M208 -330C190 -410 234 -482 300 -482C366 -482 392 -414 368 -354C350 -310 300 -270 260 -270Z";
        var shape = fur.Tufted(edge, 24, 5, 7, 9, 8);
        // The dark fringe lies under the fill, so its tips alone show round the ear. The dark
        // stripe along the same edge is inside the clip and loses its outer half, which leaves a
        // rim.
        return Group(
            fur.Fringe(edge, Soot),
            Fill(shape, Orange),
            Group(
                fur.Stripe(edge, Soot, 0, 30, 44, 30, 0),
                fur.Patch(hollow, Cream),
                Glow(new(296, -386), 96, 112, "#f7899a", 24),
                Glow(new(272, -340), 56, 62, "#c9506c", 24),
                fur.Grain(shape, Gold.Faded(0.3f), 30),
                Line("M204 -330Q206 -392 240 -432M250 -310Q270 -360 296 -396M290 -280Q330 -310 366 -366", Cream, 13, 8, 0).With("data-strands", "15 0.3")).Clip(shape));
    }

    protected override XElement DrawHead()
    {
        var shape = Coat.TuftedBothSides(Head.Outline, 26, 4, 5, 6, 12, 42, 48, 34, 18, 12);
        // Runs 20 past the middle, to x -20, so the mirrored halves overlap by 40 and the orange
        // forehead has no seam. It is mirrored later, at its Fill.
        var mask = Coat.Tufted("M-20 -420H400L392 -60C384 30 372 110 318 160C270 204 200 200 150 180L-20 180", 30, 0, 0, 0, 22, 24, 8, 0);
        var ruff = Coat.TuftedBothSides("M0 100C150 100 350 60 356 160C350 270 220 372 0 384", 17, 0, 0, 28, 24, 10);
        // Order builds the face: white base, ruff, orange mask, white eye patches, then stripes
        // over them all, with cheek colour and grain on top. The clip comes last because mask and
        // stripes run beyond the head.
        return Group(
            Coat.Fringe(Head.Outline.Part(0, 0.5f), Rust.Mix(Orange, 0.4f), 4).BothSides(),
            Coat.Fringe(Head.Outline.Part(0.55f, 1).Offset(16, 14, 4), Cream.Mix(Fawn, 0.4f), 5).BothSides(),
            Fill(shape, Cream),
            Group(
                Line(Head.Outline.Part(0.45f, 1), Fawn.Faded(0.55f), 20, 50, 46).Blur(20).BothSides(),
                Fill(ruff, Cream).With("data-shadow", $"0 6 7 {Fawn.Faded(0.55f)}"),
                Fill(mask, Orange).BothSides(),
                Coat.Fringe("M388 -40C384 30 372 110 322 166C270 210 200 204 150 184", Orange, 4).BothSides(),
                Line(Head.Outline.Part(0, 0.52f), Rust.Faded(0.75f), 70, 110, 100, 0).Blur(26).BothSides(),
                Glow(new(0, -210), 240, 150, Gold.Faded(0.85f)),
                Glow(new(250, 110), 110, 70, Gold.Faded(0.7f)).BothSides(),
                Coat.Patch("M78 40C60 -40 84 -140 160 -146C232 -150 284 -80 280 -10C276 54 230 92 172 92C130 92 92 76 78 40Z", Cream, 4).BothSides(),
                Stripes().BothSides(),
                Glow(Head.Cheek + new Vector2(-10, 14), 78, 50, ((Ink)"#ff6f7f").Faded(0.5f), -12).BothSides(),
                Coat.Grain(shape, Rust.Darker(0.1f).Faded(0.16f), 27),
                Coat.Grain(shape, Gold.Lighter(0.5f).Faded(0.2f), 29, 2)).Clip(shape));
    }

    /// <summary>
    /// Mirrored shading along the nose, then one glow centred on x = 0, which lightens the bridge
    /// over it.
    /// </summary>
    protected override XElement DrawBridge() => Group(
        Line("M74 -20C62 30 70 80 92 130", Rust.Faded(0.55f), 0, 26, 30).Blur(9).BothSides(),
        Glow(new(0, 50), 56, 96, Gold.Faded(0.85f)));

    protected override XElement DrawMuzzle()
    {
        var fur = new Fur(new(0, 150), Length: 15);
        // Both ends are at x -1, so the mirrored pads overlap by 2 instead of meeting on a
        // hairline gap.
        const string pad = "M-1 140C50 110 128 122 168 164C204 206 184 262 124 278C70 292 20 272 -1 236Z";
        return Group(
            Fill(pad, Rust.Darker(0.2f).Faded(0.3f)).Blur(9).At(new(3, 5)).BothSides(),
            Group(
                fur.Fringe("M50 122C100 118 140 134 168 164C184 184 188 206 182 226", Cream, 4),
                Fill(pad, Cream),
                Group(Line("M0 220C30 280 90 290 130 276C170 262 190 230 186 196", Fawn.Faded(0.62f), 20, 40, 10).Blur(10), fur.Grain(pad, Fawn.Faded(0.3f), 22)).Clip(pad)).BothSides());
    }

    /// <summary>
    /// Gives the middle and right-hand stripes; DrawHead mirrors them. The forehead bars start at x
    /// 0, so one that ends at 170 becomes a single bar 340 wide. The side stripes start as far out
    /// as x 456, past the head's widest point at 420, and depend on DrawHead's clip to cut them at
    /// the edge. The closing 0 in each list of widths draws the stripe to a point.
    /// </summary>
    private static XElement Stripes() => Group(
        Coat.Stripe("M0 -410V-176", Soot, 34, 30, 22, 0),
        Coat.Stripe("M0 -346Q76 -384 170 -346", Soot, 30, 30, 0),
        Coat.Stripe("M0 -284Q62 -318 138 -286", Soot, 26, 26, 0),
        Coat.Stripe("M0 -226Q40 -252 92 -232", Soot, 20, 20, 0),
        Coat.Stripe("M300 -322Q236 -296 196 -236", Soot, 46, 32, 0),
        Coat.Stripe("M372 -196Q316 -200 268 -160", Soot, 48, 32, 0),
        Coat.Stripe("M420 -56Q366 -84 312 -66", Soot, 44, 32, 0),
        Coat.Stripe("M456 84Q384 30 300 52", Soot, 30, 42, 0),
        Coat.Stripe("M436 214Q392 146 322 142", Soot, 20, 38, 0),
        Coat.Stripe("M346 320Q334 256 274 234", Soot, 8, 28, 0));
}
