/*
 * Copies a collection entry into its cell: an owned one can be pressed, a locked one shows the
 * lock. A later change to the entry needs another Init.
 */
namespace Glimora.Game;

/// <summary>One cell of the ornament collection.</summary>
public sealed class OrnamentItem : Component
{
    public int OrnamentId;
    public bool isUnclock;
    public Image _Image = null!;
    public SceneObject _lockObj = null!;

    public void Init(OrnamentsItem item)
    {
        (OrnamentId, isUnclock) = (item.OrnamentsID, item.isUnclock);
        _Image.Sprite = item.Icon;
        _Image.Object.Need<Button>().Interactable = isUnclock;
        _lockObj.Active = !isUnclock;
    }
}
