/*
 * Holds the slots for one kind of article and hands out the first free one, so the order of the
 * list decides where articles land.
 */
namespace Glimora.Game;

/// <summary>A box that takes one kind of article.</summary>
public sealed class ArticleBox : Component
{
    public int BoxId;
    public ArticleType BoxType;
    public BoxCollider boxCollider2D = null!;
    public List<BoxItem> boxItems = [];

    /// <summary>Whether it is full.</summary>
    public bool GetResutlSuccess() => GetBoxItemSpace() == null;

    /// <summary>
    /// Null means that no slot is free, which GetResutlSuccess takes as full.
    /// </summary>
    public BoxItem? GetBoxItemSpace() => boxItems.Find(slot => slot.IsFree);

    public void SetDottedLineState(DottedLineState dState) => boxItems.ForEach(slot => slot.SetDottedLineState(dState));

    /// <summary>
    /// The collider is null until this has run, and ClassificationManager switches it on and off.
    /// </summary>
    protected override void OnStart() => boxCollider2D = Object.Need<BoxCollider>();
}
