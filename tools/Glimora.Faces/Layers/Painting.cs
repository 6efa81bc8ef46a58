namespace Glimora.Faces;

/// <summary>What the painting tools expect of the layers that they paint on one face.</summary>
internal sealed class Painting(string face)
{
    private static readonly string[] Faces =
    [
        "KoreaGirlFace", "AfricaGirlFace", "AfricaManFace", "AnimalTigerFace", "AnimalRabbitFace",
        "EuropeGrilFace", "SoGayFace", "AsianWomenFace", "ThailandFace", "AsianGrilFace",
    ];

    // The scale that each tool forces on its part, in the order of the faces above; 1 where it forces none.
    private static readonly Dictionary<string, float[]> Scales = new()
    {
        ["FacialMask"] = [1, 2.4f, 1, 1, 1, 1, 3.1f, 3.5f, 3.28f, 1],
        ["Blush"] = [4.4f, 1, 1, 1, 1, 4.5f, 1, 3.72f, 1, 3.85f],
        ["EyebrowPencil"] = [1.5f, 1.8f, 2.5f, 1, 1, 2, 2, 2, 2.2f, 2],
        ["Lipstick"] = [1.8f, 2.5f, 2.8f, 1, 1, 2, 2.3f, 2, 2.2f, 2.5f],
        ["EyeShadow"] = [2.2f, 1.7f, 2, 1, 1, 2.3f, 2, 2, 2, 2.5f],
        ["Eyeliner"] = [1.8f, 1.85f, 1, 2, 1.4f, 2, 1.7f, 1.5f, 2, 2.2f],
        ["Foundation"] = [2.94f, 3.78f, 3.5f, 1, 1, 1, 3.3f, 3.5f, 1, 1],
    };

    /// <summary>The lid state that the eyeliner is painted on.</summary>
    public Lid LinerLid => face is "AnimalTigerFace" or "AnimalRabbitFace" ? Lid.Full : Lid.Half;

    /// <summary>The part that the highlighter fades in.</summary>
    public string HighlightLayer => face is "AfricaManFace" or "AsianGrilFace" ? "G_Nose" : "M_Nose";

    public static string Suffix(int style) => style == 0 ? "" : $"-{style}";

    public float Scale(string tool) => Array.IndexOf(Faces, face) is >= 0 and var column ? Scales[tool][column] : 1;

    /// <summary>The layer as the texture of a tool.</summary>
    public Layer For(string tool, Layer layer, int style = 0, string side = "0") =>
        layer with { Scale = Scale(tool), Path = $"Texture/{face}/{tool}/{side}{Suffix(style)}" };
}
