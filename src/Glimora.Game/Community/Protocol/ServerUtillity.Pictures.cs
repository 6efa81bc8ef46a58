namespace Glimora.Game;

public static partial class ServerUtillity
{
    public static string URL_UploadPictures => HTTP_URL + "app/v1/upload/image";

    /// <summary>A picture's address is this followed by its imageUrl.</summary>
    public static string URL_LoadImg => SDKData.Server(SDKData.Settings.communityServer, SDKData.WebPort) + "/";

    /// <summary>The callback's text is the picture's path on the server.</summary>
    public static void UploadImg(string localPath, string serverid, Action<bool, string>? callback)
    {
        var answer = ForNode(json =>
        {
            var path = json.Member("path").AsText() ?? "";
            callback?.Invoke(json.Succeeded() && path != "", path);
        });
        if (!Refused(answer))
        {
            HttpUtils.AsyncUploadFile(URL_UploadPictures, localPath, serverid + ".png", answer);
        }
    }

    /// <summary>A routine for the caller to run, so that it ends with the caller.</summary>
    public static IEnumerator<Wait> OnDownloadImg(string url, Action<bool, byte[]?>? callback)
    {
        if (!SDKBinding.HasConsent)
        {
            callback?.Invoke(false, null);
            yield break;
        }
        var request = new WebRequest(url);
        yield return request.Finished;
        if (request.Bytes == null)
        {
            Log.Info(request.Error);
        }
        callback?.Invoke(request.Bytes != null, request.Bytes);
    }

    /// <summary>The same download, for a caller without routines.</summary>
    public static void DownloadFile(string url, Action<bool, byte[]?>? callback)
    {
        UFThreadLoom.Initialize();
        UFThreadLoom.Current?.Run(OnDownloadImg(url, callback));
    }

    /// <summary>The same download as a task, which ends with the error if it fails.</summary>
    public static async Task LoadingImage(string url, Action<bool, byte[]?>? callback)
    {
        UFThreadLoom.Initialize();
        var bytes = SDKBinding.HasConsent ? await Task.Run(() => Web.Download(url)).ConfigureAwait(false) : [];
        UFThreadLoom.QueueOnMainThread(() => callback?.Invoke(bytes.Length > 0, bytes));
    }

    public static string CreatFaceId() => $"{(SDKService.Account is { Length: > 0 } account ? account : Host.DeviceId)}-{ConvertDateTimeToUtc_13(Clock.Now)}";

    /// <summary>Milliseconds since 1970.</summary>
    public static long ConvertDateTimeToUtc_13(DateTime _time) => (long)Math.Round((_time.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds);

    /// <summary>A face id holds an account id, which came from a server.</summary>
    public static string SaveImageLocalPath(string name) => Path.Combine(Host.DataFolder, FileNames.Plain(name) + ".png");
}
