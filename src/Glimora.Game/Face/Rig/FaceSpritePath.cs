/*
 * Keeps the scene paths of a face's parts and turns them into live objects when a method asks for
 * them. A path goes through Locate, which a subclass can override to move or drop a part, then
 * Part finds the object; Parts and Renderers do the same for whole lists. Longer lists are derived
 * from shorter ones by Below and Variants, so an index keeps its meaning from a source list to the
 * lists made from it. Lash paths are rebuilt at each read from two name strings, which InitEyelash
 * changes.
 */
namespace Glimora.Game;

/// <summary>
/// The face rig table: which parts of the face a step works on, shows, hides or aims at. Side 0 is the face's
/// right half and side 1 its left. Parts are found by path at each call, so every face has to follow these paths.
/// </summary>
public partial class FaceSpritePath : Component
{
    protected const string M_RightEyebrow = "Face/Eyebrow/Right/Brow";
    protected const string M_LeftEyebrow = "Face/Eyebrow/Left/Brow";
    protected const string M_Neck = "Face/Skin/Neck/Neck";
    protected const string ThinFace = "Face/Skin/ThinFace";
    protected const string FatFace = "Face/Skin/FatFace";
    protected const string M_Face = "Face/Skin/Foundation/LiquidFoundationFace";
    protected const string M_FoundationFace = "Face/Skin/Foundation/FoundationFace";
    protected const string M_DFoundationFace = "Face/Skin/Foundation/DefaultFoundationFace";
    protected const string M_Ear = "Face/Skin/FoundationEar";
    protected const string M_Ears = "Face/Skin/FoundationEar/Ear";
    protected const string Blush = "Face/Skin/Blush/Blush";
    protected const string Nose = "Face/Nose/Nose";
    protected const string M_Nose = "Face/Nose/M_Nose";
    protected const string G_Nose = "Face/Nose/G_Nose";
    protected const string MouthOpen = "Face/Mouth/Open";
    protected const string MouthClose = "Face/Mouth/Close";
    protected const string M_MouthOpen = "Face/Mouth/M_Open";
    protected const string M_MouthClose = "Face/Mouth/M_Close";
    protected const string G_MouthOpen = "Face/Mouth/G_Open";
    protected const string G_MouthClose = "Face/Mouth/G_Close";
    protected const string Touth = "Face/Mouth/Close/Tooth";
    protected const string Cleanup = "Face/Cleanup";
    protected const string Beard = "Face/Cleanup/Beard";
    protected const string Shaver = "Face/Cleanup/Shaver";
    protected const string Shaver1 = "Face/Cleanup/Shaver1";
    protected const string RightNoseHair = "Face/Cleanup/RightNoseHair1";
    protected const string LeftNoseHair = "Face/Cleanup/LeftNoseHair1";
    protected const string RightEyebrowHair = "Face/Cleanup/RightEyebrow1";
    protected const string LeftEyebrowHair = "Face/Cleanup/LeftEyebrow1";
    protected const string FacialMask = "Face/MakeUp/FacialMask";
    protected const string FacialMaskPro = "Face/MakeUp/FacialMaskPro";
    protected const string BlackheadSticker = "Face/MakeUp/BlackheadSticker";
    protected const string BlackheadStickerPro = "Face/MakeUp/BlackheadStickerPro";

    // The order of the lids in every list that has one entry for each.
    protected const int HalfOpenLid = 0;
    protected const int FullOpenLid = 1;
    /// <summary>
    /// The closed lid has to stay last: this number also serves as the end of the range in the
    /// contour lists, which take the lids before it.
    /// </summary>
    protected const int ClosedLid = 2;

    /// <summary>
    /// Numbered counts from 1, so index 0 holds Tattoo1 and index 2 holds Tattoo3.
    /// </summary>
    protected static readonly string[] Tattoos = Numbered("Face/Tattoos/Tattoo", 3);
    protected static readonly string[] EarDirtyStuff = ["Face/Skin/Ear/RightEar/DirtyStuff", "Face/Skin/Ear/LeftEar/DirtyStuff"];
    protected static readonly string[] DirtyStuff = ["Face/Cleanup/DirtyStuff", "Face/Cleanup/DirtyStuff1"];
    protected static readonly string[] Blackhead = Numbered("Face/Cleanup/BlackHead", 2);
    protected static readonly string[] AcneMarksPos = Numbered("Face/Cleanup/AMPos/AMPos", 9);
    protected static readonly string[] NailPos = Numbered("Face/MakeUp/Nail/Nail", 7);
    protected static readonly string[] LiquidFoundationSmudges = Numbered("Face/Skin/LiquidFoundationSmudges/Smudge", 3);
    protected static readonly string[] HightSmudges = Numbered("Face/Skin/HightSmudges/Smudge", 1);
    protected static readonly string[] Tooths = [Touth + "/LeftTooth", Touth + "/RightTooth"];
    /// <summary>
    /// The right eye comes first, so the index is the side number.
    /// </summary>
    protected static readonly string[] Lenses = ["Face/EYE/RightEye/Eyeball", "Face/EYE/LeftEye/Eyeball"];
    /// <summary>
    /// Static initialisers run from top to bottom, so a derived list has to stand below its source.
    /// Moved above Lenses, this one would read null and fail.
    /// </summary>
    protected static readonly string[] M_Lenses = Below(Lenses, "Eyeball");
    protected static readonly string[] RightLids = ["Face/EYE/RightEye/HalfOpen", "Face/EYE/RightEye/FullOpen", "Face/EYE/RightEye/Closed"];
    protected static readonly string[] LeftLids = ["Face/EYE/LeftEye/HalfOpen", "Face/EYE/LeftEye/FullOpen", "Face/EYE/LeftEye/Closed"];
    /// <summary>
    /// Three right lids, then three left ones, so the index is side * 3 + lid: the left closed lid
    /// is 1 * 3 + 2 = 5. EyeCover keeps the same order.
    /// </summary>
    protected static readonly string[] Eyelid = [.. RightLids, .. LeftLids];
    protected static readonly string[] EyeCover = Below(Eyelid, "Cover");
    /// <summary>
    /// The range takes indexes 0 and 1, the half open and full open lids. The contour lists
    /// therefore have two entries, and ClosedLid is out of range in them.
    /// </summary>
    protected static readonly string[] RightContour = Below(RightLids[..ClosedLid], "Contour");
    protected static readonly string[] LeftContour = Below(LeftLids[..ClosedLid], "Contour");
    protected static readonly string[] RightLastContour = Below(RightLids[..ClosedLid], "LastContour");
    protected static readonly string[] LeftLastContour = Below(LeftLids[..ClosedLid], "LastContour");
    /// <summary>
    /// Unlike the contour lists, the eyeliner lists include the closed lid, and the lash lists
    /// built from them do too.
    /// </summary>
    protected static readonly string[] RightEyeliner = Below(RightLids, "Contour/Eyeliner");
    protected static readonly string[] LeftEyeliner = Below(LeftLids, "Contour/Eyeliner");
    /// <summary>
    /// Ten entries: Shadow, then Shadow-1 to Shadow-9. The index is the style's number, which
    /// InitShadow compares with its argument, so the order matters.
    /// </summary>
    protected static readonly string[] EyeShadow = Variants("Face/MakeUp/Shadow/Shadow", 10);
    protected static readonly string[] RightEyeShadow = Below(EyeShadow, "RightEyeShadow");
    protected static readonly string[] LeftEyeShadow = Below(EyeShadow, "LeftEyeShadow");

    /// <summary>
    /// Entries are told apart by position alone, so new ones belong at the end. The order of sides
    /// is not the same throughout: entry 0 is the right eyebrow, but entry 2 is the left eye.
    /// Adding a side number to the first index of a pair works for the eyebrows and picks the wrong
    /// eye.
    /// </summary>
    protected static readonly string[] VirtualBox = Below(
    [
        "Face/Eyebrow/Right", // 0
        "Face/Eyebrow/Left",
        "Face/EYE/LeftEye", // 2
        "Face/EYE/RightEye",
        "Face/EYE/LeftEye/Closed/Contour", // 4
        "Face/EYE/RightEye/Closed/Contour",
        "Face/Mouth", // 6
        "Face/Nose",
        "Face/Skin", // 8
        "Face/EYE/LeftEye/HalfOpen/Contour",
        "Face/EYE/RightEye/HalfOpen/Contour", // 10
        "Face/EYE/LeftEye/FullOpen/Contour",
        "Face/EYE/RightEye/FullOpen/Contour", // 12
        LeftNoseHair,
        RightNoseHair, // 14
        Cleanup,
    ], "VirtualBox");

    public FaceType face;

    private string EyelashString = "Eyelash";
    private string SilkwormString = "Silkworm";

    /// <summary>
    /// The left eye comes first here, the reverse of Lenses, so a side number is not an index into
    /// this list.
    /// </summary>
    protected virtual string[] EyeBlack => ["Face/EYE/LeftEye/Black", "Face/EYE/RightEye/Black"];
    /// <summary>
    /// A property, not a field, because the last name in the path changes with the style. With
    /// style 3 the first entry ends in HalfOpen/Contour/Eyeliner/Eyelash3.
    /// </summary>
    protected string[] RightEyelash => Below(RightEyeliner, EyelashString);
    protected string[] LeftEyelash => Below(LeftEyeliner, EyelashString);
    protected string[] RightSilkworm => Below(RightEyeliner, SilkwormString);
    protected string[] LeftSilkworm => Below(LeftEyeliner, SilkwormString);

    /// <summary>
    /// Gives the paths of the current style only; read again after InitEyelash, it names other
    /// parts.
    /// </summary>
    private string[] Lashes => [.. LeftEyelash, .. RightEyelash, .. LeftSilkworm, .. RightSilkworm];

    /// <summary>Points the table at the lashes of another style, and hides the old ones. The step's end or the ladder shows the new.</summary>
    public void InitEyelash(int TattonId)
    {
        // This has to come before the names change. Afterwards Lashes would give the new paths,
        // and the old lashes would stay visible.
        Parts(Lashes).SetActive(false);
        // Zero and negative numbers give the plain names, Eyelash and Silkworm; 3 gives Eyelash3
        // and Silkworm3. A style that the face lacks is not noticed here, only when its parts are
        // next looked up.
        var style = TattonId > 0 ? TattonId.ToString() : "";
        (EyelashString, SilkwormString) = ("Eyelash" + style, "Silkworm" + style);
    }

    /// <summary>Shows one style of eye shadow and hides the rest.</summary>
    public virtual void InitShadow(int TattonId)
    {
        // A number outside 0 to 9 matches no entry and so hides every style.
        foreach (var (style, path) in EyeShadow.Index())
        {
            // A style that Locate leaves out for this face is skipped, and the assignment does not
            // happen.
            Part(path)?.Active = style == TattonId;
        }
    }

    /// <summary>Where this face keeps the part that the table knows by this path; none if it has no such part.</summary>
    protected virtual string? Locate(string path) => path;

    /// <summary>
    /// Two kinds of absence are kept apart. A null path, or null from Locate, means the face does
    /// without the part and gives null; a place that Locate names but the scene lacks is an error
    /// in the content and throws.
    /// </summary>
    protected SceneObject? Part(string? path) =>
        path == null || Locate(path) is not { } place ? null : Object.Find(place) ?? throw new ContentException(Object.Origin, $"the face has no {place}");

    /// <summary>
    /// Null gives an empty list. Parts that the face does without are dropped, so the result can be
    /// shorter than the paths and its indexes need not match theirs.
    /// </summary>
    protected List<SceneObject> Parts(IEnumerable<string?>? paths) => [.. (paths ?? []).Select(Part).OfType<SceneObject>()];

    /// <summary>
    /// Each part found is asked for its own SpriteRenderer, so the paths must lead to sprites and
    /// not to the groups that hold them.
    /// </summary>
    protected List<SpriteRenderer> Renderers(IEnumerable<string>? paths) => [.. Parts(paths).Select(part => part.Need<SpriteRenderer>())];

    /// <summary>
    /// Any side other than 0 or 1 gives null, which Part and Parts accept as nothing to do.
    /// </summary>
    protected static T? Side<T>(int side, T? right, T? left) where T : class => side == 0 ? right : side == 1 ? left : null;

    /// <summary>The style that a tool's id text stands for: 0 before a pick.</summary>
    protected static int Style(string? TattonId) => string.IsNullOrEmpty(TattonId) ? 0 : int.Parse(TattonId);

    /// <summary>
    /// Keeps the order and length of the parents, which is what lets one index serve both lists.
    /// </summary>
    protected static string[] Below(string[] parents, string child) => [.. parents.Select(parent => $"{parent}/{child}")];

    /// <summary>
    /// The count includes the plain name: 10 gives one plain path and nine numbered ones. It must
    /// be at least 1, since Enumerable.Range rejects a negative count.
    /// </summary>
    protected static string[] Variants(string plain, int count) => [plain, .. Numbered(plain + "-", count - 1)];

    private static string[] Numbered(string stem, int count) => [.. Enumerable.Range(1, count).Select(number => stem + number)];
}
