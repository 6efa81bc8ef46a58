/*
 * Adapts the table of FaceSpritePath to a face whose features are separate variants. Locate
 * rewrites a ready-made face's path to its place under the module parents, or to null for a part
 * that this face lacks. Whereabouts serves the content check, which has to look into the variants'
 * templates because the variants themselves are created at run time.
 */
namespace Glimora.Game;

/// <summary>The rig table of the player-built face, whose features lie under their module parents.</summary>
public sealed class CustomSpritePath : FaceSpritePath
{
    private static readonly string[] Blushes = Variants("Face/MakeUp/Blush/Blush", 7);

    // The first row that matches holds. A part that moves nowhere does not exist on this face.
    private static readonly (string From, string? To)[] Moves =
    [
        ("Face/Skin/VirtualBox", "Face/FaceP/VirtualBox"),
        ("Face/Skin/", "Face/FaceP/Face/"),
        ("Face/EYE/", "Face/EyeP/EYE/"),
        ("Face/Eyebrow/", "Face/EyebrowP/Eyebrow/"),
        ("Face/Nose/", "Face/NoseP/Nose/"),
        ("Face/Mouth/Close/Tooth", "Face/MouseP/Mouth/Close/Tooth"),
        ("Face/Mouth/VirtualBox", "Face/MouseP/Mouth/VirtualBox"),
        ("Face/Mouth/", "Face/MouthP/Mouth/"),
        ("Face/Cleanup/BlackHead", null),
        ("Face/Cleanup/VirtualBox", null),
        (BlackheadSticker, null),
        ("Tool/BlackheadPos", null),
    ];

    protected override string[] EyeBlack => Below([LeftLids[HalfOpenLid], LeftLids[ClosedLid], RightLids[HalfOpenLid], RightLids[ClosedLid]], "Black");
    protected override int WorkingLid => HalfOpenLid;
    protected override string HighlightedNose => M_Nose;

    /// <summary>
    /// The base list asks for BlushOf(0) alone, but here each style has a part of its own.
    /// </summary>
    protected override IEnumerable<string> RequiredPaths => base.RequiredPaths.Concat(Blushes);

    /// <summary>Hides every eye shadow. The step shows the chosen one when it starts.</summary>
    public override void InitShadow(int TattonId) => Parts(EyeShadow).SetActive(false);

    /// <summary>
    /// The carry-over ladder is skipped, and with it the effects of its rungs on lenses, eyeballs
    /// and organs.
    /// </summary>
    public override List<SceneObject> InitShowByLevel(int level) => [];

    public override List<SceneObject> InitHideByLevel(int level) => [];

    public override List<SpriteRenderer> LFSpriteByMode(ToolMode _mode, int toolId) =>
        [.. base.LFSpriteByMode(_mode, toolId), .. Renderers(_mode == ToolMode.LiquidFoundation && face == FaceType.ThailandFace ? EyeCover : null)];

    protected override string BlushOf(int style) => Blushes[style];

    /// <summary>
    /// With no matching row, Array.Find gives a pair of nulls and the path stays as it is.
    /// Otherwise the prefix is replaced: Face/Nose/X becomes Face/NoseP/Nose/X.
    /// </summary>
    protected override string? Locate(string path) => Array.Find(Moves, move => path.StartsWith(move.From, StringComparison.Ordinal)) switch
    {
        (null, _) => path,
        (_, null) => null,
        var (from, to) => to + path[from.Length..],
    };

    /// <summary>A part of a module has to be in each of its variants.</summary>
    protected override IEnumerable<(SceneObject Holder, string Path)> Whereabouts(List<string> paths)
    {
        foreach (var slot in Object.Need<CustomFace>().customModules)
        {
            // SetFace names a created variant after its cmType, so this prefix leads to the
            // variant itself. Under a parent named NoseP, Face/NoseP/Nose/X is looked for as X in
            // each nose variant.
            var root = $"Face/{slot.moduleParent.Object.Name}/{slot.cmType}/";
            var inside = paths.FindAll(path => path.StartsWith(root, StringComparison.Ordinal));
            // What stays in the list goes to the base search below, which would look for these in
            // the face's own object.
            paths.RemoveAll(inside.Contains);
            foreach (var variant in slot.Prefabs.Select(variant => variant.Prefab.Inspect()))
            {
                foreach (var path in inside)
                {
                    yield return (variant, path[root.Length..]);
                }
            }
        }
        foreach (var place in base.Whereabouts(paths))
        {
            yield return place;
        }
    }
}
