using System.Globalization;

namespace Glimora.Playtest;

/// <summary>What a player does in the store and the album. Each step begins and ends on the start screen.</summary>
public static class MetaSteps
{
    private const int MostRestarts = 25;

    private static List<StoreItem> Cards => UIManager.instance.storeUI.stores;

    /// <summary>The balance as the top bar shows it.</summary>
    public static long CoinsShown(this Player player) => long.Parse(player.See("TopBar/Coins/Amount").Need<Text>().Value, CultureInfo.InvariantCulture);

    /// <summary>Starts the game afresh.</summary>
    public static void OpenStartScreen(this Player player)
    {
        player.Start();
        player.AcceptPolicy();
        player.See<StartUI>();
        player.Wait(0.8f);
    }

    /// <summary>Comes back until a card offers a video, which is drawn by lot.</summary>
    public static void UpgradeByVideo(this Player player)
    {
        for (var restarts = 0; !Cards.Exists(card => card.isVideo); restarts++)
        {
            Player.Expect(restarts < MostRestarts, "a video offer now and then");
            player.OpenStartScreen();
        }
        player.OpenStore();
        var card = Cards.First(card => card.isVideo);
        var (level, coins) = (SectionOf(card).level, GameData.CoinFloat);
        player.WatchVideo(card.Object);
        player.WaitFor("the free upgrade", () => SectionOf(card).level == level + 1);
        Player.Expect(GameData.CoinFloat == coins, "a video upgrade to cost nothing");
        player.Wait(0.4f);
        player.Shot("upgraded");
        player.Tap("Store/Back");
    }

    public static void UpgradeUntilBroke(this Player player)
    {
        Player.Expect(UIManager.instance.startUI.StoreUp.IsLive, "the mark of an affordable upgrade");
        player.OpenStore();
        while (Cards.Where(card => card.CanObj.Active).MinBy(card => card.money) is { } card)
        {
            var expected = (SectionOf(card).level + 1, GameData.CoinFloat - card.money);
            player.Tap(card.Object);
            Player.Expect((SectionOf(card).level, GameData.CoinFloat) == expected, "one stage for its price");
        }
        player.Wait(3);
        var coins = GameData.CoinFloat;
        player.Tap(Cards.First(card => card.NotObj.Active && card.money > 0).Object);
        Player.Expect(player.See<TipsUI>().butFail.Object.IsLive && GameData.CoinFloat == coins, "the tip, and nothing paid");
        player.Wait(0.4f);
        player.Shot("too-few-coins");
        player.Tap("Store/Back");

        // A card that offers a video was passed over, whatever it would cost.
        var stillAffordable = Cards.Exists(card => card.isVideo && card.money < coins);
        Player.Expect(UIManager.instance.startUI.StoreUp.IsLive == stillAffordable, "the mark to follow the balance");
    }

    public static void BrowseAlbum(this Player player, int pictures)
    {
        player.Tap("Menu/Album");
        var album = player.See<AlbumUI>();
        player.Wait(0.5f);
        player.Shot($"album-of-{pictures}");
        Player.Expect(album.items.Count == pictures && album.none.IsLive == (pictures == 0), $"{pictures} pictures in the album");
        if (pictures > 0)
        {
            player.Tap(album.items[0].Object);
            player.Tap(album.rightBut.Object);
            player.Wait(0.5f);
            player.Shot("album-large");
            Player.Expect(Player.CanPress(album.detItem[Math.Min(1, pictures - 1)].Object), "the next picture to come into view");
            player.Tap(album.backBut.Object);
        }
        player.Tap(album.backBut.Object);
    }

    private static void OpenStore(this Player player)
    {
        player.Tap("Menu/Store");
        player.Wait(0.5f);
        player.Shot("store");
    }

    private static Section SectionOf(StoreItem card) => GameManager.instance.storeFront.sections.First(section => section.id == card.StoreId);
}
