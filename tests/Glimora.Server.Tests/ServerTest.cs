/*
 * Gives each test its own server, temporary folder, log and HTTP client, and the helpers that
 * build requests and unpack replies. Registering a device yields a qvUdid, logging in with that
 * yields a qvAccount, and the account can then upload a picture and share a face with it;
 * NewAccount and Share run these chains in order. Folder and log outlive a restart, while the
 * server object does not.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Glimora.Server.Tests;

/// <summary>A fresh server for each test, spoken to over HTTP as the game does.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string FaceData = """{"keys":[0,1,2,3,4],"values":[2,1,3,1,4]}""";

    private LocalServer server;

    protected ServerTest()
    {
        // Property initializers run before this body, so the folder and the log exist when the
        // server receives them.
        server = new LocalServer(Folder, Log.Add);
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("glimora-server").FullName;

    protected List<string> Log { get; } = [];

    protected HttpClient Http { get; } = new();

    public void Dispose()
    {
        Http.Dispose();
        // The server goes before its folder, because files it still held open could make the
        // deletion fail.
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    protected static byte[] Picture(int side = 8, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.HotPink);
        return bitmap.Encode(format, 90).ToArray();
    }

    /// <summary>
    /// Takes one field from each row of the content array. ToString gives numbers and strings alike
    /// as plain text, so a count of 1 compares as "1"; a row without the key throws.
    /// </summary>
    protected static string[] Column(JsonNode reply, string key) => [.. reply["content"]!.AsArray().Select(row => row![key]!.ToString())];

    /// <summary>
    /// The callback runs while no server is using the folder, which is the time to tamper with its
    /// files.
    /// </summary>
    protected void Restart(Action? whileStopped = null)
    {
        server.Dispose();
        whileStopped?.Invoke();
        server = new LocalServer(Folder, Log.Add);
    }

    /// <summary>
    /// Reads the address on each call because Restart replaces the server.
    /// </summary>
    protected Uri Url(string path) => new(server.Address, path);

    protected async Task<JsonNode> Get(string path) => JsonNode.Parse(await Http.GetStringAsync(Url(path)))!;

    protected async Task<JsonNode> Post(string path, HttpContent body)
    {
        using var response = await Http.PostAsync(Url("app/v1/" + path), body);
        // A refusal is expected as a code inside a successful response, so any other HTTP status
        // throws here.
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }

    /// <summary>Posts the properties of an anonymous object as a form.</summary>
    protected Task<JsonNode> Post(string path, object form) => Post(path, new FormUrlEncodedContent(
        form.GetType().GetProperties().ToDictionary(property => property.Name, property => $"{property.GetValue(form)}")));

    protected Task<JsonNode> Upload(string fileName, byte[] bytes) =>
        Post("upload/image", new MultipartFormDataContent { { new ByteArrayContent(bytes), "file", fileName } });

    protected async Task<string> Register() =>
        (string)(await Post("mobile/register", new { imei = "machine", gameCode = "1" }))["content"]!["qvUdid"]!;

    protected Task<JsonNode> LogIn(string qvUdid, string nikename) => Post("member/register", new { qvUdid, platformType = "guest", nikename });

    protected async Task<string> NewAccount(string name) => (string)(await LogIn(await Register(), name))["content"]!["qvAccount"]!;

    /// <summary>
    /// The picture is uploaded first because the face refers to it by the returned path. Without
    /// toFaceId the face is plain, type 0 with FaceData; with it, the face is a version, type 1.
    /// </summary>
    protected async Task<string> Share(string qvAccount, string toFaceId = "")
    {
        var imageUrl = (await Upload($"{qvAccount}-1.png", Picture()))["path"];
        var isPlain = toFaceId == "";
        var reply = await Post("face/upload", new { qvAccount, imageUrl, faceType = isPlain ? 0 : 1, toFaceId, faceData = isPlain ? FaceData : "" });
        return (string)reply["content"]!["faceId"]!;
    }
}
