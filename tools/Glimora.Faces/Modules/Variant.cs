namespace Glimora.Faces;

/// <summary>A whole face that wears one variant of a module and the first of every other, with the make-up of custom mode.</summary>
internal sealed class Variant : Character
{
    public const string FaceType = "CustomFace";

    /// <param name="skin">Only a face shape has a skin of its own.</param>
    public Variant(Skin? skin = null)
    {
        Skin = skin ?? Skin.Sheer;
        (Head, Eye, Nose, Mouth, Brow) = (Catalogue.Shapes[0].Head, Catalogue.Eyes[0], Catalogue.Noses[0], Catalogue.Mouths[0], Catalogue.Brows[0]);

        // Saturated shades, which neither vanish on a dark skin nor turn it ashen.
        Blushes =
        [
            new("#f8507c", Strength: 0.55f),
            new("#f05a34", BlushShape.SunKissed, 0.42f),
            new("#c82858", BlushShape.Swept, 0.5f),
            new("#dc44a8", BlushShape.Starry, 0.48f),
            new("#ee3038", Strength: 0.48f),
            new("#dc6030", BlushShape.Swept, 0.48f),
            new("#ff5c6c", BlushShape.Starry, 0.58f),
        ];
        Lenses =
        [
            new("#2aa0b4") { Accent = "#c4fff0" },
            new("#c8842a", IrisPattern.Petals) { Accent = "#ffe09a" },
            new("#7c8ca8", IrisPattern.Halo) { Accent = "#f2dcae" },
            new("#b04cc0", IrisPattern.Stars) { Accent = "#ffc4e6" },
        ];
        Liners =
        [
            new("#1a0a14"),
            new("#3c1c16", Thickness: 10, Wing: 24, Lift: -4) { Under = "#5a3020" },
            new("#120810", Thickness: 14, Wing: 56, Lift: 38) { Under = "#120810" },
            new("#0e4c5c", Thickness: 13, Wing: 46) { Echo = "#f7c24a", Under = "#2fc4c0" },
        ];
        Shadows =
        [
            new("#e8648c", "#94285c", "#ffd6c8"),
            new("#e89a30", "#9c4418", "#ffeaa0") { Height = 38, Sweep = 18, Glitter = true },
            new("#22a494", "#14486c", "#c8ffe0") { Height = 42, Sweep = 38 },
            new("#9858e0", "#40287c", "#ffc8f2") { Height = 46, Sweep = 34, Glitter = true },
        ];
        Lashes =
        [
            new(),
            new(Count: 9, Length: 34, Flare: 0.1f) { Bunch = 3, Weight = 3f, Wisp = 0, LowerCount = 5 },
            new(Count: 27, Length: 42, Flare: 1) { Wisp = 0.3f, LowerCount = 10 },
            new(Count: 11, Length: 44) { Bunch = 2, Weight = 4, Wisp = 0.35f, Colour = "#24104a", Gems = "#fff3b0" },
        ];
        Pencils =
        [
            new("#40241e"),
            new("#7a3a1c", Weight: 1.25f, Arch: -4),
            new("#1c1016", Weight: 1.05f, Arch: 8),
            new("#4c2038", Weight: 1.3f, Arch: 3) { Feathered = true },
        ];
        Lipsticks =
        [
            new("#e84c74"),
            new("#e07c58", Gloss: 0.55f) { Heart = "#c83428" },
            new("#c4162e", Gloss: 0.3f),
            new("#96246c", Gloss: 0.9f) { Glitter = true },
        ];
    }

    public override string Name => FaceType;

    /// <summary>Sheer shade alone would leave the nose faint on a dark skin, so its wings are lit and outlined as well.</summary>
    public override void Retouch(Sheet sheet)
    {
        var (width, y) = (Nose.HalfWidth, Nose.Y);
        var wing = Group(
            Glow(new(width - 13, y - 20), 14, 15, Skin.Light.Faded(0.5f)),
            Line($"M{Text(width - 8, y - 34)}C{Text(width + 5, y - 22)} {Text(width + 4, y + 2)} {Text(width - 14, y + 5)}", Skin.Deep.Faded(0.4f), 0, 4, 1).Blur(1));
        sheet.Add(new("Nose", Group(Nose.Draw(Skin), wing.BothSides())) { Density = 1.5f });

        // No step puts the highlighter on, so no icon may show it.
        sheet.Remove("M_Nose");
    }
}
