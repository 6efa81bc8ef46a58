using System.Text;

namespace Glimora.Game;

/// <summary>
/// The services' HTTP client. Each asynchronous request runs on a thread of its own and calls back once, on that thread,
/// with the reply or, after any failure, an empty text.
/// </summary>
public static class HttpUtils
{
    public const string Mask = "***";

    private const string GetFailed = "网络异常(HttpGet)";
    private const string PostFailed = "网络异常(HttpPost_Dic)";
    private const string UploadFailed = "网络异常(HttpPost_File)";

    // A device id is all that a login needs.
    private static readonly string[] SecretKeys = ["imei", "androidId", "address", "qvUdid"];

    public static void AsyncHttpGet(string url, Form? paramsDic, Action<string> callback) =>
        Start(() => HttpMessages.Get(url, paramsDic), GetFailed, null, (_, reply) => callback(reply));

    /// <param name="second">The time limit, in milliseconds.</param>
    public static void AsyncHttpGet(string url, Form? paramsDic, int second, Action<bool, string> callback) =>
        Start(() => HttpMessages.Get(url, paramsDic), GetFailed, TimeSpan.FromMilliseconds(second), callback);

    public static void AsyncHttoPost(string url, Form paramsDic, Action<string> callback) =>
        Start(() => LoggedPost(url, paramsDic), PostFailed, null, (_, reply) => callback(reply));

    /// <param name="second">The time limit, in milliseconds.</param>
    public static void AsyncHttoPost(string url, Form paramsDic, int second, Action<bool, string> callback) =>
        Start(() => LoggedPost(url, paramsDic), PostFailed, TimeSpan.FromMilliseconds(second), callback);

    public static void AsyncUploadFile(string url, string path, string fileName, Action<string> callback)
    {
        var boundary = Clock.Now.Ticks.ToString("X");
        Start(() => HttpMessages.Upload(url, fileName, SaveImage(path), boundary), UploadFailed, null, (_, reply) => callback(reply));
    }

    public static string HttpGet(string url, Form? paramsDic)
    {
        Log.Info($"HttpGet URL:{url}{(paramsDic is { Count: > 0 } ? "?" + Masked(paramsDic) : "")}");
        return Fetch(() => HttpMessages.Get(url, paramsDic), GetFailed + ":", null) ?? "";
    }

    public static string HttpPost_Dic(string url, Form paramsDic) => Fetch(() => LoggedPost(url, paramsDic), PostFailed, null) ?? "";

    public static string GetDicStringFormat(Form paramsDic) => HttpMessages.Encode(paramsDic);

    /// <summary>The form's text for the log, without the device ids.</summary>
    public static string Masked(Form form) => string.Join('&', form.Select(pair =>
        SecretKeys.Contains(pair.Key) ? $"{pair.Key}={Mask}" : HttpMessages.Encode(new Form { [pair.Key] = pair.Value })));

    public static byte[] SaveImage(string path) => File.ReadAllBytes(path);

    public static string GetGuid() => NewGuid().ToString();

    public static string GuidTo16String() => (NewGuid().ToByteArray().Aggregate(1L, (product, part) => product * (part + 1)) - Clock.Now.Ticks).ToString("x");

    public static long GuidToLongID() => System.Buffers.Binary.BinaryPrimitives.ReadInt64LittleEndian(NewGuid().ToByteArray());

    /// <param name="failureText">Heads the error that a failure logs; without it, a failure is silent.</param>
    internal static void Start(Func<HttpRequestMessage> build, string? failureText, TimeSpan? timeLimit, Action<bool, string> callback)
    {
        // Callbacks queue their results, and only the main thread may make the queue.
        UFThreadLoom.Initialize();
        Workers.Start(() => Fetch(build, failureText, timeLimit), reply => callback(reply != null, reply ?? ""));
    }

    private static Guid NewGuid() => new([.. Enumerable.Range(0, 16).Select(_ => (byte)Chance.Next(0, 256))]);

    private static HttpRequestMessage LoggedPost(string url, Form form)
    {
        Log.Info("发送请求信息:" + Masked(form));
        return HttpMessages.Post(url, form);
    }

    private static string? Fetch(Func<HttpRequestMessage> build, string? failureText, TimeSpan? timeLimit)
    {
        try
        {
            return Encoding.UTF8.GetString(Web.Send(build(), Web.MaxTextBytes, timeLimit)).TrimStart('\uFEFF');
        }
        catch (Exception error)
        {
            if (failureText != null)
            {
                Log.Error(failureText + Replies.ForLog(error.Message));
            }
            return null;
        }
    }
}
