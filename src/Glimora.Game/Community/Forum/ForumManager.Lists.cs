/*
 * Loads and fills the forum's paged lists. OpenList and RetrieveList lead to Request, which drops
 * pending work, shows one list and asks the server for a page. The guarded reply reaches
 * ServerReturn, which stores the page number and starts a routine that adds the cards. isLoading
 * spans from the request to the last card and holds off further pages. Cards cleared from a list
 * go into delete_list, which GetCommentUnit draws on.
 */
namespace Glimora.Game;

// The five paged lists. One is shown at a time, and only the latest request counts.
public sealed partial class ForumManager
{
    private const float SpinnerLingers = 1;

    public Template unit = null!;
    public ListRefresh newestList = null!;
    public ListRefresh hottestList = null!;
    public ListRefresh mineList = null!;
    public ListRefresh myMakeupList = null!;
    public ListRefresh myLikeList = null!;

    /// <summary>Shown after a request that failed.</summary>
    public SceneObject nonedata = null!;

    /// <summary>Shown for a list without faces.</summary>
    public SceneObject emptyList = null!;

    private readonly List<CommentUnit> delete_list = [];
    private readonly ReplyGuard replies = new();
    private Routine? filling;
    private bool isLoading;

    /// <summary>In the order of <see cref="ServerInterface"/>.</summary>
    private ListRefresh[] Lists => field ??= [newestList, hottestList, mineList, myMakeupList, myLikeList];

    public void OpenList(ServerInterface inter, RefreshMode mode)
    {
        // A reload clears the cards and the page before asking; a supplement keeps both, so new
        // cards follow the old ones.
        if (mode == RefreshMode.retrieve)
        {
            Lists[(int)inter].SetDefault(top: true);
            ReacquireListData(inter);
        }
        Request(inter);
    }

    public void RetrieveList(ListRefresh tag, RefreshMode mode)
    {
        // A retrieve pull does nothing here. A pull during a load is ignored, because Request
        // would stop the running routine and leave out the rest of that page.
        if (mode == RefreshMode.supplement && !isLoading)
        {
            tag.SetDefault(top: false);
            Request(tag.listType);
        }
    }

    public void OpenNewest() => Request(ServerInterface.Newest);

    public void OpenHottest() => Request(ServerInterface.Hottest);

    public void OpenMine() => Request(ServerInterface.Mine);

    public void OpenMyMakeup() => Request(ServerInterface.myMakeup);

    public void OpenMyLike() => Request(ServerInterface.myLike);

    public void OpenLikes()
    {
    }

    public void OpenMakeUp()
    {
    }

    public void ReacquireListData(ServerInterface inter)
    {
        Lists[(int)inter].Cards.ReturnTo(delete_list);
        PageOf(inter) = 0;
    }

    public CommentUnit GetCommentUnit(SceneObject par) => delete_list.TakeOrCreate(unit, par);

    public void ServerReturn(bool succ, ForumServerData data)
    {
        nonedata.Active = !succ;
        var faces = Shown.Items(data.body?.content);
        if (succ && faces.Count > 0)
        {
            // The page number comes from the first face of the reply. An empty page leaves it
            // alone, so the next pull repeats the same request.
            PageOf(data.type) = faces[0].page;
            filling = Run(OnInstantiate(Lists[(int)data.type], faces));
            return;
        }
        isLoading = false;
        if (succ)
        {
            // An empty reply to a supplement is just the end of the list, so the notice depends on
            // the cards already held.
            emptyList.Active = Lists[(int)data.type].Cards.Count == 0;
            serverBack.ChangeRefresh(RefreshState.none, "", null);
        }
        else if (data.body is { } refusal)
        {
            // The server answered but refused, so the retry repeats this one request with its page
            // unchanged. Without any body the retry starts the whole forum over.
            serverBack.ChangeRefresh(RefreshState.again, Shown.Comment(refusal.code + refusal.msg), () => Request(data.type));
        }
        else
        {
            AndroidTools.AndroidToast("请检查网络 !");
            serverBack.ChangeRefresh(RefreshState.again, XLocalization.Get("刷新"), OnStartForum);
        }
    }

    private void Request(ServerInterface inter)
    {
        // This must come before isLoading is set, since it clears that flag.
        AbandonLoading();
        isLoading = true;
        nonedata.Active = emptyList.Active = false;
        foreach (var list in Lists)
        {
            list.Object.Active = list.listType == inter;
        }
        serverBack.ChangeRefresh(RefreshState.refresh, "", null);
        ServerUtillity.GetServerInfo(inter, replies.Guard<ForumServerData>(ServerReturn));
        down_singleChoice.Object.Active = inter is not (ServerInterface.Newest or ServerInterface.Hottest);
        down_singleChoice.OnSetDefalut(inter switch
        {
            ServerInterface.myMakeup => ButtonType.MakeUp,
            ServerInterface.myLike => ButtonType.Likes,
            _ => ButtonType.none,
        });
    }

    private void AbandonLoading()
    {
        // Stopping the routine also cancels its delayed ChangeRefresh, which would otherwise hide
        // the spinner of a newer request.
        replies.DropPending();
        filling?.Stop();
        isLoading = false;
    }

    // One card a frame, so that a page does not stall the screen.
    private IEnumerator<Wait> OnInstantiate(ListRefresh list, List<ServerContent> faces)
    {
        // A face shared or liked between two pages pushes another one on to the next page.
        foreach (var face in faces.Where(face => !list.Cards.Exists(card => card.info.faceId == face.faceId)))
        {
            // Where runs lazily, so a face is also checked against cards added earlier in this
            // loop.
            var card = GetCommentUnit(list.CardParent);
            card.OnServerInitialization(list.listType, face, list.Cards.Count);
            list.Cards.Add(card);
            yield return Wait.Frame;
        }
        // Cleared before the wait, so the next page can be pulled while the spinner lingers.
        isLoading = false;
        yield return Wait.Seconds(SpinnerLingers);
        serverBack.ChangeRefresh(RefreshState.none, "", null);
    }
}
