/*
 * Plays one session through the side screens, in five named parts that share a single player and
 * no other state. Each part begins on the screen where the one before it left the game, so their
 * order matters. The first two work from the menu, the third enters the level and plays it to its
 * result, the fourth takes the reward there, and the last plays the level after it.
 */
namespace Glimora.Playtest;

/// <summary>The side ways around a level: settings, the collection, the picker's tab, Back, the doubled reward and Home.</summary>
public sealed class ScreensScenario : Scenario
{
    /// <summary>Its first tool offers styles, and it has a second tool to step back from.</summary>
    private const int StyledLevel = 4;

    public override string Name => "screens";

    public override void Play(Player player, string argument)
    {
        player.Prepare(save =>
        {
            save.SetInt("LevelId", StyledLevel);
            // BrowseOrnaments counts on this one earring being owned.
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
        // The tap that is listened for is the one on Done, so the gear has to be tapped again
        // afterwards.
        Player.Expect(!player.HearsATap("Settings/Panel/Done"), "silence");
        player.Tap("TopBar/Gear");
        player.Tap("Panel/Sound/Off");
        Player.Expect(player.HearsATap("Settings/Panel/Done"), "the sound back");
    }

    private static void BrowseOrnaments(Player player)
    {
        player.Tap("Menu/Ornaments");
        player.Wait(0.6f);
        player.Shot("ornaments");
        // Owned items come first: earring 3 has to lead the list, unlocked, under a count that
        // starts with "1/".
        var (count, first) = (player.See("Earrings/Tab/Count").Need<Text>().Value, player.See("Earrings/Page/List/Content").Children[0]);
        var picture = first.Find("Picture")!.Need<Image>().Sprite;
        Player.Expect(count.StartsWith("1/", StringComparison.Ordinal) && picture == Assets.Sprite("Art/Ornaments/Earrings#Icon3") && !first.Find("Locked")!.IsLive,
            $"the one owned earring first, but the tab counts {count} and the first shows {picture?.Name}");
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
        // Gets past the first tool, so that Back has a step to return from and brings the styles
        // up again.
        makeover.PlayStep();
        player.Wait(1);
        player.Tap("Level/Back");
        makeover.PickStyle("screens-again", player.See("Picker/Tray/Row/Content").Children[1].Need<TattonFaceItem>());
        makeover.PlayToResult();
    }

    private static void DoubleTheReward(Player player)
    {
        // Both are read before the video, because the level shown moves on after it.
        var (reward, level) = (player.RewardShown(), LadderPlayer.LevelShown(player));
        player.WatchVideo(player.See("Payout/Double"));
        player.WaitFor("the next level", () => LadderPlayer.LevelShown(player) == level + 1);
        // A reward of 50 has to leave 150 coins on the screen.
        player.ExpectCoinsShown(3 * reward, $"three times the reward of {reward}");
    }

    private static void GoHome(Player player)
    {
        new LadderPlayer(player).PlayLevel(StyledLevel + 1);
        player.Tap("Onward/Home");
        player.See("Start/Play");
    }
}
