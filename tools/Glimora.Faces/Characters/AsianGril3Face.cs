/*
 * Describes one face as data alone: the constructor fills the properties inherited from Character
 * with proportions, then with four variants for each kind of make-up. The variants match by
 * position, as in the third place, where a green shadow goes with near-black liner and brows and a
 * deep red lipstick. Change or move an entry together with its partners in the other lists.
 */
namespace Glimora.Faces;

/// <summary>A woman in a headscarf: a narrow olive face, an aquiline nose, strong brows and deep-set hazel eyes.</summary>
internal sealed class AsianGril3Face : Character
{
    public AsianGril3Face()
    {
        // Five colours of one type, told apart by position alone, so two swapped values still
        // compile and just tint the face wrongly.
        Skin = new("#e2b485", "#b98252", "#7c4a2c", "#f9dfb6", "#dd8268");
        // The right half, from the crown at -450 to the chin at 440. It is at most about 284 wide
        // at eye level and narrows to 104 at y 398, which gives the long, narrow face.
        Head = new()
        {
            Outline = "M0 -450C176 -450 284 -335 284 -130C284 -30 290 50 272 130C252 230 190 330 104 398C66 428 36 440 0 440",
            Hairline = -335,
            Cheek = new(166, 138),
        };
        Body = new() { Outline = "M104 280C100 400 100 480 130 526C170 580 310 592 396 630C474 666 502 760 512 880C522 1040 532 1220 540 1400" };
        Ear = new() { Size = 0.7f, Lean = -4 };
        // The shared corners at -72 and 90 put the eye between x 64 and x 226. With radius 44 and
        // an offset of -4 the iris spans -48 to 40, so it touches the top of the upper lid and
        // dips 2 under the lower one.
        Eye = new()
        {
            Centre = new(136, 0),
            Upper = "M-72 18C-58 -18 -28 -47 10 -48C44 -49 72 -32 90 -8",
            Lower = "M-72 18C-50 18 -30 38 8 38C44 38 72 20 90 -8",
            Relax = 0.14f,
            CreaseHeight = 24,
            LashLine = 8.5f,
            IrisRadius = 44,
            IrisOffset = new(4, -4),
            Iris = new("#7f8038", IrisPattern.Halo) { Accent = "#d9963a" },
        };
        // Placed on the face itself, from x 54 to x 246, so it overhangs the eye by 10 on the
        // inside and 20 on the outside. Change it along with Eye.Centre.
        Brow = new() { Spine = "M54 -114C94 -128 140 -139 178 -136C206 -133 228 -117 246 -94", Thickness = 28, Colour = "#2e1c18", Hairs = 84 };
        Nose = new() { Y = 182, HalfWidth = 46, Tip = 21, Droop = 18, BridgeHalfWidth = 22, Bridge = 0.6f };
        Mouth = new() { Y = 284, HalfWidth = 86, UpperLip = 30, LowerLip = 47, Bow = 10, Peak = 20, Smile = 15, Fullness = 0.42f, Opening = 20, Colour = "#cf8674" };
        Mask = new("#f6b9c4", "#f0605c");
        Backdrop = "#a9e2d8";

        Blushes =
        [
            new("#e8627a", BlushShape.Swept, 0.52f),
            new("#f2784a", Strength: 0.52f),
            new("#b83c58", BlushShape.Swept, 0.48f),
            new("#ee6a92", BlushShape.Starry, 0.52f),
        ];
        // The pattern is an optional second argument; the third lens leaves it out and takes the
        // default.
        Lenses =
        [
            new("#6f9a3e", IrisPattern.Halo) { Accent = "#f7b840" },
            new("#c47a20", IrisPattern.Petals) { Accent = "#ffdc8a" },
            new("#6f8c9c") { Accent = "#dff2f2" },
            new("#12988e", IrisPattern.Stars) { Accent = "#b4ffe0" },
        ];
        Shadows =
        [
            new("#cf7078", "#6e2c40", "#ffd6b8") { Height = 42, Sweep = 24 },
            new("#d9962c", "#6a3616", "#ffe9a0") { Height = 40, Sweep = 28 },
            new("#2a9a78", "#123f42", "#f2dc86") { Height = 42, Sweep = 32 },
            new("#5a48e0", "#341878", "#ffd98a") { Height = 44, Sweep = 32, Glitter = true },
        ];
        Liners =
        [
            new("#1a0c12", Thickness: 11, Wing: 40, Lift: 30) { Under = "#2a1418" },
            new("#55291a", Thickness: 10, Wing: 28, Lift: 22) { Under = "#b8782c" },
            new("#120810", Thickness: 15, Wing: 48, Lift: 38) { Under = "#120810" },
            new("#10304e", Thickness: 13, Wing: 44, Lift: 34) { Echo = "#ffd45c", Under = "#18a89c" },
        ];
        Lashes =
        [
            new(Count: 23, Length: 30, Flare: 0.9f) { Weight = 3.6f },
            new(Count: 15, Length: 28, Flare: 0.2f) { Colour = "#3a1e16", LowerCount = 6 },
            new(Count: 13, Length: 38, Flare: 1) { Bunch = 3, Weight = 3, Wisp = 0.28f, LowerCount = 11 },
            new(Count: 17, Length: 38, Flare: 0.6f) { Bunch = 2, Weight = 3.2f, Colour = "#141438", Gems = "#ffe08a" },
        ];
        Pencils =
        [
            new("#38221c", Weight: 1.05f, Arch: 3),
            new("#6a4028", Weight: 1.15f, Arch: -6),
            new("#1c1014", Weight: 1, Arch: 8),
            new("#42261e", Weight: 1.2f, Arch: 4) { Feathered = true },
        ];
        Lipsticks =
        [
            new("#d4506a", Gloss: 0.55f),
            new("#d4643e", Gloss: 0.3f),
            new("#b4142e", Gloss: 0.6f),
            new("#b84a78", Gloss: 0.85f) { Heart = "#7a1848", Glitter = true },
        ];
    }
}
