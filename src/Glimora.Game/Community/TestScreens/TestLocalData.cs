/*
 * Answers forum-style requests without a network. OnCreated puts this component's methods into
 * four static delegates; calling one runs the callback with true before the call returns, on the
 * caller's thread. Lists, comments and versions come from the asset in localData, which must be
 * set by then, and pictures come from disk.
 */
namespace Glimora.Game;

/// <summary>Canned replies for <see cref="TestLocalData"/>.</summary>
public sealed class LocalData : DataAsset
{
    /// <summary>In the order of <see cref="ServerInterface"/>.</summary>
    public List<ForumServerData> serverBody = [];

    public List<CommentBody> commentBodies = [];
    public List<ManualBody> manualBodies = [];
}

/// <summary>Offers stand-ins for the forum's requests that answer at once, from an asset and from local files.</summary>
public sealed class TestLocalData : Component
{
    public static OnGetServerInfo? Test1;
    public static OnGetCommentInfo? Test2;
    public static OnLoadImg? Test3;
    public static OnGetStyleManual? Test4;

    public LocalData localData = null!;

    public delegate void OnGetServerInfo(ServerInterface url, Form? info, Action<bool, ForumServerData>? callback);

    public delegate void OnGetCommentInfo(string url, Form? info, Action<bool, CommentBody>? callback);

    public delegate void OnLoadImg(string url, Action<bool, byte[]>? callback);

    public delegate void OnGetStyleManual(string url, Form? info, Action<bool, ManualBody>? callback);

    /// <summary>
    /// The enum's number is the index, so myLike (4) needs five entries. With a null callback
    /// nothing is looked up.
    /// </summary>
    public void GetServerInfo(ServerInterface url, Form? info, Action<bool, ForumServerData>? callback) => callback?.Invoke(true, localData.serverBody[(int)url]);

    /// <summary>
    /// The first entry answers whatever url and info hold.
    /// </summary>
    public void GetCommentInfo(string url, Form? info, Action<bool, CommentBody>? callback) => callback?.Invoke(true, localData.commentBodies[0]);

    public void GetStyleManual(string url, Form? info, Action<bool, ManualBody>? callback) => callback?.Invoke(true, localData.manualBodies[0]);

    /// <param name="url">A local file.</param>
    public void LoadIMG(string url, Action<bool, byte[]>? callback) => callback?.Invoke(true, LoadTexture(url));

    /// <summary>
    /// A missing file throws here, so LoadIMG's callback does not run.
    /// </summary>
    public byte[] LoadTexture(string path) => File.ReadAllBytes(path);

    /// <summary>
    /// The fields are static, so a component created later replaces all four.
    /// </summary>
    protected override void OnCreated() => (Test1, Test2, Test3, Test4) = (GetServerInfo, GetCommentInfo, LoadIMG, GetStyleManual);
}
