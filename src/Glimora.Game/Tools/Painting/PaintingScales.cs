/*
 * Looks up the scale a painting tool gives to the face part it works on. PaintingTool.Open takes
 * the first overload for a CustomItem level and the second otherwise, and a null result leaves the
 * tool's own Scacle in force.
 */
namespace Glimora.Game;

/// <summary>The scale that a tool forces on the part it paints. The part's drawing has to carry the same data-scale.</summary>
public static class PaintingScales
{
    /// <summary>
    /// Marks a table cell without a forced scale. The lookup accepts only values above it, so such
    /// a cell comes back as null, not as a scale of zero.
    /// </summary>
    private const float None = 0;

    // A column for each face type, from KoreaGirlFace to AsianGrilFace.
    private static readonly Dictionary<ToolMode, float[]> ByFace = new()
    {
        [ToolMode.FacialMask] = [None, 2.4f, None, None, None, None, 3.1f, 3.5f, 3.28f, None],
        [ToolMode.Blush] = [4.4f, None, None, None, None, 4.5f, None, 3.72f, None, 3.85f],
        [ToolMode.EyebrowPencil] = [1.5f, 1.8f, 2.5f, None, None, 2, 2, 2, 2.2f, 2],
        [ToolMode.Lipstick] = [1.8f, 2.5f, 2.8f, None, None, 2, 2.3f, 2, 2.2f, 2.5f],
        [ToolMode.EyeShadow] = [2.2f, 1.7f, 2, None, None, 2.3f, 2, 2, 2, 2.5f],
        [ToolMode.Eyeliner] = [1.8f, 1.85f, None, 2, 1.4f, 2, 1.7f, 1.5f, 2, 2.2f],
        [ToolMode.Foundation] = [2.94f, 3.78f, 3.5f, None, None, None, 3.3f, 3.5f, None, None],
        [ToolMode.HighLight] = [None, 1, 1.2f, None, None, 1, 1.2f, 1, None, 1],
        [ToolMode.BlackheadSticker] = [None, None, None, None, None, None, 1.38f, None, 1.38f, None],
    };

    public static float? For(ToolMode mode, CustomItem face) => mode switch
    {
        ToolMode.Blush => 3.8f,
        ToolMode.EyeShadow => 2,
        ToolMode.EyebrowPencil => face.GetFMScacle(CustomModuleType.Eyebrow),
        ToolMode.Lipstick => face.GetFMScacle(CustomModuleType.Mouth),
        ToolMode.Eyeliner => face.GetFMScacle(CustomModuleType.EYE),
        _ => null,
    };

    /// <summary>
    /// Listed cases win over the table, which ignores the side. FacialMask with face value 1 reads
    /// 2.4, while face value 0 hits None and gives null. A mode missing from the table or a face
    /// past its columns also ends as null.
    /// </summary>
    public static float? For(ToolMode mode, FaceType face, int side) => (mode, face, side) switch
    {
        (ToolMode.Sprinkler, FaceType.AnimalTigerFace, _) => 3.6f,
        (ToolMode.Sprinkler, FaceType.AnimalRabbitFace, 0) => 3.5f,
        (ToolMode.Shaver, FaceType.AnimalTigerFace, 0) => 3,
        (ToolMode.Shaver, FaceType.AnimalTigerFace, 1) => 1.35f,
        (ToolMode.Shaver, FaceType.SoGayFace, 0) => 2.4f,
        (ToolMode.Beard, FaceType.AfricaManFace, _) => 2.8f,
        _ => ByFace.GetValueOrDefault(mode)?.ElementAtOrDefault((int)face) is > None and var scale ? scale : null,
    };
}
