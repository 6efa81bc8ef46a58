namespace Glimora.Playtest;

/// <summary>The side ways around a level: settings, the collection, the picker's tab, Back, the doubled reward and Home.</summary>
public sealed class ScreensScenario : Scenario
{
    /// <summary>Its first tool offers styles, and it has a second tool to step back from.</summary>
    private const int StyledLevel = 4;

    public override string Name => "screens";

    private static UIManager Hub => UIManager.instance;

    public override void Play(Player player, string argument)
    {
        player.Prepare(save =>
        {
            save.SetInt("LevelId", StyledLevel);
            save.SetInt("EarringsOrnaments3isUnclock", 1);
        });
        player.Start();
        player.AcceptPolicy();
        player.Play("settings", () => SwitchSoundOff(player));
        player.Play("ornaments", () => BrowseOrnaments(player));
        player.Play("picker and back", () => ChangeMind(player));
        player.Play("double reward", () => DoubleTheReward(player));
        player.Play("home", () => GoHome(player));
    }

    private static void SwitchSoundOff(Player player)
    {
        player.Tap("TopBar/Gear");
        player.Tap("Panel/Sound/On");
        player.Wait(0.4f);
        player.Shot("settings");
        Player.Expect(MusicBase.instance.isMute && SourceBase.instance.isMute, "silence");
        player.Tap("Panel/Sound/Off");
        player.Tap("Settings/Panel/Done");
        Player.Expect(!MusicBase.instance.isMute, "the music back");
    }

    private static void BrowseOrnaments(Player player)
    {
        player.Tap("Menu/Ornaments");
        player.Wait(0.6f);
        player.Shot("ornaments");
        var earrings = Hub.ornamentsUI.ornamentsParents[0];
        Player.Expect(earrings.NumberText.Value.StartsWith("1/") && earrings.Parent.GetBelow<OrnamentItem>()!.OrnamentId == 3, "the one owned earring first");
        player.Tap("Headwear/Tab");
        player.See("Headwear/Page");
        player.Tap("Ornaments/Panel/Close");
    }

    private static void ChangeMind(Player player)
    {
        new LadderPlayer(player).Enter("screens");
        player.Tap("Picker/Tray/Lower");
        player.Tap("Picker/Tab");
        var makeover = new MakeoverPlayer(player, "screens");
        makeover.PlayStep();
        player.Wait(1);
        player.Tap(Hub.gameUI.BackBtn);
        makeover.PickStyle("screens-again", Hub.gameUI.tattonFaceItems[1]);
        makeover.PlayToResult();
    }

    private static void DoubleTheReward(Player player)
    {
        var (reward, loads) = (Hub.rewardCoin, Scenes.LoadCount);
        player.WatchVideo(player.See("Payout/Double"));
        player.WaitFor("the next level", () => Scenes.LoadCount > loads);
        Player.Expect(GameData.CoinFloat == 3 * reward, $"three times {reward} coins, but there are {GameData.CoinFloat}");
    }

    private static void GoHome(Player player)
    {
        new LadderPlayer(player).PlayLevel(StyledLevel + 1);
        player.Tap("Onward/Home");
        player.See("Start/Play");
    }
}
