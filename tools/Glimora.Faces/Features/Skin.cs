namespace Glimora.Faces;

/// <summary>A complexion.</summary>
/// <param name="Base">The middle of the cheek.</param>
/// <param name="Shade">Where the face turns away from the light.</param>
/// <param name="Deep">Creases and nostrils.</param>
/// <param name="Light">Where the light falls; on dark skin a warm tone, never white.</param>
/// <param name="Flush">The natural colour of cheeks and ears.</param>
internal sealed record Skin(Ink Base, Ink Shade, Ink Deep, Ink Light, Ink Flush)
{
    public static readonly Skin Porcelain = new("#fde3d6", "#eab0a0", "#b06a62", "#fff6f0", "#f9a0a4");
    public static readonly Skin Peach = new("#fbd9c2", "#e5a68c", "#a65f50", "#fff2e6", "#f79a94");
    public static readonly Skin Honey = new("#efc094", "#cf9062", "#8f5236", "#fde3c2", "#e98a72");
    public static readonly Skin Bronze = new("#cf9464", "#a5653e", "#6b3822", "#ecbf90", "#cf6a52");
    public static readonly Skin Chestnut = new("#a0643e", "#744026", "#421f14", "#cb9162", "#ad4c3c");
    public static readonly Skin Ebony = new("#70432c", "#4a2718", "#26110c", "#a56e48", "#8a3630");

    /// <summary>For features that have to lie on any skin: the shades show most on a light one, and the lights on a dark one.</summary>
    public static readonly Skin Sheer = new(Honey.Base, Ink.Glaze("#781800", 0.28f), Ink.Glaze("#400a02", 0.68f), Ink.Glaze("#ffe6cc", 0.4f), Ink.Glaze("#e63c38", 0.4f));

    /// <summary>The same skin before any care: as bright, but without its glow.</summary>
    public Skin Tired => new(Base.Greyer(0.16f), Shade.Greyer(0.25f), Deep, Light.Mix(Base, 0.5f), Flush.Greyer(0.3f));
}
