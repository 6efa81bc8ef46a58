/*
 * Exercises the ad and analytics adapters behind the SDK binding: loading, showing, retrying, and
 * the configuration that decides which of them exist. StartServices returns the binding the tests
 * call, and waiting lets the simulated loads finish. Results are read from callbacks, from the
 * scene, from the host's log lines and from the event file on disk.
 */
namespace Glimora.Game.Tests;

public class AdTests : ServiceTest
{
    private const string Config = "Configs/SDKConfig.json";

    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty each time.
    /// </summary>
    private readonly List<string> rewarded = [];

    [Fact]
    public void AVideoThatWasNotReadyNeverAnswersAndTheNextOneCarriesTheAccount()
    {
        AnswerLogins();
        var sdk = StartServices();
        // The call is accepted although nothing has loaded yet, but its callback must stay silent
        // for good. By 2.2 seconds a video is ready for the second call.
        Assert.True(sdk.PlayVideo(_ => rewarded.Add("too early")));
        Player.Wait(2.2f);
        sdk.PlayVideo(verified => rewarded.Add($"watched {verified}"));
        Player.WatchVideo();
        Player.Wait(0.1f);

        Assert.Equal(["watched True"], rewarded);
        Assert.True(sdk.VideoIsAvaliable());
        Assert.Equal("ann", AdManager.Instance.Rewarded.Unit!.UserId);
    }

    [Fact]
    public void AnAdTakesAllInputAndStopsGameTimeUntilItCloses()
    {
        var sdk = StartServices();
        Player.Wait(2.2f);
        sdk.PlayInter(null);
        // Read while the ad is open, to compare with the clock before and after closing. The close
        // button is not there at first.
        var time = Clock.Time;
        Player.MoveTo(ScreenSize / 2);
        Player.Press();
        Assert.False(Input.Pressed || Input.Held);
        Assert.Null(Scenes.Find("Interstitial/Close"));
        Player.Release();
        Assert.Equal(time, Clock.Time);

        Player.CloseInterstitial();
        Player.Press();
        Assert.True(Input.Pressed && Clock.Time > time);
    }

    [Fact]
    public void AFailedRewardedLoadIsTriedAgainEachMinuteAndAnInterstitialOnlyWhenAskedFor()
    {
        int Failures(string adapter) => Player.Host.Lines.Count(entry => entry.Line.StartsWith($"Mediation{adapter}SDKManager: load error"));
        Restart("Configs/Settings.yaml", "type: ServiceSettings");
        var sdk = StartServices();
        Player.Wait(63);
        // After 63 seconds the video has failed at the start and once more a minute later, the
        // interstitial only at the start. PlayInter then sets off the interstitial's second load.
        Assert.Equal((2, 1), (Failures("Video"), Failures("Inter")));

        sdk.PlayInter(null);
        Player.Wait(0.1f);
        Assert.Equal(2, Failures("Inter"));
    }

    [Fact]
    public void ThereIsOneBannerAtMostAndHidingAlsoStopsOneThatIsLoading()
    {
        var sdk = StartServices();
        for (var level = 0; level < 2; level++)
        {
            sdk.ShowBanner();
            Player.Wait(0.1f);
        }
        // Y counts from the bottom of the screen, so the strip's top edge has to lie within the
        // lowest 64 pixels.
        Assert.InRange(Assert.Single(Scenes.All<BannerStrip>()).Object.Find("Strip")!.Box!.WorldArea.Max.Y, 1, 64);

        sdk.ShowBanner();
        // Follows with no wait in between, so the load is still running when the banner is hidden.
        sdk.HideBanner();
        Player.Wait(0.1f);
        Assert.Empty(Scenes.All<BannerStrip>());
    }

    /// <summary>
    /// A part that is not mentioned stays on, so interSelected false takes away the interstitial
    /// alone. An unknown adapter name is passed over without an error.
    /// </summary>
    [Theory]
    [InlineData("""{"sdkName": "Mediation", "selected": true, "interSelected": false}, {"sdkName": "Stats", "selected": true}""", true, false, true)]
    [InlineData("""{"sdkName": "Mediation", "selected": false}, {"sdkName": "Stats", "selected": true, "sdkTheme": 2}""", false, false, true)]
    [InlineData("""{"sdkName": "Unheard", "selected": true}, {"sdkName": "Funnels", "selected": true}""", false, false, false)]
    public void TheConfigurationAloneDecidesWhichAdaptersExist(string units, bool video, bool interstitial, bool analytics)
    {
        Restart(Config, $$"""{"allState": [{{units}}]}""");
        var sdk = StartServices();

        Assert.Equal((video, interstitial, analytics), (sdk.PlayVideo(null), sdk.PlayInter(null), sdk.Analystic_PlayerLevel(1)));
    }

    /// <summary>
    /// The expected number is the line of the trailing comma, of the bare word no, or of the null
    /// list.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"allState\": [\n    {\"sdkName\": \"Mediation\", \"selected\": true,}\n  ]\n}", 3)]
    [InlineData("{\n  \"allState\": [\n    {\"sdkName\": \"Mediation\",\n     \"videoSelected\": no}\n  ]\n}", 4)]
    [InlineData("{\"allState\": null}", 1)]
    public void AConfigurationThatDoesNotReadStopsWithItsLine(string text, int line)
    {
        Restart(Config, text);
        var problem = Assert.ThrowsAny<ContentException>(StartServices).Message;
        Assert.StartsWith($"Resources/{Config}:{line}: ", problem);
        // The JSON reader's own message can advise changing its options, which means nothing to
        // someone editing the file.
        Assert.DoesNotContain("options", problem);
    }

    [Fact]
    public void TheEventFileStaysBoundedAndKeepsTheLatestLinesWhole()
    {
        var sdk = StartServices();
        // 300 events of 2000 characters make over 600,000 bytes against a limit of 262,144, so old
        // lines have to go. The lower bound of 100,000 checks that trimming keeps a good part.
        for (var number = 0; number < 300; number++)
        {
            sdk.Analystic_EventCount($"event{number}", new string('x', 2000));
        }
        sdk.Analystic_OpenPage("A");
        sdk.Analystic_OpenPage("A");
        sdk.Analystic_OpenPage("B");
        Files.Settle();

        var path = Path.Combine(Player.DataFolder, AnalyticsSdk.FileName);
        var kinds = File.ReadLines(path).Select(line => Json.Parse(line).Member("kind").AsText()).ToArray();
        Assert.InRange(new FileInfo(path).Length, 100_000, 256 * 1024);
        Assert.All(kinds, Assert.NotNull);
        // Opening A twice records one beginning; opening B first ends A and then begins B.
        Assert.Equal<string?[]>(["event", "pageBegin", "pageEnd", "pageBegin"], kinds[^4..]);
    }
}
