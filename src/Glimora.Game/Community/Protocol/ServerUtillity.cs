using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glimora.Game;

/// <summary>
/// The community server's client. Every request that is sent answers once, on the main thread; one that cannot be
/// formed is not sent and never answers. The type key is "facetype" in some requests and "faceType" in others.
/// Before the player has agreed to the policy, nothing is sent, and every request answers as a failure.
/// </summary>
public static partial class ServerUtillity
{
    public const string URL_newest = "newest";
    public const string URL_recommend = "recommend";
    public const string URL_mine = "mine";
    public const string URL_myMakeup = "mine/makeup";
    public const string URL_myLike = "mine/like";
    public const string URL_like = "like";
    public const string URL_iflike = "like";
    public const string URL_reply = "reply";
    public const string URL_forum = "forum";
    public const string URL_upload = "upload";
    public const string URL_makeup = "makeup";
    public const string URL_info = "info";
    public const string URL_watch = "watch";

    /// <summary>In the order of <see cref="ServerInterface"/>.</summary>
    private static readonly string[] ListPaths = [URL_newest, URL_recommend, URL_mine, URL_myMakeup, URL_myLike];

    public static string HTTP_URL => SDKData.Server(SDKData.Settings.communityServer, SDKData.ApiPort) + "/";
    public static string Server_URL => HTTP_URL + "app/v1/face/";

    public static void GetServerInfo(ServerInterface info, Action<bool, ForumServerData>? callback)
    {
        if (Enum.IsDefined(info))
        {
            var form = new Form { ["qvAccount"] = SDKService.Account, ["name"] = SDKService.Nickname, ["page"] = ForumManager.PageOf(info) };
            PostForRecord<ServerBody>(ListPaths[(int)info], form, (succ, body) => callback?.Invoke(succ, new ForumServerData(info, body)));
        }
    }

    public static void GetCommentInfo(CommentParameter? info, Action<bool, CommentBody?>? callback)
    {
        if (!string.IsNullOrEmpty(info?.faceid))
        {
            PostForRecord(URL_forum, new Form { ["faceId"] = info.faceid, ["facetype"] = info.facetype, ["qvAccount"] = info.qvaccount }, callback);
        }
    }

    public static void GetStyleManual(StyleManual info, Action<bool, ManualBody?>? callback) =>
        PostForRecord(URL_makeup, new Form { ["qvAccount"] = info.qvaccount, ["name"] = info.name, ["faceId"] = info.faceid, ["page"] = info.page }, callback);

    public static void GetFaceInformation(string? name, string? faceid, int facetype, Action<bool, ServerFaceInfo?>? callback) =>
        PostForRecord(URL_info, new Form { ["qvAccount"] = SDKService.Account, ["name"] = name, ["faceId"] = faceid, ["faceType"] = facetype }, callback);

    /// <summary>Likes the face, or takes the like back. The callback hears whether the player likes it now.</summary>
    public static void SendLike(string? id, int type, Action<bool>? callback)
    {
        var form = new Form { ["faceId"] = id, ["qvAccount"] = SDKService.Account, ["name"] = SDKService.Nickname, ["facetype"] = type };
        AsyncHttpPost(Server_URL + URL_like, form, ForNode(json =>
            callback?.Invoke(Is(json.Member("code"), JsonValueKind.String, Replies.Success) && Is(json.Member("content"), JsonValueKind.Number, "1"))));
    }

    /// <summary>The callback's text is "1" if the player likes the face.</summary>
    public static void GetLikeStatus(string? id, int type, Action<bool, string>? callback)
    {
        if (string.IsNullOrEmpty(id))
        {
            return;
        }
        AsyncHttpGet(Server_URL + URL_iflike, new Form { ["qvAccount"] = SDKService.Account, ["faceId"] = id, ["facetype"] = type }, ForNode(json =>
        {
            var status = json.Succeeded() ? json.Member("content").AsText() : null;
            callback?.Invoke(status != null, status ?? "0");
        }));
    }

    public static void SendCommentReply(CommentReply info, Action<bool>? callback)
    {
        var form = new Form
        {
            ["faceId"] = info.faceId,
            ["facetype"] = info.facetype,
            ["toDiscussId"] = info.toDiscussId,
            ["qvAccount"] = info.qvAccount,
            ["toQvAccount"] = info.toQvAccount,
            ["name"] = info.name,
            ["toName"] = info.toName,
            ["content"] = info.content,
        };
        AsyncHttpPost(Server_URL + URL_reply, form, ForNode(json =>
        {
            callback?.Invoke(json.Succeeded());
            if (json != null)
            {
                AndroidTools.AndroidToast(json.Succeeded() ? "评论成功 !" : "评论发送失败!!!");
            }
        }));
    }

    public static void SendFaceInfo(ServerUploadFaceInfo info, Action<bool, UploadBackInfo?>? callback)
    {
        var form = new Form
        {
            ["qvAccount"] = info.qvaccount,
            ["name"] = info.name,
            ["imageUrl"] = info.imgurl,
            ["faceId"] = info.faceid,
            ["faceType"] = info.facetype,
            ["toFaceId"] = info.tofaceid,
            ["faceData"] = info.faceData,
        };
        PostForRecord(URL_upload, form, callback);
    }

    /// <param name="qvaccount">The account of the face's author, not the viewer's.</param>
    public static void SendWatchConut(string? faceid, string? qvaccount, int watchCount, int facetype, Action<bool>? callback)
    {
        var form = new Form { ["faceId"] = faceid, ["qvAccount"] = qvaccount, ["watchCount"] = watchCount, ["facetype"] = facetype };
        PostForRecord<UploadBackInfo>(URL_watch, form, (succ, _) => callback?.Invoke(succ));
    }

    /// <summary>Calls back on the request's thread, with an empty text after any failure. Before consent nothing is sent, and it calls back at once.</summary>
    public static void AsyncHttpPost(string url, Form paramsDic, Action<string> callback)
    {
        if (!Refused(callback))
        {
            HttpUtils.Start(() => HttpMessages.Post(url, paramsDic), null, null, (_, reply) => callback(reply));
        }
    }

    /// <inheritdoc cref="AsyncHttpPost"/>
    public static void AsyncHttpGet(string url, Form? paramsDic, Action<string> callback)
    {
        if (!Refused(callback))
        {
            HttpUtils.Start(() => HttpMessages.Get(url, paramsDic), null, null, (_, reply) => callback(reply));
        }
    }

    public static string GetDicStringFormat(Form paramsDic) => HttpMessages.Encode(paramsDic);

    public static bool TryToJsonData(string? s, out JsonNode? json) => (json = Json.Parse(s ?? "")) != null;

    // The player has not agreed to anything leaving the machine yet. The refusal fails as a lost connection does.
    private static bool Refused(Action<string> callback)
    {
        if (SDKBinding.HasConsent)
        {
            return false;
        }
        callback("");
        return true;
    }

    private static bool Is(JsonNode? node, JsonValueKind kind, string text) => node?.GetValueKind() == kind && node.AsText() == text;

    private static Action<string> ForNode(Action<JsonNode?> handler) => reply =>
    {
        TryToJsonData(reply, out var json);
        UFThreadLoom.QueueOnMainThread(() => handler(json));
    };

    // Records can be large, so they are read on the request's thread.
    private static void PostForRecord<T>(string path, Form form, Action<bool, T?>? callback) where T : ReplyBody =>
        AsyncHttpPost(Server_URL + path, form, reply =>
        {
            var record = ReadRecord<T>(reply);
            UFThreadLoom.QueueOnMainThread(() => callback?.Invoke(record?.code == Replies.Success, record));
        });

    // A success without its content is as unreadable as nonsense; a refusal, even one without a code, needs none.
    private static T? ReadRecord<T>(string reply) where T : ReplyBody => Replies.Read<T>(reply) switch
    {
        null => null,
        { code: Replies.Success } when Json.Parse(reply) is not JsonObject json || !json.ContainsKey("content") => null,
        var record => record,
    };
}
