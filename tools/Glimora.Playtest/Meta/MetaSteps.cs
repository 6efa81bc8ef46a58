namespace Glimora.Playtest;

/// <summary>What a player does in the store and the album. Each step begins and ends on the start screen.</summary>
public static class MetaSteps
{
    private const int MostRestarts = 25;

    /// <summary>The salon's cards, while the store is open.</summary>
    private static List<StoreCard> Cards => [.. Scenes.Find("Store/Cards")!.Children.Select(card => new StoreCard(card))];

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
        for (var restarts = 0; ; restarts++)
        {
            player.OpenStore();
            if (Cards.Exists(card => card.OffersVideo))
            {
                break;
            }
            Player.Expect(restarts < MostRestarts, "a video offer now and then");
            player.OpenStartScreen();
        }
        var index = Cards.FindIndex(card => card.OffersVideo);
        var (stage, coins) = (Cards[index].Stage, player.CoinsShown());
        player.WatchVideo(Cards[index].Object);
        player.WaitFor("the free upgrade", () => Cards[index].Stage == stage + 1);
        player.Wait(0.1f);
        player.ExpectCoinsShown(coins, "a video upgrade to cost nothing");
        player.Wait(0.4f);
        player.Shot("upgraded");
        player.Tap("Store/Back");
    }

    public static void UpgradeUntilBroke(this Player player)
    {
        Player.Expect(Scenes.Find("Menu/Store/Mark") != null, "the mark of an affordable upgrade");
        player.OpenStore();
        for (var index = CheapestAffordable(); index >= 0; index = CheapestAffordable())
        {
            var card = Cards[index];
            var (stage, price, balance) = (card.Stage, card.Price!.Value, player.CoinsShown());
            player.Tap(card.Object);
            player.ExpectCoinsShown(balance - price, $"one stage for its price of {price}");
            Player.Expect(Cards[index].Stage == stage + 1, "one stage for its price");
        }
        player.Wait(3);
        var coins = player.CoinsShown();
        player.Tap(Cards.First(card => card.Price > 0 && !card.Affordable && !card.OffersVideo).Object);
        player.Wait(0.1f);
        Player.Expect(Scenes.Find("Tips/Refused") != null && player.CoinsShown() == coins, "the tip, and nothing paid");
        player.Wait(0.4f);
        player.Shot("too-few-coins");
        var videoOffered = Cards.Exists(card => card.OffersVideo);
        player.Tap("Store/Back");

        // Every card with a price in reach was bought; one that offers a video shows no price, and may still be in reach.
        Player.Expect(Scenes.Find("Menu/Store/Mark") == null || videoOffered, "the mark to follow the balance");
    }

    public static void BrowseAlbum(this Player player, int pictures)
    {
        player.Tap("Menu/Album");
        player.See("Album/Back");
        player.Wait(0.5f);
        player.Shot($"album-of-{pictures}");
        var thumbnails = player.See("Album/Body/Grid/Content").Children.Where(thumbnail => thumbnail.IsLive).ToList();
        Player.Expect(thumbnails.Count == pictures && (Scenes.Find("Album/Body/Empty") != null) == (pictures == 0), $"{pictures} pictures in the album");
        if (pictures > 0)
        {
            player.Tap(thumbnails[0]);
            player.Tap("Album/Body/Large/Next");
            player.Wait(0.5f);
            player.Shot("album-large");
            Player.Expect(Player.CanPress(player.See("Large/Frame/Strip").Children[Math.Min(1, pictures - 1)]), "the next picture to come into view");
            player.Tap("Album/Back");
        }
        player.Tap("Album/Back");
    }

    private static void OpenStore(this Player player)
    {
        player.Tap("Menu/Store");
        player.Wait(0.5f);
        player.Shot("store");
    }

    /// <returns>The index of the cheapest card that may be bought with coins, or -1.</returns>
    private static int CheapestAffordable() =>
        Cards.Index().Where(card => card.Item.Affordable).OrderBy(card => card.Item.Price).Select(card => card.Index).DefaultIfEmpty(-1).First();

    /// <summary>What a card of the store shows: its stage, its price, and which of its pills is on.</summary>
    private readonly record struct StoreCard(SceneObject Object)
    {
        public int Stage => Displayed.NumberAtEnd(Object.Find("Level")!.Need<Text>().Value) ?? 0;

        /// <summary>None while it reads "FREE" or "MAX".</summary>
        public long? Price => Displayed.NumberAtEnd(Object.Find("Price")!.Need<Text>().Value);

        public bool OffersVideo => Object.Find("Video")!.IsLive;

        public bool Affordable => Object.Find("Can")!.IsLive;
    }
}
