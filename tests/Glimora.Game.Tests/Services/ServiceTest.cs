namespace Glimora.Game.Tests;

/// <summary>A game whose servers are all one fake.</summary>
public abstract class ServiceTest : GameTest, IDisposable
{
    protected const string IssuedDeviceId = "secret-device-id";

    protected ServiceTest() => SDKData.ChosenServer = Server.Address;

    protected FakeServer Server { get; } = new();

    protected string LogText => string.Join('\n', Player.Host.Lines.Select(entry => entry.Line));

    void IDisposable.Dispose()
    {
        Server.Dispose();
        Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SDKBinding StartServices()
    {
        Preferences.SetInt(SDKBinding.PolicyKey, 1);
        return SDKBinding.Instance;
    }

    protected void AnswerLogins(string account = "ann")
    {
        Server.Answer("mobile/register", FakeServer.Success(new { qvUdid = IssuedDeviceId }));
        Server.Answer("member/register", $$$"""{"code": 0, "content": {"qvAccount": "{{{account}}}", "nikename": "Ann"}}""");
    }

    /// <summary>Starts the game anew on the same save, with one content file replaced if one is given.</summary>
    protected void Restart(string? path = null, string text = "")
    {
        var overlay = Directory.CreateDirectory(Path.Combine(Player.DataFolder, "content", "Configs")).Parent!.FullName;
        if (path != null)
        {
            File.WriteAllText(Path.Combine(overlay, path), text);
        }
        Player.StartEmpty(ContentFolder.Locate(GlimoraGame.Assemblies, overlay));
        SDKData.ChosenServer = Server.Address;
    }

    /// <summary>Makes a request and gives its answers, of which there should be exactly one.</summary>
    protected (bool Success, T Result) Await<T>(Action<Action<bool, T>> request)
    {
        List<(bool, T)> answers = [];
        request((success, result) => answers.Add((success, result)));
        Player.WaitFor("an answer", () => answers.Count > 0);
        Player.Wait(0.1f);
        return Assert.Single(answers);
    }
}
