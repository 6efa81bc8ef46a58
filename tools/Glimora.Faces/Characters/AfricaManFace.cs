/*
 * Describes one face to the kit: the constructor, through which Character.All creates it, sets
 * features and styles, and two overrides adapt the kit to his beard. CloseUpOf moves the icon of
 * FacePaint1 to a larger square at (0, 290), by the mouth, and leaves any other face paint to the
 * base class, which frames the cheek. Retouch runs after the kit's own drawing, so the places that
 * it gives to five of the spots are the ones that the icons are made with.
 */
namespace Glimora.Faces;

/// <summary>A broad-shouldered man in his thirties, with a square jaw and a big, warm smile.</summary>
internal sealed class AfricaManFace : Character
{
    public AfricaManFace()
    {
        Skin = new("#8e5836", "#623620", "#32170e", "#c08858", "#a04a38");
        Backdrop = "#ffd98a";
        Mask = new("#7fd0b8", "#f7922c");
        // The outline is the half with positive x, from (0, -450) to (0, 452). Cheek gives the
        // base CloseUpOf its place, here (178, 68).
        Head = new()
        {
            Outline = "M0 -450C190 -450 304 -350 308 -150C309 -50 313 30 309 110C304 170 296 236 282 282C268 322 176 402 116 434C84 451 44 452 0 452",
            Hairline = -312,
            Cheek = new(188, 118),
        };
        Body = new() { Outline = "M220 240C216 340 206 420 222 474C250 530 400 556 530 598C630 632 672 740 686 880C696 1040 702 1220 706 1400", Collar = 626 };
        Ear = new() { Y = 46, Size = 0.92f, Lean = 2 };
        // The two lid curves share the corners (-70, 14) and (82, 6), measured from Centre, and
        // have to be changed together to keep meeting there.
        Eye = new()
        {
            Centre = new(148, 0),
            Upper = "M-70 14C-56 -22 -26 -44 8 -44C42 -44 68 -26 82 6",
            Lower = "M-70 14C-48 18 -26 29 8 29C40 29 64 22 82 6",
            Relax = 0.14f,
            CreaseHeight = 17,
            LashLine = 6,
            LashColour = "#1c0c0c",
            IrisOffset = new(2, -7),
            IrisRadius = 39,
            Iris = new("#6a3a1e"),
        };
        Brow = new() { Spine = "M60 -98C104 -112 152 -120 192 -114C220 -109 244 -96 262 -76", Thickness = 31, Colour = "#1a0e0e", Hairs = 80 };
        Nose = new() { Y = 164, HalfWidth = 70, Tip = 31, Droop = 10, BridgeHalfWidth = 30, Bridge = 0.6f };
        // CloseUpOf has a fixed centre at y = 290, just 14 below this Y, so it does not follow
        // when the mouth is moved.
        Mouth = new() { Y = 276, HalfWidth = 108, UpperLip = 30, LowerLip = 41, Bow = 6, Peak = 26, Smile = 19, Fullness = 0.5f, Opening = 40, Colour = "#8c5648" };

        // Moods is left empty, so the lists from here on need not match each other by occasion. A
        // style's position is still its id: one inserted in the middle renumbers those after it,
        // while one added at the end does not.
        Lenses =
        [
            new("#9a5e26") { Accent = "#eebc66" },
            new("#4c7440", IrisPattern.Halo) { Accent = "#c8a858" },
            new("#6a8498") { Accent = "#d6ecf6" },
            new("#2a8fa8", IrisPattern.Stars) { Accent = "#a8f4e6" },
        ];
        Liners =
        [
            new("#12080c", Thickness: 9, Wing: 12, Lift: 4),
            new("#12080c", Thickness: 10, Wing: 20, Lift: 10) { Under = "#12080c" },
            new("#14285e", Thickness: 10, Wing: 18, Lift: 8) { Under = "#3f8fd6" },
            new("#12080c", Thickness: 9, Wing: 28, Lift: 16) { Echo = "#f7d27a", Under = "#d8a040" },
        ];
        Lashes =
        [
            new(Count: 22, Length: 13, Flare: 0.2f) { Weight = 3.4f, Colour = "#12080c", LowerCount = 7 },
            new(Count: 10, Length: 16, Flare: 0) { Bunch = 3, Weight = 2.6f, Wisp = 0, Colour = "#12080c", LowerCount = 5 },
            new(Count: 32, Length: 18, Flare: 0.6f) { Weight = 3.2f, Wisp = 0.3f, Colour = "#12080c", LowerCount = 12 },
            new(Count: 13, Length: 19, Flare: 0.5f) { Bunch = 2, Weight = 3, Colour = "#12080c", Gems = "#ffd97a" },
        ];
        Pencils =
        [
            new("#1a0e0e", Weight: 1.05f),
            new("#341c14", Weight: 1.25f, Arch: -6),
            new("#10080c", Weight: 0.95f, Arch: 6),
            new("#24120e", Weight: 1.2f, Arch: 2) { Feathered = true },
        ];
        Lipsticks =
        [
            new("#9c5446", Gloss: 0.32f),
            new("#8a4a38", Gloss: 0.4f) { Heart = "#c4706a" },
            new("#74382c", Gloss: 0.18f),
            new("#86384a", Gloss: 0.55f),
        ];
    }

    // The first face paint is a goatee.
    public override Box CloseUpOf(string facePaint) => facePaint == "FacePaint1" ? Box.Square(new(0, 290), 360) : base.CloseUpOf(facePaint);

    // The beard hides the usual places of these spots.
    public override void Retouch(Sheet sheet)
    {
        // Spots 4 and 6 mirror each other at x = 222 and -222, as 5 and 7 do at 122 and -122. All
        // four stay above the mouth, and the inner pair clears the nose, whose HalfWidth is 70.
        sheet.Point("Acne4", new(222, 92));
        sheet.Point("Acne5", new(122, 122));
        sheet.Point("Acne6", new(-222, 92));
        sheet.Point("Acne7", new(-122, 122));
        // This one has no mirrored partner here. It sits high on the side of the face, between the
        // hairline at -312 and the brow.
        sheet.Point("Acne8", new(-218, -190));
    }
}
