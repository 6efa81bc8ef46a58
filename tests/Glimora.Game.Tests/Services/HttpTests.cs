/*
 * Sends requests through the HTTP helpers to the fake server and checks what goes over the wire,
 * what comes back and what is logged. Await turns each callback into a return value and fails
 * unless exactly one answer comes; the requests the server recorded are then inspected. The port
 * rule needs no server and is checked as a plain function of the setting.
 */
namespace Glimora.Game.Tests;

public class HttpTests : ServiceTest
{
    private string Url => Server.Address + "/path";

    [Fact]
    public void NoValueCanAddAKeyAndDeviceIdsStayOutOfTheLog()
    {
        Server.Answer("path", "好");
        // The space, ampersand, equals sign and Chinese character survive only if the value is
        // escaped. The null value must still send its key, since the key lists are compared below.
        var form = new Form { ["name"] = "x y&admin=1 妆", ["qvUdid"] = IssuedDeviceId, ["none"] = null };

        Assert.Equal((true, "好"), Await<string>(back => HttpUtils.AsyncHttoPost(Url, form, 5000, back)));
        Await<string>(back => HttpUtils.AsyncHttpGet(Url, form, 5000, back));
        Await<string>(back => HttpUtils.AsyncHttpGet(Url, [], 5000, back));

        var requests = Server.To("path");
        Assert.Equal("POST /path HTTP/1.0", requests[0].Line);
        // The first two requests are the post and the get with a form. The third has an empty
        // form, so its line must end at the path without a question mark.
        Assert.All(requests[..2], request => Assert.Equal(form.Keys, request.Form.AllKeys));
        Assert.All(requests[..2], request => Assert.Equal(form["name"], request.Form["name"]));
        Assert.Equal("GET /path HTTP/1.1", requests[2].Line);
        Assert.DoesNotContain(IssuedDeviceId, LogText);
    }

    [Theory]
    [InlineData("an error status")]
    [InlineData("down")]
    [InlineData("slow")]
    [InlineData("endless")]
    public void EveryFailureEndsTheRequestOnceWithAnEmptyText(string trouble)
    {
        // Holds the slow reply back past the 100 ms limit; setting it at the end lets the handler
        // go.
        using var never = new ManualResetEventSlim();
        switch (trouble)
        {
            case "down": Server.Dispose(); break;
            case "slow": Server.Answer("path", _ => $"{never.Wait(5000)}"); break;
            // One byte over the limit is the smallest text that must be refused.
            case "endless": Server.Answer("path", _ => new byte[Web.MaxTextBytes + 1]); break;
        }

        Assert.Equal((false, ""), Await<string>(back => HttpUtils.AsyncHttoPost(Url, [], trouble == "slow" ? 100 : 5000, back)));
        Assert.Contains("网络异常(HttpPost_Dic)", LogText);
        never.Set();
    }

    [Fact]
    public void AnUploadSendsTheFileAndItsNameCannotBreakOutOfTheHeader()
    {
        var path = Path.Combine(Player.DataFolder, "picture");
        Await<string>(back => HttpUtils.AsyncUploadFile(Url, path, "missing", reply => back(true, reply)));
        // The file does not exist yet, so the upload must answer without sending anything.
        Assert.Empty(Server.Requests);

        File.WriteAllText(path, "bytes");
        Await<string>(back => HttpUtils.AsyncUploadFile(Url, path, "a\"\r\nEvil: 1", reply => back(true, reply)));

        var lines = Assert.Single(Server.Requests).Body.Split("\r\n");
        // The quote and line break arrive as %22%0D%0A, which keeps "Evil: 1" inside the quoted
        // name.
        Assert.Equal(["Content-Disposition:form-data;name=\"file\";filename=\"a%22%0D%0AEvil: 1\"", "Content-Type:application/octet-stream", "", "bytes"], lines[2..6]);
    }

    /// <summary>
    /// Port 7070 is added only where the setting has neither scheme nor port. Colons inside an IPv6
    /// bracket do not count as a port, and a trailing slash is dropped.
    /// </summary>
    [Theory]
    [InlineData("example.org", "http://example.org:7070")]
    [InlineData("example.org:9000", "http://example.org:9000")]
    [InlineData("[::1]", "http://[::1]:7070")]
    [InlineData("https://example.org/", "https://example.org")]
    public void OnlyABareHostGetsTheUsualPort(string setting, string address) => Assert.Equal(address, SDKData.Address(setting, SDKData.ParameterPort));
}
