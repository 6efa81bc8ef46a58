namespace Glimora.Playtest;

/// <summary>Consent, the account, videos, interstitial pacing, the event file and the policy from the settings.</summary>
public sealed class ServicesScenario : Scenario
{
    public override string Name => "services";

    private static UIManager Hub => UIManager.instance;

    public override void Play(Player player, string argument)
    {
        player.Play("consent refused", () => Refuse(player));
        player.Play("consent and account", () => Agree(player));
        player.Play("videos", () => DoubleTheReward(player));
        player.Play("interstitial pacing", () => Pacing(player));
        player.Play("event file", () => ReadEvents(player));
        player.Play("policy from the settings", () => ReadPolicyAgain(player));
    }

    private static string EventFile(Player player) => Path.Combine(player.DataFolder, AnalyticsSdk.FileName);

    private static int Logged(Player player, string words) => player.Host.Lines.Count(entry => entry.Line.Contains(words));

    private static void Refuse(Player player)
    {
        player.Start();
        player.Wait(3);
        player.Shot("consent");
        player.Tap("PolicyDialog/Sheet/Disagree");
        Player.Expect(player.Host.HasQuit, "the game to close");
        player.Quit();
        Player.Expect(Logged(player, "Keltasdk") == 0 && !File.Exists(EventFile(player)), "no request and no event without consent");
    }

    private static void Agree(Player player)
    {
        player.Start();
        player.See<PolicyDialog>();
        player.AcceptPolicy();
        player.WaitFor("the login", () => SDKService.Account != null);
        var account = SDKService.Account;
        Player.Expect(SDKService.Nickname == player.Host.DeviceName, "the device's name as the nickname");
        Player.Expect(Logged(player, player.DeviceId) == 0, "no device id in the log");

        player.Start();
        player.WaitFor("the same account after a restart", () => SDKService.Account == account);
        Player.Expect(Scenes.Find<PolicyDialog>() == null && Logged(player, "注册手机") == 0, "neither the dialog nor a registration again");
    }

    private static void DoubleTheReward(Player player)
    {
        var ladder = new LadderPlayer(player);
        ladder.Enter("1");
        player.See<BannerStrip>();
        new MakeoverPlayer(player, "1").PlayToResult();
        Player.Expect(Scenes.Find<BannerStrip>() == null, "no banner on the result");
        var reward = GameData.CoinFloat;

        player.Tap("Payout/Double");
        player.Wait(2.2f);
        player.Shot("video");
        player.Tap("RewardedVideo/Close");
        player.Wait(1);
        Player.Expect(GameData.CoinFloat == reward && Hub.resultUI.IsLive, "nothing for a video that was closed early");

        var loads = Scenes.LoadCount;
        player.WatchVideo(player.See("Payout/Double"));
        Player.Expect(GameData.CoinFloat == 3 * reward, $"three times {reward} coins, but there are {GameData.CoinFloat}");
        player.WaitFor("the next level", () => Scenes.LoadCount > loads);
    }

    private static void Pacing(Player player)
    {
        var ladder = new LadderPlayer(player);
        foreach (var (level, pause, interstitials) in new[] { (2, 0, 0), (3, GameData.AdsTime, 1), (4, 0, 1) })
        {
            player.Wait(pause);
            ladder.PlayLevel(level);
            Player.Expect(Logged(player, "showing Prefab/Platform/Interstitial") == interstitials, $"{interstitials} interstitials by the end of level {level}");
            ladder.GoOn();
        }
    }

    private static void ReadEvents(Player player)
    {
        player.Quit();
        var events = File.ReadLines(EventFile(player)).Select(Json.Parse).ToList();
        var finished = events.Where(entry => entry.Member("kind").AsText() == "finishLevel").Select(entry => entry.Member("data").Member("level").AsText());
        var buttons = events.Select(entry => entry.Member("data").Member("values").Member("buttonid").AsText());
        Player.Expect(finished.SequenceEqual(["Level1", "Level2", "Level3", "Level4"]), "a finish event for each level");
        Player.Expect(buttons.Count(id => id == "ClickDoubleRewardBtn") == 2, "both presses of the double reward");
    }

    private static void ReadPolicyAgain(Player player)
    {
        player.Start();
        player.Tap("TopBar/Gear");
        player.Wait(0.5f);
        player.Shot("settings");
        player.Tap(player.See<PlatformInfo>().policyBtn.Object);
        player.Tap("PolicyDialog/Sheet/Agree");
        player.Tap("Settings/Panel/Close");
        Player.Expect(!player.Host.HasQuit && Scenes.All<SDKService>().Count() == 1, "play to go on with the services as they were");
    }
}
