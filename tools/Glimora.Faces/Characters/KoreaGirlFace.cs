/*
 * Describes one face purely as data: the constructor sets skin, head, nose and mouth, then seven
 * make-up lists of four entries each. Body, ears, eyes and brows are not set here, so they keep
 * whatever Character gives them, and changing those defaults changes this face. Retouch is not
 * overridden either, so the base behaviour applies.
 */
namespace Glimora.Faces;

/// <summary>The first guest: a soft heart-shaped face, a small nose and large dark eyes.</summary>
internal sealed class KoreaGirlFace : Character
{
    public KoreaGirlFace()
    {
        Skin = Skin.Peach;
        // Right half only, with both ends on the midline. It is widest at x 308, y -120, where the
        // handles on both sides are vertical; keep them in line, or the temple gets a kink.
        Head = new() { Outline = "M0 -450C190 -450 308 -330 308 -120C308 0 308 90 280 176C250 268 160 356 78 396C50 410 24 414 0 414" };
        Nose = new() { Y = 162, HalfWidth = 44, Tip = 22, Droop = 8 };
        Mouth = new() { Y = 260, HalfWidth = 80, Colour = "#e8a29c" };

        Blushes =
        [
            new("#ff6f94"),
            new("#ff8552", BlushShape.SunKissed),
            new("#d44a70", BlushShape.Swept, 0.55f),
            new("#e56fd0", BlushShape.Starry),
        ];
        Lenses =
        [
            new("#3f8fd6") { Accent = "#aeeaff" },
            new("#3f9a68", IrisPattern.Halo) { Accent = "#e6d274" },
            new("#d08a2c", IrisPattern.Petals) { Accent = "#ffe09a" },
            new("#8a58d8", IrisPattern.Stars) { Accent = "#ffb8ee" },
        ];
        Liners =
        [
            new("#24101c"),
            new("#6a3a26", Thickness: 10, Wing: 24, Lift: -6) { Under = "#9a6448" },
            new("#160a14", Thickness: 14, Wing: 56, Lift: 38) { Under = "#160a14" },
            new("#2a2a86", Thickness: 13, Wing: 46) { Echo = "#f7c24a", Under = "#4fc4d8" },
        ];
        Shadows =
        [
            new("#ee86a6", "#a8416e", "#ffe2d6"),
            new("#f5a050", "#b85a30", "#fff0b8") { Height = 38, Sweep = 16 },
            new("#8a6480", "#3a2240", "#e2c8dc") { Height = 44, Sweep = 40 },
            new("#a684f0", "#3f7fd8", "#ffd6f6") { Height = 48, Sweep = 34, Glitter = true },
        ];
        // The first entry passes nothing, so the type must stay creatable without arguments; the
        // others name only what they change.
        Lashes =
        [
            new(),
            new(Count: 9, Length: 34, Flare: 0.1f) { Bunch = 3, Weight = 3f, Wisp = 0, LowerCount = 5 },
            new(Count: 27, Length: 42, Flare: 1) { Wisp = 0.3f, LowerCount = 10 },
            new(Count: 11, Length: 44) { Bunch = 2, Weight = 4, Wisp = 0.35f, Colour = "#3c1a66", Gems = "#fff3b0" },
        ];
        Pencils =
        [
            new("#5a362e"),
            new("#a06a44", Weight: 1.3f, Arch: -7),
            new("#2c1a20", Weight: 1, Arch: 11),
            new("#6a3448", Weight: 1.35f, Arch: 3) { Feathered = true },
        ];
        Lipsticks =
        [
            new("#f2587f"),
            new("#ffab92", Gloss: 0.5f) { Heart = "#f04a3c" },
            new("#cf1f3c", Gloss: 0.25f),
            new("#b53a8e", Gloss: 0.9f) { Glitter = true },
        ];
    }
}
