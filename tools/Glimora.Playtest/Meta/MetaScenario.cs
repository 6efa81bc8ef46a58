/*
 * Plays one save through the skin screen, two makeovers, the store and the album, then restarts
 * and compares what is shown. The steps share that save and the screen the last one left open, so
 * their order matters. The first makeover must end on its result for the gallery step, and the
 * game is started afresh after each makeover to get back to the start screen. The private methods
 * read state through SkinRows and SkinTile, which look at the live scene.
 */
namespace Glimora.Playtest;

/// <summary>"meta" earns coins and spends them on the salon and on skins, fills the album, and finds it all kept after a restart.</summary>
public sealed class MetaScenario : Scenario
{
    /// <summary>A face's last level, which goes into the album and ends with the lipstick.</summary>
    private const int Level = 9;

    public override string Name => "meta";

    public override void Play(Player player, string argument)
    {
        player.Prepare(save =>
        {
            // Coins and level must be in the save before the first start: the skin step needs a
            // balance that already covers a lipstick skin.
            save.SetInt("LevelId", Level);
            save.SetInt("EventLevelId", 20);
            save.SetFloat("CoinFloat", 4000);
        });
        player.OpenStartScreen();
        player.Play("empty album", () => player.BrowseAlbum(0));
        player.Play("skin screen", () => BuySkin(player));
        player.Play("skin in a level", () => PlayWithSkins(player));
        player.Play("save to gallery", () => SavePicture(player));
        // The gallery step leaves the makeover's result open, and Earn enters its level from the
        // start screen.
        player.OpenStartScreen();
        player.Play("earn", () => Earn(player));
        player.OpenStartScreen();
        player.Play("upgrade by video", player.UpgradeByVideo);
        player.Play("upgrade by coins", player.UpgradeUntilBroke);
        // Two pictures by now, against none at the beginning, since two makeovers were played to
        // their result in between.
        player.Play("album", () => player.BrowseAlbum(2));
        player.Play("restart", () => MuteAndRestart(player));
    }

    /// <summary>
    /// Begins on the start screen and returns there, as PlayWithSkins enters its level from it.
    /// </summary>
    private static void BuySkin(Player player)
    {
        Player.Expect(Scenes.Find("Menu/Skins/Mark") != null, "the dot of an affordable skin");
        player.Tap("Menu/Skins");
        player.See("Skins/Back");
        var rows = SkinRows();
        // Takes the second tile of the lipstick row. The row is found by its translated name, and
        // Single fails unless exactly one row bears it.
        var skin = new SkinTile(rows.Single(row => row.Find("Name")!.Need<Text>().Value == XLocalization.Get("Lipstick")).Find("Skins")!.Children[1]);
        // Both are read before the tap, because Price turns null as soon as the tile hides its
        // money part.
        var (coins, price) = (player.CoinsShown(), skin.Price);
        // A null price compares as false, so a tile that is not for sale fails here too.
        Player.Expect(price > 0, "a price on the skin");
        player.Tap(skin.Object);
        player.ExpectCoinsShown(coins - price!.Value, "the skin to be paid for once");
        Player.Expect(skin.InUse, "the skin to be equipped");
        player.Wait(0.4f);
        player.Shot("skin-bought");
        player.Wait(1);
        // Takes a picture at one row in three, starting with the second: of seven rows, those at
        // index 1 and 4.
        foreach (var (index, row) in rows.Index().Where(row => row.Index % 3 == 1))
        {
            player.ScrollTo(row);
            player.Shot($"skins-{index}");
        }
        player.Tap("Skins/Back");
    }

    /// <summary>
    /// Gets a skin by video inside a level and checks that the tool wears it. It stops at the
    /// result, where SavePicture goes on.
    /// </summary>
    private static void PlayWithSkins(Player player)
    {
        new LadderPlayer(player).Enter("first");
        player.See("SkinPanel/Handle");
        player.Wait(1.2f);
        player.Shot("skin-handle");
        player.Tap("SkinPanel/Handle/Open");
        player.Wait(0.6f);
        player.Shot("skin-panel");
        var skin = player.See("SkinPanel/Tray/Panel/Skins").Children.Where(tile => tile.IsLive).Select(tile => new SkinTile(tile)).First(tile => tile.OffersVideo);
        player.WatchVideo(skin.Object);
        player.WaitFor("the panel to close", () => Scenes.Find("SkinPanel/Veil") == null);
        // The tile's own sprite is the yardstick: the tool in hand must draw the very same one.
        var picture = skin.Object.Find("skin")!.Need<Image>().Sprite;
        var makeover = new MakeoverPlayer(player, "first");
        makeover.PickStyle("skinned", player.See("Picker/Tray/Row/Content").Children[0].Need<TattonFaceItem>());
        // A matching sprite counts only if it is live and its centre lies within the screen, so a
        // tool still waiting outside the view does not end the wait.
        player.WaitFor("the tool in hand to wear the new skin", () => Scenes.All<ToolSkin>().Any(tool => tool.Object.AllBelow<SpriteRenderer>()
            .Any(renderer => renderer.Object.IsLive && renderer.Sprite == picture && new Area(Vector2.Zero, ScreenSize).Contains(Camera.Main!.ToScreen(renderer.Bounds.Centre)))));
        player.Shot("skin-in-hand");
        player.Wait(1.5f);
        makeover.PlayToResult();
    }

    /// <summary>
    /// Needs the makeover result that PlayWithSkins left open.
    /// </summary>
    private static void SavePicture(Player player)
    {
        // What lands in the phone's gallery is for the unit tests: a player sees it only outside the game.
        player.Tap("Sheet/Save");
        player.Wait(0.5f);
        player.Shot("saved");
        Player.Expect(Scenes.Find("Sheet/Save") != null && !player.Host.HasQuit, "the result to stay after a save");
    }

    private static void Earn(Player player)
    {
        new LadderPlayer(player).Enter($"{Level}");
        var makeover = new MakeoverPlayer(player, $"{Level}");
        makeover.PlayToEnd();
        // Read between the last move and the result, so that the reward is not yet in it: with 500
        // before and a reward of 120, 620 must show.
        var before = player.CoinsShown();
        makeover.SeeResult();
        player.ExpectCoinsShown(before + player.RewardShown(), "the result to pay its reward");
    }

    private static void MuteAndRestart(Player player)
    {
        player.Tap("TopBar/Gear");
        player.Tap("Sound/On");
        player.Tap("Settings/Panel/Done");
        // Taken after muting and before the restart; Possessions ends on the start screen, so the
        // restart begins from there.
        var before = Possessions(player);
        player.OpenStartScreen();
        player.Shot("restarted");
        var after = Possessions(player);
        Player.Expect(after == before, $"{before} after the restart, but found {after}");
        // The tap that is listened for also opens the skin screen, which is why Skins/Back
        // follows.
        Player.Expect(player.Host.SoundsHeard.Count == 0 && !player.HearsATap("Menu/Skins"), "the sound to stay off");
        player.Tap("Skins/Back");
        player.BrowseAlbum(2);
    }

    /// <summary>What the start screen, the store and the skin screen show of the balance, the salon and the skins in use.</summary>
    private static string Possessions(Player player)
    {
        player.Tap("Menu/Store");
        player.Wait(0.5f);
        // ToList reads the texts while the store is still open.
        var stages = player.See("Store/Cards").Children.Select(card => card.Find("Level")!.Need<Text>().Value).ToList();
        player.Tap("Store/Back");
        player.Tap("Menu/Skins");
        player.See("Skins/Back");
        // One number a row: the index of the tile in use, or -1 if none is. "1 0" means the second
        // tile of the first row and the first of the second.
        var skins = SkinRows().Select(row => row.Find("Skins")!.Children.ToList().FindIndex(tile => new SkinTile(tile).InUse));
        player.Tap("Skins/Back");
        return $"{player.CoinsShown()} coins, stages {string.Join(", ", stages)}, skins {string.Join(' ', skins)}";
    }

    /// <summary>
    /// Works only while the skin screen is open; without its list, the lookup gives null and the
    /// call throws.
    /// </summary>
    private static List<SceneObject> SkinRows() => [.. Scenes.Find("Skins/Body/List/Content")!.Children.Where(row => row.IsLive)];

    /// <summary>What a skin's tile shows: whether it is in use, and what it costs.</summary>
    private readonly record struct SkinTile(SceneObject Object)
    {
        /// <summary>
        /// Looked up anew at each call, since the struct holds just the scene object. A tile
        /// fetched before a tap therefore shows the state after it.
        /// </summary>
        public bool InUse => Object.Find("use")!.IsLive;

        public bool OffersVideo => Object.Find("video")!.IsLive;

        /// <summary>None unless it is for sale.</summary>
        public long? Price => Object.Find("money")!.IsLive ? Displayed.NumberAtEnd(Object.Find("money/Price/Amount")!.Need<Text>().Value) : null;
    }
}
