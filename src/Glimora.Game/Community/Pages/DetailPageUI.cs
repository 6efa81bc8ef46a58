namespace Glimora.Game;

/// <summary>A plain face and, by rank, all its made-up versions.</summary>
public sealed class DetailPageUI : BlockPage
{
    /// <summary>Says that a face's comments have changed.</summary>
    public static Action<CommentParameter>? UpdateComment;

    /// <summary>Says that a card's list of versions has grown by a page.</summary>
    public static Action<List<ManualContent>>? MoreVersions;

    public ScrollView _scrollRect = null!;

    // The card's own list, which its later pages of versions are added to.
    private List<ManualContent>? shown;

    public void OnInitialized(List<ManualContent> info)
    {
        shown = info;
        _scrollRect.ScrollTo(0);
        ShowBlocks(info.Index());
    }

    public void OnUpdateComment(CommentParameter obj) => used
        .Find(block => block.commentParameter is { } own && (own.faceid, own.facetype, own.qvaccount) == (obj.faceid, obj.facetype, obj.qvaccount))
        ?.LoadInfo(true);

    /// <summary>Adds the versions of a page that came after this page was opened.</summary>
    public void OnMoreVersions(List<ManualContent> info)
    {
        if (ReferenceEquals(info, shown) && Object.IsLive)
        {
            AddBlocks(info.Index().Skip(used.Count));
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UpdateComment = OnUpdateComment;
        MoreVersions = OnMoreVersions;
    }

    protected override void OnDestroyed()
    {
        UpdateComment -= OnUpdateComment;
        MoreVersions -= OnMoreVersions;
    }
}
