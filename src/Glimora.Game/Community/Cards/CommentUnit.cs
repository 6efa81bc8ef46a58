/*
 * Shows one face with its picture, latest comment, likes and versions. OnServerInitialization
 * clears the card at once and starts SetUI, which sends the requests one by one; ServerLoadImg,
 * ServerReturn and ServerManual take the answers. Requests of the card go out with a guard from
 * replies, whose pending answers are dropped at each new fill and on disabling, because the card
 * may stand for another face by then. The versions gather in manualContents, which feeds the
 * thumbnails and is the very list that the detail page receives.
 */
namespace Glimora.Game;

/// <summary>A face's card in one of the forum's lists. Cards are pooled, so a fill resets all that the last face left.</summary>
public sealed class CommentUnit : Component
{
    private const float HeightShare = 35 / 96f;
    private const float LoadedScale = 1.5f;
    private const float OpeningDelay = 0.5f;
    private const int MostThumbnails = 3;
    private const int PreviewLength = 40;

    public Button openBut = null!;
    public Image _ranking = null!;
    public Sprite[] ranking_Img = [];
    public Text author = null!;
    public Text _comments = null!;
    public Text _comment_Use = null!;
    public Text _comments_Info = null!;
    public Image _face = null!;
    public Button makeupBut = null!;
    public SceneObject manualParent = null!;
    public SceneObject parentTran = null!;
    public Template manualBase = null!;
    public Image bgImg = null!;
    public LikeTool likeTool = null!;
    public InputField inputField = null!;
    public SceneObject? loading;
    public Sprite? defaultImg;

    /// <summary>
    /// Thumbnails in use. A new fill hands them to deleteBases, from which SetManualContents takes
    /// them again.
    /// </summary>
    private readonly List<ManualBase> manualBases = [];
    private readonly List<ManualBase> deleteBases = [];
    private readonly ReplyGuard replies = new();
    private List<CommentContent> commentContent = [];

    /// <summary>The card's own face and then its versions; empty until they have arrived.</summary>
    private List<ManualContent> manualContents = [];

    /// <summary>The page of versions last asked for.</summary>
    private int versionsPage;
    private int _index;
    private string? my_name;
    private string? my_content;

    public ServerInterface type { get; private set; }
    public ServerContent info { get; private set; } = new();

    /// <param name="tag3">The card's place in its list, from 0.</param>
    public void OnServerInitialization(ServerInterface tag1, ServerContent tag2, int tag3)
    {
        replies.DropPending();
        (type, info, _index) = (tag1, tag2, tag3);
        (manualContents, commentContent) = ([], []);
        manualBases.ReturnTo(deleteBases);
        parentTran.Hide();
        _face.Sprite = defaultImg;
        _face.Object.LocalScale = Vector3.One;
        loading?.Show();
        bgImg.Color = MyTools.RandomColor();
        author.Value = "@ " + Shown.Name(info.name);
        likeTool.Clear(info.likeCount);
        SetRanking();
        SetComment();
        Object.Show();
        Run(SetUI());
    }

    public void ServerLoadImg(bool succ, byte[]? tag)
    {
        if (succ)
        {
            SetFace(tag);
        }
    }

    public void SetFace(byte[]? bs)
    {
        // If the picture cannot be shown, the scale and the loading sign stay as the fill left
        // them.
        if (_face.ShowPicture(bs))
        {
            _face.Object.LocalScale = new Vector3(LoadedScale);
            loading?.Hide();
        }
    }

    public void ServerReturn(bool succ, CommentBody? data)
    {
        if (succ)
        {
            commentContent = Shown.Items(data?.content);
            SetComment();
        }
    }

    public void SetComment()
    {
        // The last item counts as the latest. During a fill the list is still empty, which wipes
        // the last face's comment from the card.
        var latest = commentContent.LastOrDefault();
        ShowComment(latest == null ? "" : Shown.Name(latest.name) + ":", latest?.content);
    }

    public void SetRanking()
    {
        // Only places with a sprite of their own get a badge: with three sprites, the card at
        // index 3 finds null and hides it.
        _ranking.Sprite = ranking_Img.ElementAtOrDefault(_index);
        _ranking.Object.Active = _ranking.Sprite != null;
    }

    /// <summary>Takes one page of the face's versions, and asks for the next until a page comes back empty.</summary>
    public void ServerManual(bool succ, ManualBody? manualBody)
    {
        if (!succ)
        {
            return;
        }
        var versions = Shown.Items(manualBody?.content);
        // Holds for the first answer only, since the card's own face is added even when no version
        // came. From then on OpenDetails has something to open.
        var isFirstPage = manualContents.Count == 0;
        if (isFirstPage)
        {
            manualContents.Add(new ManualContent(info.faceId, info.imageUrl, info.qvAccount, info.name, info.discussCount, info.watchCount, info.likeCount, info.faceData));
        }

        // A like between two pages moves a version, which may then come twice.
        manualContents.AddRange(versions.Where(version => !manualContents.Exists(shown => shown.faceId == version.faceId)));
        if (isFirstPage)
        {
            Run(SetManualContents(manualContents));
        }
        else
        {
            DetailPageUI.MoreVersions?.Invoke(manualContents);
        }

        // A server that gives the same page again, or pages without end, is not asked on.
        if (versions.Count > 0 && versions[0].page != versionsPage && manualContents.Count <= Shown.MostItems)
        {
            // The first version carries the number to ask for next. After asking for 0, an answer
            // with 1 leads to a request for 1, while one with 0 again ends the chain.
            AskForVersions(versions[0].page);
        }
    }

    /// <summary>
    /// A plain face opens at once if it has data. A made-up one is first looked up as a plain face
    /// under the same id, and opens only if that is found. The rest, a plain face without data
    /// included, get the notice.
    /// </summary>
    public void MakeUpBut()
    {
        if (info is { faceType: FaceRecord.Plain, faceData.Length: > 0 })
        {
            Run(OpenCustomFace(info.faceId));
        }
        else if (info.faceType == FaceRecord.MadeUp)
        {
            ServerUtillity.GetFaceInformation("", info.faceId, FaceRecord.Plain, replies.Guard<ServerFaceInfo?>(OpenIfFound));
        }
        else
        {
            AndroidTools.AndroidToast("信息错误!");
        }
    }

    public void OnCallBack(bool succ)
    {
        if (succ)
        {
            // This is the object that the fill was given, not a copy, so whoever else holds it
            // sees the higher count too.
            info.discussCount++;
            ShowComment(Shown.Name(my_name) + ":", my_content);
        }
    }

    protected override void OnCreated()
    {
        Object.FitScreen(HeightShare);
        makeupBut.OnClick.Add(MakeUpBut);
        openBut.OnClick.Add(OpenDetails);
        inputField.SendsTo(SendComment);
    }

    protected override void OnDisabled() => replies.DropPending();

    // One request a frame, so that those of a whole page do not leave at once.
    private IEnumerator<Wait> SetUI()
    {
        yield return Wait.Frame;
        Run(ServerUtillity.OnDownloadImg(ServerUtillity.URL_LoadImg + info.imageUrl, replies.Guard<byte[]?>(ServerLoadImg)));
        yield return Wait.Frame;
        ServerUtillity.GetCommentInfo(new CommentParameter(info.faceId, info.faceType), replies.Guard<CommentBody?>(ServerReturn));
        yield return Wait.Frame;
        AskForVersions(0);
        yield return Wait.Frame;
        // Until this step the like tool shows the count from Clear and turns taps away.
        likeTool.Oninit(info.faceId, info.faceType, info.likeCount, info.name, info.like);
    }

    private void AskForVersions(int page)
    {
        versionsPage = page;
        ServerUtillity.GetStyleManual(new StyleManual(info.name, info.faceId, page), replies.Guard<ManualBody?>(ServerManual));
    }

    private IEnumerator<Wait> SetManualContents(List<ManualContent> list)
    {
        parentTran.Active = list.Count > 1;
        // Starts at 1 because the card itself shows entry 0. It goes by index since ServerManual
        // may add a page to this same list between two frames, on which a foreach would throw.
        for (var i = 1; i < list.Count && i <= MostThumbnails; i++)
        {
            manualBases.Add(deleteBases.TakeOrCreate(manualBase, manualParent));
            manualBases[^1].OnServerInitializtion(list[i], i);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Takes the id as an argument, so a refill of the card during the delay does not change which
    /// face opens. The card must stand under a ForumManager, whose veil covers the wait.
    /// </summary>
    private IEnumerator<Wait> OpenCustomFace(string? id)
    {
        Object.GetAbove<ForumManager>()!.leavingVeil.Show();
        ForumManager.isopen = true;
        yield return Wait.Seconds(OpeningDelay);
        GameManager.instance.OpenCustomFace(id);
        ForumManager.OnForum?.Invoke(false);
    }

    private void OpenIfFound(bool succ, ServerFaceInfo? face)
    {
        if (succ && face?.content != null)
        {
            Run(OpenCustomFace(info.faceId));
        }
    }

    private void OpenDetails()
    {
        // Does nothing until the first page of versions has arrived.
        if (manualContents.Count > 0)
        {
            ForumManager.OnOpenDetailPageUI?.Invoke(manualContents);
        }
    }

    /// <summary>
    /// The name and text are kept for OnCallBack, because the answer says only whether it
    /// succeeded. The card shows them only then.
    /// </summary>
    private void SendComment(string text)
    {
        (my_name, my_content) = (SDKService.Nickname, text);
        ServerUtillity.SendCommentReply(info.CommentOn(text), replies.Guard(OnCallBack));
    }

    private void ShowComment(string writer, string? text)
    {
        _comments.Value = string.Format(XLocalization.Get("共{0}条评论"), info.discussCount);
        _comment_Use.Value = writer;
        _comments_Info.Value = Shown.Comment(text, PreviewLength);
    }
}
