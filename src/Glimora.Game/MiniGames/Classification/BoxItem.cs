namespace Glimora.Game;

/// <summary>One slot of an <see cref="ArticleBox"/>.</summary>
public sealed class BoxItem : SortingSlot;
