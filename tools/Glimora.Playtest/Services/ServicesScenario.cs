/*
 * Runs five named parts in a row on one player, each going on from the save and the screen that
 * the one before left. The refusal closes the game, so the next part can meet the dialog again;
 * the acceptance ends on the start screen, from which level 1 is entered. The video part finishes
 * level 1, so that the pacing part can go on with levels 2 to 4. The parts therefore depend on
 * their order.
 */
namespace Glimora.Playtest;

/// <summary>Consent, videos, interstitial pacing and the policy from the settings.</summary>
public sealed class ServicesScenario : Scenario
{
    public override string Name => "services";

    public override void Play(Player player, string argument)
    {
        player.Play("consent refused", () => Refuse(player));
        player.Play("consent and account", () => Agree(player));
        player.Play("videos", () => DoubleTheReward(player));
        player.Play("interstitial pacing", () => Pacing(player));
        player.Play("policy from the settings", () => ReadPolicyAgain(player));
    }

    /// <summary>How long the game keeps interstitials apart, as its players come to know.</summary>
    private const float SecondsBetweenInterstitials = 180;

    private static void Refuse(Player player)
    {
        player.Start();
        player.Wait(3);
        player.Shot("consent");
        player.Tap("PolicyDialog/Sheet/Disagree");
        Player.Expect(player.Host.HasQuit, "the game to close");
        player.Quit();
    }

    private static void Agree(Player player)
    {
        player.Start();
        player.See<PolicyDialog>();
        player.AcceptPolicy();
        player.See("Start/Play");

        // The second start uses the same save, so it shows whether the consent was kept.
        player.Start();
        player.See("Start/Play");
        player.Wait(1);
        Player.Expect(Scenes.Find<PolicyDialog>() == null, "no dialog again");
    }

    private static void DoubleTheReward(Player player)
    {
        var ladder = new LadderPlayer(player);
        ladder.Enter("1");
        player.See<BannerStrip>();
        new MakeoverPlayer(player, "1").PlayToResult();
        Player.Expect(Scenes.Find<BannerStrip>() == null, "no banner on the result");
        // Read before any video is opened, since both coin checks below are measured from here.
        var (reward, balance) = (player.RewardShown(), player.CoinsShown());

        player.Tap("Payout/Double");
        player.Wait(2.2f);
        player.Shot("video");
        player.Tap("RewardedVideo/Close");
        player.Wait(1);
        player.ExpectCoinsShown(balance, "nothing for a video that was closed early");
        Player.Expect(Scenes.Find("Payout/Double") != null, "the result to stay after a video that was closed early");

        // Taken before the video, because the game is expected to move on to the next level once
        // it has been watched.
        var level = LadderPlayer.LevelShown(player);
        player.WatchVideo(player.See("Payout/Double"));
        player.WaitFor("the next level", () => LadderPlayer.LevelShown(player) == level + 1);
        // The balance on the result already holds the reward once, and the video adds it twice
        // more: with 50 won and 50 shown, 150 are expected.
        player.ExpectCoinsShown(balance + 2 * reward, $"three times the reward of {reward}");
    }

    private static void Pacing(Player player)
    {
        var ladder = new LadderPlayer(player);
        var seen = player.InterstitialsClosed();
        // The last number is a running total since this part began, not a count per level. Level 2
        // adds none, the wait of 180 seconds lets one through by the end of level 3, and level 4
        // follows without a wait, so the total stays at 1.
        foreach (var (level, pause, interstitials) in new[] { (2, 0f, 0), (3, SecondsBetweenInterstitials, 1), (4, 0f, 1) })
        {
            player.Wait(pause);
            ladder.PlayLevel(level);
            Player.Expect(player.InterstitialsClosed() - seen == interstitials, $"{interstitials} interstitials by the end of level {level}");
            ladder.GoOn();
        }
    }

    private static void ReadPolicyAgain(Player player)
    {
        player.Start();
        player.Tap("TopBar/Gear");
        player.Wait(0.5f);
        player.Shot("settings");
        player.Tap("Settings/Panel/Policy");
        player.Tap("PolicyDialog/Sheet/Agree");
        player.Tap("Settings/Panel/Close");
        player.Wait(0.5f);
        Player.Expect(!player.Host.HasQuit && Scenes.Find<PolicyDialog>() == null && Player.CanPress(Scenes.Find("Start/Play")), "play to go on as it was");
    }
}
