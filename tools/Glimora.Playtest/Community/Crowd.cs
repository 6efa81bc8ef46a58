using System.Text.Json.Nodes;

namespace Glimora.Playtest;

/// <summary>Fills a server before play begins, over HTTP, as other games would have.</summary>
public sealed class Crowd : IDisposable
{
    private const string FaceData = """{"keys":[0,1,2,3,4],"values":[1,1,1,1,1]}""";

    private readonly HttpClient http;
    private readonly string account;
    private readonly string imageUrl;

    public Crowd(Uri server, byte[] picture)
    {
        http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server, "app/v1/") };
        var device = Content("mobile/register", "qvUdid", new() { ["imei"] = "crowd", ["gameCode"] = "1" });
        account = Content("member/register", "qvAccount", new() { ["qvUdid"] = device, ["platformType"] = "guest", ["nikename"] = "Crowd" });
        imageUrl = Post("upload/image", new MultipartFormDataContent { { new ByteArrayContent(picture), "file", account + "-0.png" } })["path"]!.ToString();
    }

    /// <returns>The new face's id.</returns>
    public string Share() => Content("face/upload", "faceId", new() { ["qvAccount"] = account, ["imageUrl"] = imageUrl, ["faceType"] = "0", ["faceData"] = FaceData });

    /// <returns>The new version's id.</returns>
    public string MakeUp(string faceId) => Content("face/upload", "faceId", new() { ["qvAccount"] = account, ["imageUrl"] = imageUrl, ["faceType"] = "1", ["toFaceId"] = faceId });

    /// <summary>The name under the newest face on the server, as anyone's list would show it.</summary>
    public string? NewestAuthor() => Post("face/newest", new FormUrlEncodedContent(new Dictionary<string, string> { ["page"] = "0" }))["content"]?.AsArray().FirstOrDefault()?["name"]?.ToString();

    /// <summary>The id of the newest face by this name, for a version of it.</summary>
    public string NewestFaceBy(string author) => Post("face/newest", new FormUrlEncodedContent(new Dictionary<string, string> { ["page"] = "0" }))["content"]!.AsArray()
        .First(face => face!["name"]!.ToString() == author)!["faceId"]!.ToString();

    public void Dispose() => http.Dispose();

    private string Content(string path, string key, Dictionary<string, string> form) => Post(path, new FormUrlEncodedContent(form))["content"]![key]!.ToString();

    private JsonNode Post(string path, HttpContent body)
    {
        using var response = http.Send(new HttpRequestMessage(HttpMethod.Post, path) { Content = body });
        return JsonNode.Parse(response.Content.ReadAsStream())!;
    }
}
