namespace Glimora.Game;

/// <summary>One face with all its comments.</summary>
public sealed class CommentPageUI : BlockPage
{
    /// <param name="index">The face's rank on the detail page.</param>
    public void OnInitialized(ManualContent info, int index) => ShowBlocks([(index, info)]);
}
