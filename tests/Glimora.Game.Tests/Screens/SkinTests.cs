/*
 * Checks the skins of the tools: buying and equipping them on the skin screen, unlocking them by
 * video, dressing a tool, and the panel offered during a step. Choices are stored under Skin_ and
 * the tool's mode, so a test can prepare one in the save or read it back afterwards. The coins
 * given to StartWith decide what can be bought.
 */
namespace Glimora.Game.Tests;

public sealed class SkinTests : MetaGameTest
{
    [Theory]
    [InlineData(199, false)]
    [InlineData(200, true)]
    [InlineData(450, true)]
    public void A_skin_is_sold_once_and_only_for_its_full_price(float coins, bool sold)
    {
        StartWith(coins);
        // The red mark on the start screen appears only when the coins reach a skin's price.
        Assert.Equal(sold, Player.See<RedTips>()._red.Active);
        var lipsticks = OpenLipsticks();

        // Index 1 is the strawberry skin and 0 the classic one. The first tap buys and the later
        // ones only equip; with 450 coins a second charge would be affordable, so 250 left proves
        // there was none.
        foreach (var index in (int[])[1, 0, 1, 1])
        {
            Player.Tap(lipsticks[index].Object);
        }

        Assert.Equal(sold ? coins - 200 : coins, GameData.CoinFloat);
        Assert.Equal(sold ? 1 : 0, Preferences.GetInt("Skin_LipstickStrawberry"));
        Assert.Equal(sold ? "Skin_Lipstick_Strawberry" : "Skin_Lipstick_Classic", Preferences.GetString("Skin_Lipstick"));
        Assert.Equal(!sold, Player.See<TipsUI>().butFail.Object.Active);
    }

    [Fact]
    public void A_failed_video_neither_unlocks_a_skin_nor_takes_one_back()
    {
        StartWith(0);
        var skin = OpenLipsticks()[3];

        skin.CallBack(false);
        Assert.False(skin.isUnlock);
        skin.CallBack(true);
        skin.CallBack(false);

        // The last video failed, but the unlock earned by the one before it must hold.
        Assert.True(OwnedSkins.IsUnlocked(ToolMode.Lipstick, skin.info!.id));
    }

    [Fact]
    public void A_stored_skin_that_is_gone_leaves_the_tool_alone_and_gives_way_to_the_first()
    {
        StartWith(0, save => save.SetString("Skin_Lipstick", "Skin_Lipstick_Retired"));

        // The stored name matches no skin, so the tool keeps the sprite it was built with, and the
        // skin screen then falls back to the first skin.
        Assert.Same(Assets.Sprite("Art/UI/Icons#Star"), GivenLipstick().spriteRenderer[0].Sprite);
        Assert.True(OpenLipsticks()[0].isUse);
    }

    [Fact]
    public void A_tool_wears_the_split_sprites_and_hides_the_renderers_left_over()
    {
        OwnedSkins.Equip(ToolMode.Lipstick, "Royal");

        var renderers = GivenLipstick().spriteRenderer;

        Assert.Same(Assets.Sprite("Art/Skins/Lipstick#Royal"), renderers[0].Sprite);
        // This skin has one sprite for two renderers. The second is switched off, or the tool's
        // own charm would show over the new skin.
        Assert.False(renderers[1].Object.Active);
    }

    [Fact]
    public void The_panel_holds_the_tools_back_until_a_purchase_or_the_next_step_closes_it()
    {
        StartWith(200, save => save.SetInt("LevelId", 2));
        new LadderPlayer(Player).Enter("mask");
        var panel = Player.See<ChangSkin>();

        Player.Tap(panel.open.Object);
        Assert.True(Hub.isOpenSkinUI);
        Player.Tap(panel.skinBases[1].Object);
        // The 200 coins pay for this skin exactly, and the purchase closes the panel by itself.
        Assert.Equal((false, "0"), (Hub.isOpenSkinUI, panel.coinText.Value));

        Player.Wait(2);
        Player.Tap(Player.PlaceOf(panel.leftUI));
        Player.Tap(panel.open.Object);
        // The panel is open again when the tool changes, as it does at the next step, so both the
        // panel and its button must go.
        ChangSkin.OnChangeTool!(ToolMode.Tweezers);
        Player.Wait(1);

        Assert.False(Hub.isOpenSkinUI || panel.but.Object.Active || Player.CanPress(panel.close.Object));
    }

    [Fact]
    public void A_step_offers_the_skins_of_its_tool_but_only_the_skin_screen_equips_the_first()
    {
        StartWith(0, save => save.SetInt("LevelId", 2));
        new LadderPlayer(Player).Enter("mask");
        var offered = Player.See<ChangSkin>().skinBases;

        Assert.NotEmpty(offered);
        // Opening the panel in a step must not choose for the player: no skin is in use and no
        // choice is stored.
        Assert.All(offered, skin => Assert.False(skin.isUse));
        Assert.Equal("", Preferences.GetString($"Skin_{offered[0].mode}"));
    }

    /// <summary>
    /// The buttons come back in the order of the row, which the tests rely on when they pick a skin
    /// by index.
    /// </summary>
    private List<SkinBase> OpenLipsticks()
    {
        Player.Tap("Menu/Skins");
        return Player.See<SkinUI>().Object.AllBelow<SkinItem>().First(row => row.toolMode == ToolMode.Lipstick).buttons;
    }

    private ToolSkin GivenLipstick() => Given("""
        ToolSkin: { mode: Lipstick, spriteRenderer: [Case, Charm] }
        children:
          Case: { SpriteRenderer: { sprite: Art/UI/Icons#Star } }
          Charm: { SpriteRenderer: {} }
        """).Need<ToolSkin>();
}
