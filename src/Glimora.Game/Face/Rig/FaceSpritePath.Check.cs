/*
 * Lists the parts that a rig must have, and reports those that are missing. RigRule takes the rig
 * of each level, passes RequiredPaths through Locate, and lets Whereabouts say which object to
 * search for each path. Tool anchors are not in that list, so the rule tests them by calling
 * GetToolPos itself.
 */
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

    /// <summary>The object in which to look for each of these parts, and the path from there.</summary>
    protected virtual IEnumerable<(SceneObject Holder, string Path)> Whereabouts(List<string> paths) => paths.Select(path => (Object, path));

    private sealed class RigRule : IContentRule
    {
        public void Check(ContentCheck check)
        {
            foreach (var rig in check.All<LevelController>().Select(level => level.faceSpritePath).Where(rig => rig != null))
            {
                // Locate gives null for a part that the rig does without, and OfType drops it. The
                // list has to be a fresh one, because an override of Whereabouts may remove
                // entries from it.
                var places = rig.Whereabouts([.. rig.RequiredPaths.Select(rig.Locate).OfType<string>()]);
                foreach (var (holder, path) in places.Where(place => place.Holder.Find(place.Path) == null))
                {
                    check.Report(holder.Origin, $"the rig has no {path}");
                }
                // The first exception ends the loop over the modes, so a rig reports one missing
                // anchor at a time, whereas missing paths are all reported above.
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
