/*
 * Checks the services that depend on a publisher's server or on the phone: online parameters, the
 * age gate, the rating prompt and the gallery. Server replies are set before the service is
 * created, and the player then waits for the callback to arrive. The age tests connect the gate to
 * a real panel, so the gate chooses the layout and limit while the panel decides who passes and
 * saves the result.
 */
namespace Glimora.Game.Tests;

public class PublisherTests : ServiceTest
{
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"code": 500, "message": "busy"}""")]
    [InlineData("""{"code": 0, "dataList": 7}""")]
    public void OnlineParametersOutlastAServerThatHasStoppedMakingSense(string laterReply)
    {
        // InterCount comes twice and the first value, 5, must win. YKBug is not a number, so
        // reading it as an integer gives the caller's default of 3, while reading it as text gives
        // "abc".
        const string Good = """{"code": 0, "dataList": [{"name": "InterCount", "value": "5"}, {"name": "InterCount", "value": "6"}, {"name": "YKBug", "value": "abc"}]}""";
        foreach (var reply in new[] { Good, laterReply })
        {
            // The restart keeps the save, so in the second round the 5 can only come from what the
            // first round stored.
            Restart();
            Server.Answer(SDKData.Settings.parameterGameKey, reply);
            var sdk = StartServices();
            // Straight after the start the default is returned in both rounds, even when an
            // earlier reply is saved.
            Assert.Equal(3, sdk.GetParam_Int(QVParamsType.InterCount, 3));
            Player.Wait(0.1f);

            Assert.Equal(5, sdk.GetParam_Int(QVParamsType.InterCount, 3));
            Assert.Equal((3, "abc"), (sdk.GetParam_Int(QVParamsType.YKBug, 3), sdk.GetParam(QVParamsType.YKBug, "")));
        }
    }

    /// <summary>
    /// US at 13 shows that the limit itself is old enough. A null age types nothing: that passes
    /// for CH, but not for GB, where the field stays blank, or for CA, where the consent boxes stay
    /// unticked.
    /// </summary>
    [Theory]
    [InlineData("US", 13, true)]
    [InlineData("BR", 12, false)]
    [InlineData("GB", null, false)]
    [InlineData("CH", null, true)]
    [InlineData("CA", null, false)]
    public void TheCountryPicksTheAgePanelAndThePanelDecides(string country, int? age, bool passes)
    {
        Server.Answer("ip-profile", $$$"""{"code": "0", "data": {"country_code": "{{{country}}}", "login_age_limit": 13}}""");
        var panel = Assets.Create("Prefab/Services/AgeGate").Need<AgeGateManager>();
        Given("AgeGate: {}").Need<AgeGate>().ageGatePopup((layout, limit, _) => panel.SetAgeLayer(layout, limit));
        Player.Wait(0.5f);
        if (age != null)
        {
            Player.Tap("Field");
            Player.Type($"{Clock.Now.Year - age}");
        }
        Player.Tap("Panel/Go");

        // Passing must both save the key and hide the panel; failing must do neither.
        Assert.Equal((passes, passes), (Preferences.GetInt(AgeGateManager.PassedKey) == 1, !panel.Object.Active));
    }

    [Theory]
    [InlineData("""{"code": "0", "data": {"anti_addiction_age_popup_enable": "true"}}""", true)]
    [InlineData("""{"code": "0", "data": {"anti_addiction_age_popup_enable": "false"}}""", false)]
    [InlineData("""{"code": "1", "data": {"anti_addiction_age_popup_enable": "true"}}""", false)]
    public void TheGateAsksForThePanelOnlyWhenThisVersionHasToShowIt(string reply, bool shows)
    {
        Server.Answer("config", reply);
        List<bool> answers = [];
        Given("AgeGate: {}").Need<AgeGate>().ageGateStatus(answers.Add);
        Player.Wait(0.5f);

        // A false flag and a failing code both mean that the callback is not called at all, rather
        // than called with false.
        Assert.Equal(shows ? [true] : [], answers);
        Assert.Equal(Phone.PackageName, Assert.Single(Server.To("config")).Form["package_name"]);
    }

    [Fact]
    public void TheConsentLayoutWantsBothBoxesTickedAndItsLinkShowsThePolicy()
    {
        // The limit is text here and a number in the country test, so both forms have to be read.
        Server.Answer("ip-profile", """{"code": "0", "data": {"country_code": "CA", "login_age_limit": "16"}}""");
        var panel = Assets.Create("Prefab/Services/AgeGate").Need<AgeGateManager>();
        Given("AgeGate: {}").Need<AgeGate>().ageGatePopup((layout, limit, _) => panel.SetAgeLayer(layout, limit));
        Player.Wait(0.5f);
        Assert.Equal("Please Confirm you are over 16 years old to continue playing this game", panel.ageText4.Value);

        Player.Tap("Consent/Policy/Link");
        Player.Tap("PolicyDialog/Sheet/Agree");
        Player.Wait(0.5f);
        Assert.Null(Scenes.Find<PolicyDialog>());
        // Only one box is ticked at this point, so Go must leave the panel up and save nothing.
        Player.Tap("Consent/Policy");
        Player.Tap("Panel/Go");
        Assert.Equal((true, 0), (panel.Object.Active, Preferences.GetInt(AgeGateManager.PassedKey)));

        Player.Tap("Consent/Terms");
        Player.Tap("Panel/Go");
        Assert.Equal((false, 1), (panel.Object.Active, Preferences.GetInt(AgeGateManager.PassedKey)));
    }

    /// <summary>
    /// The threshold lies above 13 seconds and no higher than 14.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void StayingLongEnoughInTheMarketCountsAsARatingAndIsAnsweredOnce(int secondsAway, bool rated)
    {
        List<bool> answers = [];
        var sdk = StartServices();
        sdk.Review(answers.Add);
        for (var visit = 0; visit < 2; visit++)
        {
            World.Current.Pause(true);
            // The second visit lasts 73 or 74 seconds, long enough in either case, yet it must
            // neither add an answer nor turn a refusal into a rating.
            Player.Host.Now += TimeSpan.FromSeconds(secondsAway + 60 * visit);
            World.Current.Pause(false);
        }

        Assert.Equal([rated], answers);
        Assert.Equal(rated, sdk.AlreadyReview());
    }

    [Fact]
    public void TheGalleryKeepsAPictureWithAHostileIdInsideItsFolder()
    {
        Assert.True(AndroidTools.SaveToGallery("../../ann-17", [1]));

        // The search does not go into subfolders, so the one picture must lie directly in the
        // gallery folder, with the climbing part of its id gone.
        Assert.EndsWith("ann-17.png", Assert.Single(Directory.GetFiles(Gallery.Folder)));
    }
}
