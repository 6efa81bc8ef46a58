/*
 * Answers questions about the mini-games from one list of groups, each with its variants. Groups
 * are found by id, position or state, and variants by name across all groups in list order, so of
 * two equal names the earlier group's wins. A miss gives null or an empty text instead of an
 * exception. OpenLevel builds on the same name lookup and creates the level's objects.
 */
namespace Glimora.Game;

/// <summary>The catalogue of mini-games. Every lookup takes the first match. The states are in SpecialLevelDeploy.States.cs.</summary>
public sealed partial class SpecialLevelDeploy : DataAsset, IHasTextKeys
{
    public List<SpecialLevelStruct> levelStructs = [];
    public MyJsonData jsonData = new();

    public IEnumerable<SpecialLevelBaseStruct> Variants => levelStructs.SelectMany(group => group.specialLevelBases);

    public IEnumerable<string> TextKeys => Variants.Select(variant => variant.describe);

    public bool IsHaveID(string id) => GetLevelStruct(id) != null;

    public SpecialLevelStruct? GetLevelStruct(string? id) => levelStructs.Find(group => group.SpecialLevelID == id);

    /// <summary>
    /// Groups start with an empty id, which GetLevelStruct would match; here a blank id finds
    /// nothing.
    /// </summary>
    public SpecialLevelStruct? GetSpecialLevel(string? id) => string.IsNullOrEmpty(id) ? null : GetLevelStruct(id);

    /// <summary>
    /// An index outside the list gives null.
    /// </summary>
    public SpecialLevelStruct? GetSpecialLevelInfo(int index) => levelStructs.ElementAtOrDefault(index);

    public SpecialLevelStruct? GetUnfinishedLevel() => FirstGroupWith(LevelState.Unfinished);

    public SpecialLevelStruct? GetNotInvolvedLevel() => FirstGroupWith(LevelState.NotInvolved);

    public string GetDescribe(string name) => GetBaseStruct(name, out _)?.describe ?? "";

    public SpecialLevelBaseStruct? GetBaseStruct(string? name, out SpecialLevelStruct? group)
    {
        var variant = string.IsNullOrEmpty(name) ? null : Variants.FirstOrDefault(candidate => candidate.name == name);
        // Looks for the variant object itself, not its name, so the group is the one it came from.
        // Without a variant the group is null.
        group = levelStructs.Find(candidate => candidate.specialLevelBases.Contains(variant));
        return variant;
    }

    /// <summary>Puts the variant of that name into the scene.</summary>
    public SpecialLevelBaseStruct? OpenLevel(string? name, out SpecialLevelStruct? group, out SceneObject? level)
    {
        var variant = GetBaseStruct(name, out group);
        // A variant without a template leaves the level null but is still returned, so a result
        // does not prove that a level was created.
        level = variant?.specialLevelBase?.Create();
        return variant;
    }

    /// <summary>
    /// One variant in the state is enough, so a group with Completed and Unfinished variants counts
    /// as unfinished. Groups with a blank id are passed over.
    /// </summary>
    private SpecialLevelStruct? FirstGroupWith(LevelState state) =>
        levelStructs.Find(group => group.SpecialLevelID != "" && group.specialLevelBases.Any(variant => variant.baseState == state));
}
