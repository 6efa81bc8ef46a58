namespace Glimora.Game;

// The only way in for other screens, and the state that outlives a scene.
public sealed partial class ForumManager
{
    public static Action<bool>? OnForum;
    public static Action<ServerInterface, RefreshMode>? OnOpenList;
    public static Action<ListRefresh, RefreshMode>? OnRetrieveList;
    public static Action<List<ManualContent>>? OnOpenDetailPageUI;
    public static Action<ManualContent, int>? OnOpenCommentList;
    public static Action? OnOpenEstablishFace;

    /// <summary>Shares a face: its type, its id, the id of its plain face, and its face JSON.</summary>
    public static Action<int, string, string, string>? OnSavePlainFaceInformation;

    public static Action<RefreshState, string, Action?>? OnRefresh;

    public static int newest_page;
    public static int hottest_page;
    public static int mine_page;
    public static int myMakeup_page;
    public static int myLike_page;

    /// <summary>The face being made up.</summary>
    public static string? faceid;

    /// <summary>The forum has handed over to custom mode.</summary>
    public static bool isopen;

    /// <summary>What the list's next request sends as its page.</summary>
    public static ref int PageOf(ServerInterface list)
    {
        switch (list)
        {
            case ServerInterface.Newest: return ref newest_page;
            case ServerInterface.Hottest: return ref hottest_page;
            case ServerInterface.Mine: return ref mine_page;
            case ServerInterface.myMakeup: return ref myMakeup_page;
            default: return ref myLike_page;
        }
    }
}
