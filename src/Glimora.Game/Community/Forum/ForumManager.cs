/*
 * Runs the forum screen: opening and closing it, its detail and comment pages, the handover to
 * custom mode, and the upload of a face with its picture. Calls arrive through static actions,
 * which OnCreated subscribes to and OnDestroyed leaves. Opening passes through OnOpenUI to
 * OnStartForum, which resets the pages and raises OnOpenList. An upload runs as a routine of its
 * own, and its reply sets the static faceid.
 */
namespace Glimora.Game;

/// <summary>The forum of shared faces. It sits on an object that stays active, so that a face can upload while the forum is closed.</summary>
public sealed partial class ForumManager : Component
{
    public SceneObject openTrans = null!;
    public SingleChoice top_singleChoice = null!;
    public SingleChoice down_singleChoice = null!;
    public Profit profit = null!;
    public RefreshUI serverBack = null!;
    public Button closeBut = null!;
    public DetailPageUI detailUI = null!;
    public CommentPageUI commentUI = null!;
    public Screenshot screenshot = null!;

    /// <summary>Stops all presses while the forum hands over to custom mode. The hub's own veil lies under the forum.</summary>
    public SceneObject leavingVeil = null!;

    public string localPath { get; private set; } = "";

    public void OnOpenUI(bool show)
    {
        openTrans.Active = show;
        leavingVeil.Hide();
        isopen = false;
        if (show)
        {
            OnStartForum();
        }
        else
        {
            // A reply or card routine from before the closing must not go on filling a hidden
            // list.
            AbandonLoading();
        }
    }

    /// <summary>The forum always opens on the hottest list, loaded from its start.</summary>
    public void OnStartForum()
    {
        // All pages restart, but only the hottest list is emptied by the call below; the others
        // keep their cards until they are reloaded themselves.
        newest_page = hottest_page = mine_page = myMakeup_page = myLike_page = 0;
        detailUI.ClearData();
        commentUI.ClearData();
        // Setting a tab only changes its look. The request comes from OnOpenList.
        down_singleChoice.OnSetDefalut(ButtonType.none);
        top_singleChoice.OnSetDefalut(ButtonType.Hottest);
        OnOpenList?.Invoke(ServerInterface.Hottest, RefreshMode.retrieve);
    }

    /// <param name="info">A card's own face, followed by its made-up versions.</param>
    public void OpenDetailPageUI(List<ManualContent> info)
    {
        if (info.Count < 2)
        {
            AndroidTools.AndroidToast("详情页无信息!");
            return;
        }
        OnRefresh?.Invoke(RefreshState.refresh, "", null);
        detailUI.Object.Show();
        detailUI.OnInitialized(info);
        // Only a plain face counts as viewed here, while OpenCommentList counts a view for
        // whichever face it is given.
        if (info[0].faceType == FaceRecord.Plain)
        {
            CountView(info[0]);
        }
    }

    public void OpenCommentList(ManualContent comments, int index)
    {
        commentUI.Object.Show();
        commentUI.OnInitialized(comments, index);
        OnRefresh?.Invoke(RefreshState.refresh, "", null);
        CountView(comments);
    }

    public void OpenEstablishFace()
    {
        OnForum?.Invoke(false);
        GameManager.instance.ClickCustomBtn();
        // Set last, because closing the forum runs OnOpenUI, which sets it to false.
        isopen = true;
    }

    public void SavePlainFaceInformation(int faceType, string faceid, string defaultID, string json) =>
        Run(ISavePlainFaceInformation(faceType, faceid, defaultID, json));

    protected override void OnCreated()
    {
        localPath = Path.Combine(Host.DataFolder, "localPath");
        Files.Change(localPath, () => Directory.CreateDirectory(localPath));
        OnForum += OnOpenUI;
        OnOpenList += OpenList;
        OnRetrieveList += RetrieveList;
        OnOpenDetailPageUI += OpenDetailPageUI;
        OnOpenCommentList += OpenCommentList;
        OnOpenEstablishFace += OpenEstablishFace;
        OnSavePlainFaceInformation += SavePlainFaceInformation;
        // This handler is bound to the object serverBack holds now. The same object must still be
        // there in OnDestroyed, or the removal finds nothing.
        OnRefresh += serverBack.ChangeRefresh;
        closeBut.OnClick.Add(() => OnForum?.Invoke(false));
    }

    protected override void OnDestroyed()
    {
        AbandonLoading();
        // The actions are static and outlive this object, so a handler left behind would still be
        // called after its destruction.
        OnForum -= OnOpenUI;
        OnOpenList -= OpenList;
        OnRetrieveList -= RetrieveList;
        OnOpenDetailPageUI -= OpenDetailPageUI;
        OnOpenCommentList -= OpenCommentList;
        OnOpenEstablishFace -= OpenEstablishFace;
        OnSavePlainFaceInformation -= SavePlainFaceInformation;
        OnRefresh -= serverBack.ChangeRefresh;
    }

    private static void CountView(FaceRecord face) => ServerUtillity.SendWatchConut(face.faceId, face.qvAccount, 1, face.faceType, null);

    private static void RememberSharedFace(bool back, UploadBackInfo? data)
    {
        if (back && data?.content is { } stored)
        {
            // A shared plain face becomes the one being made up; any other type empties the id. A
            // failed reply leaves it as it was.
            faceid = stored.faceType == FaceRecord.Plain ? stored.faceId : "";
        }
    }

    private IEnumerator<Wait> ISavePlainFaceInformation(int faceType, string faceid, string defaultID, string json)
    {
        // This new id names the picture. The faceid sent below is the parameter, which hides the
        // static field of the same name.
        var id = ServerUtillity.CreatFaceId();
        var path = ServerUtillity.SaveImageLocalPath(id);
        if (faceType == FaceRecord.MadeUp)
        {
            // The camera is switched a frame ahead, so the shot shows the made-up setting.
            screenshot.SetCameraPro(FaceRecord.MadeUp);
            yield return Wait.EndOfFrame;
        }
        screenshot.OnScreenshot(path);
        yield return Wait.EndOfFrame;
        ServerUtillity.UploadImg(path, id, (succ, url) =>
        {
            if (succ)
            {
                ServerUtillity.SendFaceInfo(new ServerUploadFaceInfo(SDKService.Nickname, url, faceid, faceType, defaultID, json), RememberSharedFace);
            }
            // Runs after success and failure alike: the server is sent only the address, so the
            // local picture is no longer needed.
            Files.Change(path, () => File.Delete(path));
        });
        screenshot.SetCameraPro(FaceRecord.Plain);
    }
}
