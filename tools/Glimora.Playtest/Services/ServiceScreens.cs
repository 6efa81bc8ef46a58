namespace Glimora.Playtest;

/// <summary>What a player does with the consent dialog and the ads, which can turn up in any scenario.</summary>
public static class ServiceScreens
{
    /// <summary>Agrees to the privacy policy, unless this save already has.</summary>
    public static void AcceptPolicy(this Player player)
    {
        player.See<SDKBinding>();
        if (Scenes.Find<PolicyDialog>() != null)
        {
            player.Tap("PolicyDialog/Sheet/Agree");
            player.Step();
        }
    }

    /// <summary>Taps a button that offers a video, and watches the video through.</summary>
    public static void WatchVideo(this Player player, SceneObject button)
    {
        player.WaitFor("a video to load", SDKBinding.Instance.VideoIsAvaliable);
        player.Tap(button);
        player.WatchVideo();
    }

    /// <summary>Waits for the rewarded video that was just asked for, and watches it through.</summary>
    public static void WatchVideo(this Player player)
    {
        var video = player.See("AdManager/RewardedVideo");
        player.WaitFor("the video to end", () => !video.Exists());
    }

    /// <returns>Whether one was showing.</returns>
    public static bool CloseInterstitial(this Player player)
    {
        if (Scenes.Find("AdManager/Interstitial") == null)
        {
            return false;
        }
        player.Tap("Interstitial/Close");
        player.Step();
        return true;
    }
}
