namespace Glimora.Playtest;

/// <summary>"meta" earns coins and spends them on the salon and on skins, fills the album, and finds it all kept after a restart.</summary>
public sealed class MetaScenario : Scenario
{
    /// <summary>A face's last level, which goes into the album and ends with the lipstick.</summary>
    private const int Level = 9;

    public override string Name => "meta";

    private static UIManager Hub => UIManager.instance;

    public override void Play(Player player, string argument)
    {
        player.Prepare(save =>
        {
            save.SetInt("LevelId", Level);
            save.SetInt("EventLevelId", 20);
            save.SetFloat("CoinFloat", 4000);
        });
        player.OpenStartScreen();
        player.Play("empty album", () => player.BrowseAlbum(0));
        player.Play("skin screen", () => BuySkin(player));
        player.Play("skin in a level", () => PlayWithSkins(player));
        player.Play("save to gallery", () => SavePicture(player));
        player.OpenStartScreen();
        player.Play("earn", () => Earn(player));
        player.OpenStartScreen();
        player.Play("upgrade by video", player.UpgradeByVideo);
        player.Play("upgrade by coins", player.UpgradeUntilBroke);
        player.Play("album", () => player.BrowseAlbum(2));
        player.Play("restart", () => MuteAndRestart(player));
    }

    private static void BuySkin(Player player)
    {
        Player.Expect(Scenes.Find("Menu/Skins/Mark") != null, "the dot of an affordable skin");
        player.Tap("Menu/Skins");
        var rows = player.See<SkinUI>().Object.AllBelow<SkinItem>().ToList();
        var skin = rows.First(row => row.toolMode == ToolMode.Lipstick).buttons[1];
        var coins = GameData.CoinFloat;
        player.Tap(skin.Object);
        Player.Expect(skin.isUse && GameData.CoinFloat == coins - skin.info!.number, "the skin to be paid for once and equipped");
        player.Wait(0.4f);
        player.Shot("skin-bought");
        player.Wait(1);
        foreach (var row in rows.Where((_, index) => index % 3 == 1))
        {
            player.ScrollTo(row.Object);
            player.Shot($"skins-{row.toolMode}");
        }
        player.Tap("Skins/Back");
    }

    private static void PlayWithSkins(Player player)
    {
        new LadderPlayer(player).Enter("first");
        var panel = player.See<ChangSkin>();
        player.Wait(1.2f);
        player.Shot("skin-handle");
        player.Tap(panel.open.Object);
        player.Wait(0.6f);
        player.Shot("skin-panel");
        var skin = panel.skinBases.First(skin => skin.info!.unlock == UnlockType.Video);
        player.WatchVideo(skin.Object);
        player.WaitFor("the panel to close", () => !Hub.isOpenSkinUI);
        Player.Expect(player.See<ToolSkin>().spriteRenderer[0].Sprite == skin.info!.img, "the tool in hand to wear the new skin");
        player.Wait(1.5f);
        new MakeoverPlayer(player, "first").PlayToResult();
    }

    private static void SavePicture(Player player)
    {
        player.Tap(Hub.savePhone.Object);
        player.Wait(0.5f);
        player.Shot("saved");
        var saved = Directory.GetFiles(Path.Combine(player.DataFolder, "Glimora"), "*.png");
        Player.Expect(saved is [var file] && Texture.Decode(File.ReadAllBytes(file)) != null, "one picture in the gallery");
    }

    private static void Earn(Player player)
    {
        new LadderPlayer(player).Enter($"{Level}");
        var makeover = new MakeoverPlayer(player, $"{Level}");
        makeover.PlayToEnd();
        var before = player.CoinsShown();
        makeover.SeeResult();
        Player.Expect(player.CoinsShown() - before == Hub.rewardCoin, $"the result to pay its reward of {Hub.rewardCoin}, but {before} became {player.CoinsShown()}");
    }

    private static void MuteAndRestart(Player player)
    {
        player.Tap("TopBar/Gear");
        player.Tap("Sound/On");
        player.Tap("Settings/Panel/Done");
        var before = Possessions(player);
        player.OpenStartScreen();
        player.Shot("restarted");
        var after = Possessions(player);
        Player.Expect(after == before, $"{before} after the restart, but found {after}");
        Player.Expect(MusicBase.instance.isMute && SourceBase.instance.isMute, "the sound to stay off");
        player.BrowseAlbum(2);
    }

    /// <summary>What the start screen and the skin screen show of the balance, the salon and the skins in use.</summary>
    private static string Possessions(Player player)
    {
        var stages = GameManager.instance.storeFront.sections.Select(section => section.level);
        player.Tap("Menu/Skins");
        var rows = player.See<SkinUI>().Object.AllBelow<SkinItem>().ToList();
        var skins = rows.Select(row => row.buttons.FindIndex(button => button.isUse));
        player.Tap("Skins/Back");
        return $"{player.CoinsShown()} coins, stages {string.Join(' ', stages)}, skins {string.Join(' ', skins)}";
    }
}
