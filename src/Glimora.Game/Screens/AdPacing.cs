using System.Globalization;

namespace Glimora.Game;

/// <summary>
/// When ads may interrupt. By time, interstitials keep a distance from each other and from watched videos;
/// by count (<see cref="GameData.AdsModeIsNew"/>), a watched video excuses the next one.
/// </summary>
public static class AdPacing
{
    private const string EarliestKey = "LastDateTime";
    private const string ExcusedKey = "ThisLevelJumpAds";
    private const int FirstLevelByTime = 2;
    private const int FirstLevelByCount = 6;

    private static bool IsExcused => Preferences.GetInt(ExcusedKey) == 1;

    /// <returns>Whether one was asked for.</returns>
    public static bool PlayInterstitialIfDue()
    {
        var due = GameData.AdsModeIsNew ? TakeTurnByCount() : TakeTurnByTime();
        if (due)
        {
            SDKBinding.Instance.PlayInter(null);
        }
        return due;
    }

    public static void NoteVideoWatched()
    {
        if (GameData.AdsModeIsNew)
        {
            Preferences.SetInt(ExcusedKey, 1);
        }
        else
        {
            Postpone();
        }
    }

    public static void ShowBannerUnlessExcused()
    {
        if (!IsExcused)
        {
            SDKBinding.Instance.ShowBanner();
            Log.Info("播放Banner广告");
        }
    }

    private static bool TakeTurnByTime()
    {
        // A mark that cannot be read any more, say after a change of culture, counts as missing.
        var waiting = DateTime.TryParse(Preferences.GetString(EarliestKey), CultureInfo.CurrentCulture, out var earliest) && Clock.Now <= earliest;
        if (waiting || GameData.EventLevelId < FirstLevelByTime)
        {
            return false;
        }
        Postpone();
        return true;
    }

    private static bool TakeTurnByCount()
    {
        if (GameData.EventLevelId < FirstLevelByCount)
        {
            return false;
        }
        if (IsExcused)
        {
            Preferences.SetInt(ExcusedKey, 0);
            return false;
        }
        return true;
    }

    private static void Postpone() => Preferences.SetString(EarliestKey, Clock.Now.AddSeconds(GameData.AdsTime).ToString(CultureInfo.CurrentCulture));
}
