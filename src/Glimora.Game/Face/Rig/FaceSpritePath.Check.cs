namespace Glimora.Game;

public partial class FaceSpritePath
{
    /// <summary>Every part that a query of any step can ask for.</summary>
    protected virtual IEnumerable<string> RequiredPaths =>
    [
        M_RightEyebrow, M_LeftEyebrow, M_Neck, ThinFace, FatFace, M_Face, M_FoundationFace, M_DFoundationFace, M_Ears, BlushOf(0),
        Nose, M_Nose, G_Nose, MouthOpen, M_MouthOpen, M_MouthClose, G_MouthOpen, G_MouthClose, Beard, Shaver, Shaver1,
        RightEyebrowHair, LeftEyebrowHair, FacialMask, FacialMaskPro, BlackheadSticker, BlackheadStickerPro,
        .. Tattoos, .. EarDirtyStuff, .. DirtyStuff, .. Blackhead, .. AcneMarksPos, .. NailPos, .. LiquidFoundationSmudges, .. HightSmudges,
        .. Tooths, .. M_Lenses, .. EyeCover, .. EyeBlack, .. RightLastContour, .. LeftLastContour, .. RightEyeShadow, .. LeftEyeShadow,
        .. VirtualBox, .. Lashes,
    ];

    private sealed class RigRule : IContentRule
    {
        public void Check(ContentCheck check)
        {
            foreach (var rig in check.All<LevelItem>().Select(level => level.faceSpritePath).Where(rig => rig != null))
            {
                foreach (var path in rig.RequiredPaths.Select(rig.Locate).Where(path => rig.Object.Find(path) == null))
                {
                    check.Report(rig.Object.Origin, $"the rig has no {path}");
                }
                try
                {
                    Array.ForEach(Enum.GetValues<ToolMode>(), mode => _ = (rig.GetToolPos(mode, 0), rig.GetToolPos(mode, 1)));
                }
                catch (ContentException missingAnchor)
                {
                    check.Report(missingAnchor);
                }
            }
        }
    }
}
