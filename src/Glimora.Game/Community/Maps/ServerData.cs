/*
 * Talks to the map server: uploads maps and pictures, fetches map texts and counts, and sends
 * updates. Requests return through Replies.OnMainThread to Accept, which logs them and yields JSON
 * only on success, so a failure runs as null down the Member chain and the caller falls back to
 * its old value or zero. The current map is held in static properties, which UploadMap sends as
 * they stand. UploadImage puts the picture's path into _qvMapImageURL, so it has to be answered
 * before UploadMap for that path to be included.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Glimora.Game;

/// <summary>The client of a server for player-made maps. Nothing in the game calls it.</summary>
public sealed partial class ServerData : Component
{
    private const string UploadedFolder = "wirefolkMaps";
    private const int JpegQuality = 97;

    public static ServerData? instance;

    /// <summary>The map text fetched last.</summary>
    public static string objQvMapJson = "";

    /// <summary>
    /// UploadImage clears this and the setter of _qvMapImageURL sets it, so it tells whether the
    /// picture has arrived.
    /// </summary>
    public static bool isUploadImageSuc;

    public static string? _qvMapId { get; set; }
    public static string? _qvMapJson { get; set; }
    public static string? _qvMapName { get; set; }

    public static string? _qvMapImageURL
    {
        get;
        set
        {
            // A new value such as "wirefolkMaps/a.png" marks the upload as done. Null, or a path
            // with another first part, is stored without touching the flag.
            if (value != field && value?.Split('/')[0] == UploadedFolder)
            {
                isUploadImageSuc = true;
                Log.Info("图片地址:" + value);
            }
            field = value;
        }
    }

    /// <summary>
    /// These addresses are built on each read, so they follow the current settings.
    /// </summary>
    public static string QVUploadMap_URL => Api("upload/map");
    public static string QVGetMapJsonByMapId_URL => Api("map/json");
    public static string QVGetMapJsonByMapIds_URL => Api("map/jsons");
    public static string QVGetMyMapByUserId_URL => Api("author/map");
    public static string QVGetRecommendMap_URL => Api("recommend/maps");
    public static string QVGetNewestMap_URL => Api("newest/map");
    public static string QVUploadImage_URL => Api("upload/image");
    public static string QVUpdateJoin_URL => Api("update/join");
    public static string QVUpdateLike_URL => Api("update/like");
    public static string QVUpdateBad_URL => Api("update/bad");
    public static string QVGetMapInfo_URL => Api("map/info");
    public static string QVGetMapInfos_URL => Api("map/infos");

    /// <summary>
    /// Number 3 reads the key "CusMap3Name"; the second argument is the name for a map without one.
    /// </summary>
    public static string GetMapName(int CusNum) => Preferences.GetString($"CusMap{CusNum}Name", "自定义");

    public void GetServerMapInfo(int mapId, Action<MapJoinInfo> back) => GetMapInfo(mapId, back);

    /// <summary>The counts of the current map, whatever number is given.</summary>
    public void GetMapInfo(int mapId, Action<MapJoinInfo> back)
    {
        // Without a current map the zeros are handed back within this call; otherwise the callback
        // waits for the server's reply.
        if (string.IsNullOrEmpty(_qvMapId))
        {
            back(new MapJoinInfo());
        }
        else
        {
            GetMapInfo(_qvMapId, back);
        }
    }

    public void GetMapInfo(string mapId, Action<MapJoinInfo> back) =>
        HttpUtils.AsyncHttpGet(QVGetMapInfo_URL, new Form { ["mapid"] = mapId }, Replies.OnMainThread(reply =>
        {
            // A failed reply or a missing count becomes 0, so the callback is still called. The
            // null heading keeps the reply's text out of the log on success.
            var counts = Accept(reply, heading: null).Member("content");
            int Count(string key) => counts.Member(key).AsInt() ?? 0;
            back(new MapJoinInfo(Count("joincount"), Count("likecount"), Count("badcount")));
        }));

    public void UploadMap()
    {
        var form = new Form
        {
            ["qvaccount"] = SDKService.Account,
            ["author"] = Host.DeviceName,
            ["mapid"] = _qvMapId,
            ["mapname"] = _qvMapName,
            ["mapjson"] = _qvMapJson,
            ["imageurl"] = _qvMapImageURL,
        };
        // On success the reply's content becomes the current map's id, which GetMapInfo then uses.
        // A failure keeps the old id.
        HttpUtils.AsyncHttoPost(QVUploadMap_URL, form, Replies.OnMainThread(reply =>
            _qvMapId = Accept(reply, action: "上传").Member("content").AsText() ?? _qvMapId));
    }

    /// <param name="back">Gets the map's text, or none after a failure.</param>
    public void GetMapJson(string mapId, Action<string?>? back = null) =>
        HttpUtils.AsyncHttpGet(QVGetMapJsonByMapId_URL, new Form { ["mapid"] = mapId }, Replies.OnMainThread(reply =>
        {
            var text = Accept(reply).Member("content").Member("mapjson").AsText();
            // A failure keeps the last good text here, but the callback still gets null, so that
            // whoever waits for it can go on.
            objQvMapJson = text ?? objQvMapJson;
            back?.Invoke(text);
        }));

    public IEnumerator<Wait> DelayGetMapJson(string mapID, int num)
    {
        // A separate flag is needed because null is also an answer: waiting for the text alone
        // would never end after a failure.
        var (answered, text) = (false, default(string));
        GetMapJson(mapID, fetched => (answered, text) = (true, fetched));
        yield return Wait.Until(() => answered);
        // A failed fetch leaves the map file already stored under this number untouched.
        if (!string.IsNullOrEmpty(text))
        {
            SaveMap(num, text);
        }
    }

    /// <param name="url">One of the update addresses.</param>
    public void UpdateMapInfo(string mapId, string url) =>
        HttpUtils.AsyncHttoPost(url, new Form { ["qvaccount"] = SDKService.Account, ["mapid"] = mapId }, Replies.OnMainThread(reply => Accept(reply)));

    public void UploadImage()
    {
        // Cleared before the request, because the reply sets it through the property's setter.
        isUploadImageSuc = false;
        Log.Info($"{QVUploadImage_URL} {_qvMapImageURL}");
        // Sends the picture numbered 0. After a failure the old address is assigned to itself,
        // which the setter does not count as a success.
        HttpUtils.AsyncUploadFile(QVUploadImage_URL, PicturePath(0), $"{SDKService.Account}1.png", Replies.OnMainThread(reply =>
            _qvMapImageURL = Accept(reply, heading: "result:").Member("path").AsText() ?? _qvMapImageURL));
    }

    /// <summary>Stores a map's picture as JPEG, although the file's name ends in ".png".</summary>
    public IEnumerator<Wait> DelayGetTexture(string url, int num)
    {
        // The url is a path on the server's web port, not a full address.
        var request = new WebRequest($"{SDKData.Address(SDKData.Settings.mapServer, SDKData.WebPort)}/{url}");
        yield return request.Finished;
        // If the download fails or is no picture, a file already stored under this number stays.
        if (request.Bytes is { } bytes && Texture.Decode(bytes) is { } picture)
        {
            Files.Write(PicturePath(num), () => picture.EncodeJpeg(JpegQuality));
        }
    }

    public void ClearLocalMapData()
    {
    }

    /// <summary>
    /// The component created last is the one found here.
    /// </summary>
    protected override void OnCreated() => instance = this;

    /// <summary>
    /// "map/info" gives an address ending in "/app/v1/map/info".
    /// </summary>
    private static string Api(string path) => $"{SDKData.Address(SDKData.Settings.mapServer, SDKData.ApiPort)}/app/v1/{path}";

    /// <summary>
    /// Number 2 gives "cusMap2.png".
    /// </summary>
    private static string PicturePath(int num) => Path.Combine(Host.DataFolder, "CusPNG", $"cusMap{num}.png");

    private static void SaveMap(int num, string text) =>
        Files.Write(Path.Combine(Host.DataFolder, "Map", $"MapJsonSave{num}.Json"), () => Encoding.UTF8.GetBytes(text));

    /// <summary>Logs a reply and its outcome.</summary>
    /// <returns>The reply, if it is a success.</returns>
    private static JsonNode? Accept(string reply, string? heading = "获取到的参数", string action = "获取")
    {
        if (heading != null)
        {
            Log.Info(heading + Replies.ForLog(reply));
        }
        // Text that is not JSON and a refusal by the server both give null; only the log tells
        // them apart.
        if (Json.Parse(reply) is not { } json)
        {
            Log.Error("Keltasdk:转换Json格式失败:" + Replies.ForLog(reply));
            return null;
        }
        Log.Info(json.Succeeded() ? $"{action}成功" : $"{action}－ {Replies.ForLog(json.Message())}");
        return json.Succeeded() ? json : null;
    }
}
