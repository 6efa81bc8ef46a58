/*
 * Works the developer's panel by tapping its buttons and reading its log label. AddPanel creates
 * the prefab, Buttons lists what is live on it, and Press finds a button by its translated label
 * and taps it. The layout test needs no server, while the other two go through StartOnline first,
 * because their buttons reach the services.
 */
namespace Glimora.Game.Tests;

/// <summary>The developer's panel, which no scene of the game holds: each test adds it, and works it by hand.</summary>
public sealed class DebugPanelTests : GameTest
{
    /// <summary>
    /// A key for the text table, not necessarily the words on screen: Labelled translates it before
    /// comparing.
    /// </summary>
    private const string Toggle = "测试";

    // Within a tenth of a pixel on each side.
    private static readonly IEqualityComparer<(float, float, float, float)> Close = EqualityComparer<(float, float, float, float)>.Create((a, b) =>
        new[] { a.Item1 - b.Item1, a.Item2 - b.Item2, a.Item3 - b.Item3, a.Item4 - b.Item4 }.All(difference => MathF.Abs(difference) < 0.1f));

    [Fact]
    public void ClosedItShowsOnlyItsToggleAndOpenItsGridIsLaidOutByTheScreenWidth()
    {
        var panel = AddPanel();
        var toggle = Assert.Single(Buttons(panel));
        Assert.False(panel.logLabel.Enabled);

        Player.Tap(toggle);
        Player.Step();

        // On a screen 1080 pixels wide: buttons of 86.4 by 51.84, 17.28 apart, from 43.2 in.
        Assert.Equal((976.32f, 43.2f, 86.4f, 51.84f), PlaceOf(toggle), Close);
        // Fourth column and fourth row: 43.2 + 3 × (86.4 + 17.28) = 354.24, and 43.2 + 3 × (51.84
        // + 17.28) = 250.56. The toggle stands outside the grid, one gap from the right edge: 1080
        // − 86.4 − 17.28 = 976.32.
        Assert.Equal((354.24f, 250.56f, 86.4f, 51.84f), PlaceOf(Labelled(panel, "TodayRank")), Close);
        Assert.Equal(24, Buttons(panel).Count);
        Assert.True(panel.logLabel.Enabled);
    }

    [Fact]
    public void ItsButtonsReachTheServerAndTheAdsAndOnceHiddenNoPanelComesBack()
    {
        StartOnline();
        var panel = AddPanel();
        Press(panel, Toggle);

        Press(panel, "GetServerTime");
        // The label holds milliseconds since 1970; a value in seconds would fall far below the
        // range.
        Assert.InRange(long.Parse(panel.logLabel.Value), DateTimeOffset.UtcNow.AddMinutes(-1).ToUnixTimeMilliseconds(), DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        // Sent before the list is asked for, so that the score is there to be found in it.
        Press(panel, "UpRank");
        Press(panel, "TodayRank");
        Assert.Contains("DEBUG", panel.logLabel.Value);
        Assert.Contains("11.2", panel.logLabel.Value);

        Player.Tap("DebugField");
        Player.Type("320");
        Assert.Equal("320", panel.BannerWidth);

        Press(panel, "插屏");
        // Leaves time for the close button to appear before the ad is closed.
        Player.Wait(1.4f);
        Assert.True(Player.CloseInterstitial());

        Press(panel, "隐藏");
        Assert.Empty(Buttons(panel));
        panel.Object.Destroy();
        // Being hidden outlasts the destroyed panel: a newly created one shows no button, not even
        // the toggle.
        Assert.Empty(Buttons(AddPanel()));
    }

    [Fact]
    public void TheRatingButtonOpensTheMarketUntilThePlayerCountsAsHavingRated()
    {
        int MarketVisits() => Player.Host.Lines.Count(entry => entry.Line.Contains("market://"));
        StartOnline();
        var panel = AddPanel();
        Press(panel, Toggle);

        Press(panel, "评论");
        // Plays a visit to the market: the game is paused, 20 seconds pass on the host's clock,
        // and the game resumes. Only after that does the player count as having rated, so the next
        // press opens nothing.
        World.Current.Pause(true);
        Player.Host.Now += TimeSpan.FromSeconds(20);
        World.Current.Pause(false);
        Player.Step();
        Assert.Equal((1, XLocalization.Get("评论成功")), (MarketVisits(), panel.logLabel.Value));

        Press(panel, "评论");
        Assert.Equal(1, MarketVisits());
    }

    /// <summary>Left, top, width and height in screen pixels from the top left.</summary>
    private static (float, float, float, float) PlaceOf(SceneObject button)
    {
        var area = button.Box!.WorldArea;
        // World areas count Y upwards, so the top edge is the screen height less Max.Y.
        return (area.Min.X, ScreenSize.Y - area.Max.Y, area.Size.X, area.Size.Y);
    }

    /// <summary>
    /// Buttons that are not live are left out, so the counts in the tests mean what a player could
    /// tap.
    /// </summary>
    private static List<SceneObject> Buttons(TestSDK panel) => [.. panel.Object.Children.Where(child => child.IsLive && child.Get<Button>() != null)];

    /// <summary>
    /// Single makes the test fail when a label is missing or stands on two buttons.
    /// </summary>
    private static SceneObject Labelled(TestSDK panel, string label) =>
        Buttons(panel).Single(button => button.GetBelow<Text>()?.Value == XLocalization.Get(label));

    private TestSDK AddPanel()
    {
        var panel = Assets.Create("Prefab/Services/DebugPanel").Need<TestSDK>();
        Player.Step();
        Player.Step();
        return panel;
    }

    private void Press(TestSDK panel, string label)
    {
        Player.Tap(Labelled(panel, label));
        Player.Wait(0.1f);
    }

    /// <summary>The game, past consent and logged in to a server of its own.</summary>
    private void StartOnline()
    {
        // Consent has to be in the save before the start; otherwise the services stay silent and
        // the login never comes.
        Player.Prepare(save => save.SetInt(SDKBinding.PolicyKey, 1));
        Player.Start();
        Player.WaitFor("the login", () => SDKService.Account != null);
        Player.See<StartUI>();
    }
}
