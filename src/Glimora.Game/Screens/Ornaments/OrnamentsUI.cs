/*
 * Fills one page per kind of ornament with cells and an owned count, then shows a single page at a
 * time. OnStart builds the cells from the level manager's list and opens the page of TypeId;
 * ChooseType switches pages afterwards without rebuilding them.
 */
namespace Glimora.Game;

/// <summary>Where the cells and the count of one kind of ornament go.</summary>
public sealed class OrnamentsParent
{
    public OrnamentsType OrnamentsType;
    public SceneObject Parent = null!;
    public Text NumberText = null!;
}

/// <summary>The screen of the ornament collection, with a page for each kind.</summary>
public sealed class OrnamentsUI : Component
{
    public List<SceneObject> OrnamentsTypeObj = [];

    /// <summary>In the order of <see cref="OrnamentsType"/>.</summary>
    public List<OrnamentsParent> ornamentsParents = [];

    public Template cellTemplate = null!;
    public int TypeId;

    /// <summary>
    /// Adds cells without removing earlier ones, so a second call would show each ornament twice.
    /// </summary>
    public void InitOrnaments()
    {
        foreach (var kind in GameManager.instance.levelManager.OList.items)
        {
            // The kind's number is the index, so the list needs an entry for each kind in use.
            var page = ornamentsParents[(int)kind.ornamentsType];
            foreach (var item in kind.items)
            {
                var cell = cellTemplate.Create<OrnamentItem>(page.Parent);
                cell.Init(item);
                if (item.isUnclock)
                {
                    // Moves owned cells ahead of the locked ones. Each goes to the very front, so
                    // if 1 and 3 of three are owned, the order becomes 3, 1, 2.
                    cell.Object.SiblingIndex = 0;
                }
            }
            page.NumberText.Value = $"{kind.items.Count(item => item.isUnclock)}/{kind.items.Count}";
        }
    }

    public void showObj()
    {
        // Hides all pages first, so that only the chosen one remains.
        OrnamentsTypeObj.SetActive(false);
        OrnamentsTypeObj[TypeId].Show();
    }

    public void ChooseType(int type_id)
    {
        if (type_id != TypeId)
        {
            TypeId = type_id;
            showObj();
        }
    }

    public void CloseUI() => Object.Hide();

    protected override void OnStart()
    {
        InitOrnaments();
        showObj();
    }
}
