/*
 * Plays the store through taps and direct calls, then checks coins, saved stages, card labels and
 * the pieces standing in the storefront. Each test begins with StartWith, which sets the coins and
 * may edit the save the game then reads. Front holds the sections and the scene objects, while
 * Hub.storeUI holds the cards that show them; a purchase has to appear in both.
 */
namespace Glimora.Game.Tests;

public sealed class StoreTests : MetaGameTest
{
    /// <summary>
    /// One index serves the card list, Front.sections and the save keys, so 4 also means
    /// "Section4Level" and "4PlayVideo".
    /// </summary>
    private const int Sign = 4;
    private const int Garden = 5;

    private static StoreFront Front => GameManager.instance.storeFront;
    private static StoreItem SignCard => Hub.storeUI.stores[Sign];
    /// <summary>
    /// Keeps child order, which the upgrade test relies on, and leaves out inactive children and
    /// particle effects.
    /// </summary>
    private static IEnumerable<string> Pieces => Front.Object.Children.Where(piece => piece.Active && piece.Get<Particles>() == null).Select(piece => piece.Name);

    [Fact]
    public void The_exact_price_buys_one_stage_although_the_mark_stays_hidden()
    {
        StartWith(150, NoVideoOffers);
        Assert.False(Hub.startUI.StoreUp.Active);

        Player.Tap("Menu/Store");
        Player.Tap(SignCard.Object);
        Player.Tap(SignCard.Object);

        // 150 coins less the price of 150 leave 0, and the two taps raise the stage once. The card
        // counts from one, so stored level 1 reads "Level 2".
        Assert.Equal((0f, 1, "Level 2", "$ 600"), (GameData.CoinFloat, Preferences.GetInt("Section4Level"), SignCard.txt_Level.Value, SignCard.txt_Money.Value));
    }

    [Fact]
    public void An_upgrade_takes_the_place_of_the_old_stage_behind_the_sections_in_front()
    {
        StartWith(400);

        Front.ClickUpgradeStore(0, isVideo: false);

        // Walls1 has to stand second, where Walls0 was; added at the end it would follow Garden0.
        Assert.Equal(["Street", "Walls1", "Windows0", "Door0", "Awning0", "Sign0", "Garden0"], Pieces);
    }

    [Theory]
    [InlineData(99, "Sign3", "MAX", false)]
    [InlineData(-1, "Sign0", "$ 150", true)]
    public void A_stored_stage_that_does_not_exist_falls_back(int stored, string piece, string price, bool canBuy)
    {
        // A stage past the end becomes the last one, and a negative one becomes the first. The
        // 9000 coins cover the 150, so MAX alone explains the refusal.
        StartWith(9000, save =>
        {
            NoVideoOffers(save);
            save.SetInt("Section4Level", stored);
        });

        Assert.Contains(piece, Pieces);
        Assert.Equal((price, canBuy), (SignCard.txt_Money.Value, SignCard.isCanClcik));
    }

    [Fact]
    public void A_video_offer_survives_a_failure_pays_once_and_never_returns()
    {
        StartWith(0);
        RedrawOffers();

        SignCard.CallBack(false);
        Assert.Equal("FREE", SignCard.txt_Money.Value);
        SignCard.CallBack(true);
        // The repeated success must not raise the level again, hence the expected level of 1.
        SignCard.CallBack(true);
        Assert.True(Preferences.Has("LastDateTime"));
        Player.OpenStartScreen();
        RedrawOffers();

        Assert.Equal((1, false), (Front.sections[Sign].level, SignCard.isVideo));
    }

    [Fact]
    public void Coins_spent_on_a_skin_are_missed_by_the_store()
    {
        StartWith(200, NoVideoOffers);
        Assert.True(Hub.startUI.StoreUp.Active);

        Player.Tap("Menu/Skins");
        Player.Tap(Player.See<SkinItem>().buttons[1].Object);
        Player.Tap("Skins/Back");
        Assert.False(Hub.startUI.StoreUp.Active);
        Player.Tap("Menu/Store");

        Assert.True(SignCard.NotObj.Active);
    }

    [Fact]
    public void A_level_that_starts_by_itself_gets_only_the_indoor_decorations()
    {
        StartWith(0, save => save.SetInt($"Section{Garden}Level", 2));

        // Set before the scene loads, so that the level starts without passing through the
        // storefront.
        GameData.isNextLevel = true;
        Scenes.Load(SceneIndex.Makeover);
        Player.Wait(1);

        Assert.Empty(Pieces);
        Assert.True(GameManager.instance.Object.Find("Indoors2")?.IsLive);
    }

    private static void NoVideoOffers(PreferenceStore save) => save.SetInt($"{Sign}PlayVideo", 1);

    private static void RedrawOffers()
    {
        // One draw need not bring an offer; 200 give it ample chance to appear, and make its
        // absence after a watched video convincing.
        for (var draw = 0; draw < 200; draw++)
        {
            Hub.storeUI.UpdateStore(Front.sections);
        }
    }
}
