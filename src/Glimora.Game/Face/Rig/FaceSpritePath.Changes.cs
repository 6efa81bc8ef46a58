/*
 * Four queries tell which parts a step shows and hides at its start and at its end. Each maps the
 * tool mode, the side in id and sometimes the style to paths, which Parts turns into objects. The
 * lists work in pairs: FaceLift starts by showing FatFace and hiding ThinFace, and its end lists
 * reverse that.
 */
using static Glimora.Game.FaceType;

namespace Glimora.Game;

// What each step shows and hides when its tool starts working, and when it ends.
public partial class FaceSpritePath
{
    /// <summary>
    /// The liner starts with only the first of its side's parts, and GetEndShowObjects brings in
    /// the whole set.
    /// </summary>
    public List<SceneObject> GetStartShowObjects(ToolMode _mode, int id, string? TattonId) => Parts(_mode switch
    {
        ToolMode.FacialMask => EyeBlack,
        ToolMode.SqueezeNeedle => [Cleanup],
        ToolMode.Lipstick => id == 1 ? [M_MouthClose, MouthClose] : [MouthClose],
        ToolMode.EyeShadow => ShadowOf(id, Style(TattonId)),
        ToolMode.Eyeliner => Side(id, RightEyeliner, LeftEyeliner)?[..1],
        ToolMode.FaceLift => [FatFace],
        _ => null,
    });

    public List<SceneObject> GetStartHideObjects(ToolMode _mode, int id, string? TattonId) => Parts(_mode switch
    {
        ToolMode.EyelidClip => Side(id, RightContour, LeftContour),
        ToolMode.Lipstick => id == 1 ? [M_MouthOpen, MouthOpen] : [MouthOpen],
        ToolMode.FaceLift => [ThinFace],
        _ => null,
    });

    /// <summary>
    /// EyeBlack is also in the facial mask's list of GetEndHideObjects, so whichever list is
    /// applied last decides whether it stays visible.
    /// </summary>
    public List<SceneObject> GetEndShowObjects(ToolMode _mode, int id, string? TattonId) => Parts(_mode switch
    {
        ToolMode.FacialMask => EyeBlack,
        ToolMode.EyelidClip => Side(id, RightContour, LeftContour),
        ToolMode.Blush => [BlushOf(Style(TattonId))],
        ToolMode.Lipstick => new[] { face == KoreaGirlFace ? M_Nose : null, Side(id, M_MouthOpen, G_MouthOpen) },
        ToolMode.EyeShadow => ShadowOf(id, Style(TattonId)),
        ToolMode.Eyeliner => Side(id, RightEyeliner, LeftEyeliner),
        ToolMode.Eyelash => Side<string[]>(id, [.. RightEyelash, .. RightSilkworm], [.. LeftEyelash, .. LeftSilkworm]),
        ToolMode.FaceLift => [ThinFace],
        ToolMode.BlackheadSticker => [Blackhead[0]],
        _ => null,
    });

    /// <summary>
    /// A case with a face condition gives nothing on other faces. Lipstick hides MouthClose and
    /// M_MouthClose for either side, and its null entries stand for no part.
    /// </summary>
    public List<SceneObject> GetEndHideObjects(ToolMode _mode, int id, string? TattonId) => Parts(_mode switch
    {
        ToolMode.FacialMask => [.. EyeBlack, Cleanup],
        ToolMode.EyelidClip when face == AfricaManFace => Side(id, RightLastContour, LeftLastContour),
        ToolMode.Lipstick => new[] { face == KoreaGirlFace ? Nose : null, MouthClose, M_MouthClose, Side(id, null, G_MouthClose) },
        ToolMode.FaceLift => [FatFace],
        ToolMode.Foundation when face == KoreaGirlFace => [M_Face],
        ToolMode.LiquidFoundation when face == KoreaGirlFace => [ThinFace],
        ToolMode.HighLight when face is KoreaGirlFace or AsianGrilFace => [Nose],
        ToolMode.Pliers when id == 1 => [Touth],
        ToolMode.Sprinkler when face == AnimalRabbitFace => EarDirtyStuff,
        ToolMode.BlackheadSticker => [Blackhead[1]],
        _ => null,
    });

    /// <summary>
    /// The style indexes both EyeShadow and the side's own array, so it has to be in range for
    /// both.
    /// </summary>
    private static string?[] ShadowOf(int side, int style) => [EyeShadow[style], Side(side, RightEyeShadow, LeftEyeShadow)?[style]];
}
