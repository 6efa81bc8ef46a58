using System.Runtime.CompilerServices;

namespace Glimora.Playtest;

/// <summary>What a player does with the consent dialog and the ads, which can turn up in any scenario.</summary>
public static class ServiceScreens
{
    private const string Video = "AdManager/RewardedVideo";

    private static readonly ConditionalWeakTable<Player, StrongBox<int>> InterstitialsSeen = [];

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
        // A video that has not loaded yet does not come at all, so a person taps again a moment later.
        for (var taps = 1; ; taps++)
        {
            player.Tap(button);
            for (var frames = 0; frames < 60 && Scenes.Find(Video) == null; frames++)
            {
                player.Step();
            }
            if (Scenes.Find(Video) != null)
            {
                break;
            }
            Player.Expect(taps < 10, $"a video to come from {button}");
        }
        player.WatchVideo();
    }

    /// <summary>Waits for the rewarded video that was just asked for, and watches it through.</summary>
    public static void WatchVideo(this Player player)
    {
        var video = player.See(Video);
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
        InterstitialsSeen.GetOrCreateValue(player).Value++;
        return true;
    }

    /// <summary>The interstitials that this player has closed, over every start.</summary>
    public static int InterstitialsClosed(this Player player) => InterstitialsSeen.GetOrCreateValue(player).Value;
}
