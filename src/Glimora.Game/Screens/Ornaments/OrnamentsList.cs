/*
 * Holds the ornaments by kind and keeps their ownership in Preferences. SetItemUnclock changes the
 * item and the stored value together, and ReloadItemUnclock brings the stored values back into the
 * items. Find serves both lookup and unlocking, matching kind and id, since the saved key is built
 * from both.
 */
namespace Glimora.Game;

/// <summary>
/// The names are part of the saved keys and the order picks the page in OrnamentsUI, so renaming or
/// reordering affects both.
/// </summary>
public enum OrnamentsType
{
    Earrings,
    Decoration,
    Necklace,
    Headgear,
}

public sealed class OrnamentsItem
{
    public int OrnamentsID;
    public bool isUnclock;
    public bool isVideo;
    public bool isCoin;
    public int UnclockCoin;
    public Sprite? sprite;
    public Sprite? Icon;
}

/// <summary>The ornaments of one kind.</summary>
public sealed class Ornaments
{
    public OrnamentsType ornamentsType;
    public List<OrnamentsItem> items = [];
}

/// <summary>The collection: every ornament, its price, and whether the player owns it.</summary>
public sealed class OrnamentsList : DataAsset
{
    public List<Ornaments> items = [];

    public OrnamentsItem? GetItem(int ornaments_id, OrnamentsType type) => Find(ornaments_id, type).FirstOrDefault();

    public void SetItemUnclock(int id, OrnamentsType type)
    {
        foreach (var item in Find(id, type).Where(item => !item.isUnclock))
        {
            item.isUnclock = true;
            Preferences.SetInt(Key(id, type), 1);
        }
    }

    public void ReloadItemUnclock()
    {
        foreach (var kind in items)
        {
            // Replaces whatever flag the asset held: without a stored 1 the item becomes locked.
            kind.items.ForEach(item => item.isUnclock = Preferences.GetInt(Key(item.OrnamentsID, kind.ornamentsType)) == 1);
        }
    }

    /// <summary>
    /// For example, id 3 of the earrings is stored under "EarringsOrnaments3isUnclock".
    /// </summary>
    private static string Key(int id, OrnamentsType type) => $"{type}Ornaments{id}isUnclock";

    private IEnumerable<OrnamentsItem> Find(int id, OrnamentsType type) =>
        items.Where(kind => kind.ornamentsType == type).SelectMany(kind => kind.items).Where(item => item.OrnamentsID == id);
}
