using static Glimora.Game.FaceType;

namespace Glimora.Game;

// Where each tool stands, and what it aims at and works on. A mode or side that is not listed gives nothing.
public partial class FaceSpritePath
{
    /// <summary>The lid that liner and lashes are put on.</summary>
    protected virtual int WorkingLid => AnimalLid;

    protected virtual string HighlightedNose => face == AsianGrilFace ? G_Nose : M_Nose;

    private int AnimalLid => face is AnimalTigerFace or AnimalRabbitFace ? FullOpenLid : HalfOpenLid;

    public SceneObject? GetToolPos(ToolMode _mode, int id) => Part(_mode switch
    {
        ToolMode.EyebrowTrimmingKnife or ToolMode.EyelidClip or ToolMode.EyebrowPencil or ToolMode.EyeShadow or ToolMode.Eyeliner or ToolMode.Eyelash
            => Side(id, $"Tool/Right{_mode}Pos", $"Tool/Left{_mode}Pos"),
        ToolMode.Pliers => id == 1 ? "Tool/LeftPliersPos" : "Tool/RightPliersPos",
        ToolMode.Tweezers => id == 1 ? "Tool/LeftTweezerPos" : "Tool/RightTweezerPos",
        ToolMode.TattooGun => "Tool/TattonPos",
        ToolMode.BlackheadSticker => "Tool/BlackheadPos",
        ToolMode.Spacer or ToolMode.BeforeMakeup or ToolMode.Concealer or ToolMode.Cream or ToolMode.BlackClip => null,
        _ => $"Tool/{_mode}Pos",
    });

    public SceneObject? GetVirtualBox(ToolMode _mode, int id) => Part(_mode switch
    {
        ToolMode.Shaver when face == AnimalTigerFace => Side(id, VirtualBox[8], VirtualBox[6]),
        ToolMode.EyebrowTrimmingKnife or ToolMode.EyebrowPencil => Side(id, VirtualBox[0], VirtualBox[1]),
        ToolMode.EyelidClip or ToolMode.Eyelash or ToolMode.Lenses or ToolMode.ALenses => Side(id, VirtualBox[3], VirtualBox[2]),
        ToolMode.EyeShadow => Side(id, VirtualBox[5], VirtualBox[4]),
        ToolMode.Eyeliner => Side(id, VirtualBox[10], VirtualBox[9]),
        ToolMode.Lipstick or ToolMode.Correct => VirtualBox[6],
        ToolMode.HighLight => VirtualBox[7],
        ToolMode.Tweezers => Side(id, VirtualBox[14], VirtualBox[13]),
        ToolMode.BlackheadSticker => VirtualBox[15],
        _ => null,
    });

    /// <summary>The marker on the tiger and the rabbit.</summary>
    public SceneObject? GetAniVirtualBox(ToolMode _mode, int id) => Part(_mode == ToolMode.Eyeliner ? Side(id, VirtualBox[12], VirtualBox[11]) : null);

    /// <summary>What the face-lift family snaps onto.</summary>
    public SceneObject? FLTargetTranByMode(ToolMode _mode, int id) => Part(_mode switch
    {
        ToolMode.EyelidClip => Side(id, RightContour[HalfOpenLid], LeftContour[HalfOpenLid]),
        ToolMode.FaceLift => FatFace,
        ToolMode.Lenses or ToolMode.ALenses => Side(id, Lenses[0], Lenses[1]),
        ToolMode.Pliers => Side(id, Tooths[1], Tooths[0]),
        _ => null,
    });

    /// <summary>What the shaver and the sprinkler wipe away.</summary>
    public SceneObject? SHBookByMode(ToolMode _mode, int id) => Part(_mode switch
    {
        ToolMode.Shaver => Side(id, Shaver, Shaver1),
        ToolMode.Sprinkler => Side(id, DirtyStuff[0], DirtyStuff[1]),
        _ => null,
    });

    /// <summary>The part that takes a chosen style's sprite.</summary>
    public SceneObject? GetTransformByMode(ToolMode _mode, int id, int TattonId = 0) => Part(_mode switch
    {
        ToolMode.Blush => Side(id, BlushOf(TattonId), null),
        ToolMode.EyebrowPencil => Side(id, M_RightEyebrow, M_LeftEyebrow),
        ToolMode.Lipstick => Side(id, M_MouthOpen, M_MouthClose),
        ToolMode.Eyeliner => Side(id, RightEyeliner[HalfOpenLid], LeftEyeliner[HalfOpenLid]),
        ToolMode.HighLight => face == AsianGrilFace ? G_Nose : M_Nose,
        _ => null,
    });

    /// <summary>The parts that share a style's sprite. For the liner, 0 is the closed lids, 1 the open and 2 the half-open.</summary>
    public List<SceneObject> GetTransformsByMode(ToolMode _mode, int posId, int id) => Parts((_mode, posId) switch
    {
        (ToolMode.Eyeliner, >= 0 and <= ClosedLid) => [LeftEyeliner[ClosedLid - posId], RightEyeliner[ClosedLid - posId]],
        (ToolMode.Lenses, 0) => M_Lenses,
        _ => null,
    });

    /// <summary>What a painting tool paints.</summary>
    public SceneObject? FMBookByMode(ToolMode _mode, int id, string? TattonId) => Part(_mode switch
    {
        ToolMode.FacialMask => FacialMask,
        ToolMode.Blush => BlushOf(Style(TattonId)),
        ToolMode.EyebrowPencil => Side(id, M_RightEyebrow, M_LeftEyebrow),
        ToolMode.Lipstick => Side(id, M_MouthClose, G_MouthClose),
        ToolMode.EyeShadow => Side(id, RightEyeShadow, LeftEyeShadow)?[Style(TattonId)],
        ToolMode.Eyeliner => Side(id, RightEyeliner, LeftEyeliner)?[WorkingLid],
        ToolMode.Foundation => M_FoundationFace,
        ToolMode.LiquidFoundation => M_Face,
        ToolMode.HighLight => HighlightedNose,
        ToolMode.Beard => Beard,
        ToolMode.BlackheadSticker => BlackheadSticker,
        _ => null,
    });

    /// <summary>The overlay that peels off when the painting is done.</summary>
    public SceneObject? FMBookProByMode(ToolMode _mode) => Part(_mode switch
    {
        ToolMode.FacialMask => FacialMaskPro,
        ToolMode.BlackheadSticker => BlackheadStickerPro,
        _ => null,
    });

    public SceneObject? GetTattoosByMode(int id) => Part(Tattoos.ElementAtOrDefault(id));

    /// <summary>What the tweezers family works through, in order.</summary>
    public List<SceneObject> TWTargetTranByMode(ToolMode _mode, int id) => Parts(_mode switch
    {
        ToolMode.EyebrowTrimmingKnife => [Side(id, RightEyebrowHair, LeftEyebrowHair)],
        ToolMode.Tweezers => [RightNoseHair, LeftNoseHair],
        ToolMode.Nailer when face == EuropeGrilFace => [.. NailPos],
        ToolMode.Nailer when face == AsianGrilFace => [.. NailPos[..4]],
        _ => null,
    });

    public List<SceneObject> GetNailPos(ToolMode _mode, int id) => Parts(_mode == ToolMode.Nailer && face == EuropeGrilFace ? NailPos : null);

    /// <summary>What a fading tool brings in.</summary>
    public virtual List<SpriteRenderer> LFSpriteByMode(ToolMode _mode, int toolId) => Renderers((_mode, face) switch
    {
        (ToolMode.Lenses or ToolMode.ALenses, _) when toolId is 0 or 1 => [Lenses[toolId], M_Lenses[toolId]],
        (ToolMode.LiquidFoundation, KoreaGirlFace) => [M_Face, M_Ear, M_Ears, M_Neck],
        (ToolMode.LiquidFoundation, AfricaGirlFace or AfricaManFace or EuropeGrilFace) => [M_Face],
        (ToolMode.LiquidFoundation, ThailandFace or AsianGrilFace) => [M_Face, M_Ear, M_Ears, M_Nose, M_Neck],
        (ToolMode.HighLight, AfricaManFace or AsianGrilFace) => [G_Nose],
        (ToolMode.HighLight, _) => [M_Nose],
        _ => null,
    });

    /// <summary>What the liquid foundation switches off when it is rubbed in.</summary>
    public List<SpriteRenderer> LFEnableFalseByMode(ToolMode _mode, int toolId) =>
        Renderers(_mode == ToolMode.LiquidFoundation && face == ThailandFace ? [.. Eyelid, Nose] : null);

    public List<Smudges> GetSmudgesPos(ToolMode mode) => Parts(mode switch
    {
        ToolMode.LiquidFoundation => LiquidFoundationSmudges,
        ToolMode.HighLight => HightSmudges,
        _ => null,
    }).ConvertAll(point => new Smudges { _tran = point });

    /// <summary>What the beard's foam covers.</summary>
    public List<SceneObject> BEStageShowByMode(ToolMode _mode, int id) => Parts(_mode == ToolMode.Beard ? [Shaver] : null);

    /// <summary>The lashes of the current style that each of the curler's sub-tools reveals.</summary>
    public List<EyelashTool> ELTargetTranByMode(ToolMode _mode, List<EyelashTool> modes, int id) => _mode != ToolMode.Eyelash ? [] : modes.ConvertAll(subTool => new EyelashTool
    {
        eyelashTool = subTool.eyelashTool,
        toolObj = Part(subTool.eyelashTool == EyelashToolType.Clip ? Side(id, RightEyelash, LeftEyelash)?[WorkingLid] : Side(id, RightSilkworm, LeftSilkworm)?[AnimalLid])!,
    });

    /// <summary>Different places for spots, drawn at random; there are nine at most.</summary>
    public List<SceneObject> GetAMPos(int count) => Parts(MathUtil.RandomOrderElement(AcneMarksPos.Length).Take(count).Select(index => AcneMarksPos[index]));

    protected virtual string BlushOf(int style) => Blush;
}
