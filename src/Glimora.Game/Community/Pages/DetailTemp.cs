namespace Glimora.Game;

public enum DetailTempType
{
    /// <summary>On the detail page, with the first few comments.</summary>
    Brief,

    /// <summary>On the comment page.</summary>
    ALL,
}

/// <summary>The block of one face on the detail page or the comment page.</summary>
public sealed class DetailTemp : Component
{
    private const float BriefHeightShare = 29 / 96f;
    private const int BriefLines = 3;

    public DetailTempType _type;
    public Button? lookupBut;
    public Button? lookupBut2;
    public Image icon = null!;
    public Image ranking = null!;
    public Text rankText = null!;
    public Text author = null!;
    public Image bgImg = null!;
    public Sprite[] ranks = [];
    public SceneObject parentTrans = null!;
    public Template replyTemp = null!;
    public LikeTool likeTool = null!;
    public InputField? inputField;
    public Sprite? defultImg;
    public Text? lookAllData;
    public SceneObject? loading;

    private readonly List<ReplyTemp> use = [];
    private readonly List<ReplyTemp> delete = [];
    private readonly ReplyGuard replies = new();
    private List<CommentContent> commentContent = [];
    private ManualContent face = new();
    private int rank;

    public CommentParameter? commentParameter { get; private set; }

    /// <param name="index">0 for the plain face, else the version's rank.</param>
    public void OnInitialized(ManualContent manual, int index)
    {
        // Showing it afresh drops all that was asked for the face before.
        Object.Replay();
        (face, rank) = (manual, index);
        commentParameter = new CommentParameter(manual.faceId, manual.faceType);
        loading?.Show();
        icon.Sprite = defultImg;
        rankText.Value = index == 0 ? XLocalization.Get("素脸") : string.Format(XLocalization.Get("第{0}名"), index);
        author.Value = "@ " + Shown.Name(manual.name);
        ranking.Sprite = ranks.ElementAtOrDefault(index - 1);
        ranking.Object.Active = ranking.Sprite != null;
        bgImg.Color = MyTools.RandomColor();
        lookAllData?.Value = XLocalization.Get("暂无评论信息...");
        likeTool.Clear(manual.likeCount);
        Run(OnInit(manual));
    }

    /// <summary>Asks for the comments. It takes a result so that it can answer a sent comment, whatever became of that.</summary>
    public void LoadInfo(bool succ) => ServerUtillity.GetCommentInfo(commentParameter, replies.Guard<CommentBody?>(ServerReturn));

    public void ServerLoadImg(bool succ, byte[]? tag)
    {
        if (succ && icon.ShowPicture(tag))
        {
            loading?.Hide();
        }
        ForumManager.OnRefresh?.Invoke(RefreshState.none, "", null);
    }

    public void ServerReturn(bool succ, CommentBody? data)
    {
        if (!succ)
        {
            return;
        }
        commentContent = Shown.Items(data?.content);
        OnCreatComment();
        if (_type == DetailTempType.ALL)
        {
            DetailPageUI.UpdateComment?.Invoke(commentParameter!);
        }
    }

    public void OnCreatComment()
    {
        List<ReplyTemp> earlier = [.. use];
        use.Clear();
        foreach (var comment in _type == DetailTempType.Brief ? commentContent.Take(BriefLines) : commentContent)
        {
            // A comment keeps its line, in which the player may be typing a reply.
            var line = earlier.Find(shown => shown.comment.discussId == comment.discussId) ?? delete.TakeOrCreate(replyTemp, parentTrans);
            earlier.Remove(line);
            line.Object.SiblingIndex = use.Count;
            line.OnInitialized(comment, replies.Guard(LoadInfo));
            use.Add(line);
        }
        earlier.ReturnTo(delete);
        if (commentContent.Count > 0)
        {
            var hint = commentContent.Count > BriefLines ? "查看更多评论 -> " : "加入讨论 =>";
            lookAllData?.Value = _type == DetailTempType.Brief ? XLocalization.Get(hint) : "";
        }
        Run(OnClose());
    }

    /// <summary>Measures the new lines and then the block, even where the page has scrolled too far away to do so.</summary>
    public IEnumerator<Wait> OnClose()
    {
        yield return Wait.EndOfFrame;
        Canvas.Arrange(parentTrans);
        yield return Wait.EndOfFrame;
        Canvas.Arrange(Object);
    }

    protected override void OnCreated()
    {
        if (_type == DetailTempType.Brief)
        {
            Object.FitScreen(BriefHeightShare);
        }
        lookupBut?.OnClick.Add(OpenComments);
        lookupBut2?.OnClick.Add(OpenComments);
        inputField?.SendsTo(text => ServerUtillity.SendCommentReply(face.CommentOn(text), replies.Guard(LoadInfo)));
    }

    protected override void OnDisabled()
    {
        replies.DropPending();
        use.ReturnTo(delete);
    }

    private IEnumerator<Wait> OnInit(ManualContent manual)
    {
        yield return Wait.Frame;
        Run(ServerUtillity.OnDownloadImg(ServerUtillity.URL_LoadImg + manual.imageUrl, ServerLoadImg));
        yield return Wait.Frame;
        LoadInfo(true);
        yield return Wait.Frame;
        likeTool.Oninit(manual.faceId, manual.faceType, manual.likeCount, manual.name, manual.like);
    }

    private void OpenComments() => ForumManager.OnOpenCommentList?.Invoke(face, rank);
}
