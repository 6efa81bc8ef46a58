/*
 * Checks when an interstitial is due, by time and by count. IsDue sets the level, moves the host's
 * clock on and asks AdPacing; a true answer also restarts the wait, so the calls in a test are
 * steps whose order matters.
 */
namespace Glimora.Game.Tests;

public sealed class AdPacingTests : GameTest
{
    [Fact]
    public void InterstitialsKeepThreeMinutesFromEachOtherAndFromVideos()
    {
        Assert.False(IsDue(level: 1));
        Assert.True(IsDue(level: 2));
        // Exactly 180 seconds is still too soon; one more second is enough.
        Assert.False(IsDue(level: 3, secondsLater: 180));
        Assert.True(IsDue(level: 3, secondsLater: 1));

        Player.Host.Now += TimeSpan.FromSeconds(100);
        AdPacing.NoteVideoWatched();
        // By now 279 seconds have passed since the interstitial but only 179 since the video, and
        // the later of the two counts.
        Assert.False(IsDue(level: 4, secondsLater: 179));
        Assert.True(IsDue(level: 4, secondsLater: 2));
    }

    [Fact]
    public void AnUnreadableMarkCountsAsMissing()
    {
        Preferences.SetString("LastDateTime", "next Tuesday");
        Assert.True(IsDue(level: 2));
        // The first call began a new wait, so a second at the same moment is refused.
        Assert.False(IsDue(level: 2));
    }

    [Fact]
    public void ByCountAVideoExcusesOneInterstitial()
    {
        GameData.AdsModeIsNew = true;
        AdPacing.NoteVideoWatched();
        Assert.Equal([false, false, true, true], new[] { 5, 6, 7, 8 }.Select(level => IsDue(level)).ToList());
        // Pacing by count leaves the time mark unwritten, even after a video and two
        // interstitials.
        Assert.False(Preferences.Has("LastDateTime"));
    }

    private bool IsDue(int level, int secondsLater = 0)
    {
        GameData.SetEventLevel(level);
        Player.Host.Now += TimeSpan.FromSeconds(secondsLater);
        return AdPacing.PlayInterstitialIfDue();
    }
}
