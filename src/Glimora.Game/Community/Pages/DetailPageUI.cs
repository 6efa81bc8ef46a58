namespace Glimora.Game;

/// <summary>A plain face and, by rank, all its made-up versions.</summary>
public sealed class DetailPageUI : BlockPage
{
    /// <summary>Says that a face's comments have changed.</summary>
    public static Action<CommentParameter>? UpdateComment;

    public ScrollView _scrollRect = null!;

    public void OnInitialized(List<ManualContent> info)
    {
        _scrollRect.ScrollTo(0);
        ShowBlocks(info.Index());
    }

    public void OnUpdateComment(CommentParameter obj) => used
        .Find(block => block.commentParameter is { } own && (own.faceid, own.facetype, own.qvaccount) == (obj.faceid, obj.facetype, obj.qvaccount))
        ?.LoadInfo(true);

    protected override void OnCreated()
    {
        base.OnCreated();
        UpdateComment = OnUpdateComment;
    }

    protected override void OnDestroyed() => UpdateComment -= OnUpdateComment;
}
