/*
 * Checks the dress-up stage that follows the makeover steps: buying ornaments, moving between
 * stages and tinting an item by its hue. Each test calls OpenStage first, then works on Stage and
 * its decorations, whose dressUpInfo holds the worn state and the sprites in the scene.
 */
namespace Glimora.Game.Tests;

public sealed class DressUpTests : HubTest
{
    private static DressUpUI Stage => Hub.dressUpUI;

    [Fact]
    public void AnOrnamentIsPaidForOnceAndJoinsTheCollection()
    {
        OpenStage();
        var item = Stage.decorations.First(item => item.dressUpInfo is { OrnamentsId: > 0, UnclockCoin: > 0 });
        var (info, key) = (item.dressUpInfo, $"HeadgearOrnaments{item.dressUpInfo.OrnamentsId}isUnclock");
        // UpdateCoin adds to the purse. One coin short here and 51 more later make the price plus
        // 50, so a single payment leaves exactly 50.
        GameData.UpdateCoin(info.UnclockCoin - 1);
        Player.ScrollTo(item.Object);
        Player.Tap(item.Object);
        Player.See("Tips/Refused");
        Assert.False(info.isDress || Preferences.Has(key));

        GameData.UpdateCoin(51);
        // The taps put the item on, take it off and put it on again; the coins stay at 50, so
        // wearing it again is free.
        foreach (var worn in new[] { true, false, true })
        {
            Player.Tap(item.Object);
            Assert.Equal((worn, worn, 50), (info.isDress, info.ShowSprite[0].Active, GameData.CoinFloat));
        }
        Assert.Equal(1, Preferences.GetInt(key));
    }

    [Fact]
    public void EmptyStagesAreSkippedBothWays()
    {
        OpenStage();
        var earrings = Level.dressUpInfos.FindAll(item => item.dressUpType == DressUpType.Earring);
        // With only earrings given, the other stages have nothing to offer: going back ends on
        // stage 1 and going forward leads to the result.
        Stage.InitDressUp(earrings);
        Assert.True(earrings[0].isDress);
        Stage.ClickLastStage();
        Assert.Equal(1, Stage.StageId);

        Stage.ClickNextStage();
        Player.WaitFor("the result", () => Hub.resultUI.IsLive);
        Assert.Equal(Hub.rewardCoin, GameData.CoinFloat);
    }

    [Fact]
    public void TheHueHandleTintsOnlyTheLatestItemAtAnyCanvasScale()
    {
        OpenStage();
        var hair = Stage.decorations[0].dressUpInfo.ShowSprite[0].GetBelow<SpriteRenderer>()!;
        Player.Tap(Stage.NextStateBtn.Object);
        Player.Tap(Stage.decorations[0].Object);
        var paint = Stage.decorations[0].dressUpInfo.ShowSprite[0].GetBelow<SpriteRenderer>()!;
        var picker = Player.See<ModifyColor>();
        // Half the scale shows up any hue worked out from the strip's unscaled size.
        picker.Object.LocalScale *= 0.5f;
        Player.Wait(0.5f);

        var (handle, strip) = (picker.dragColor!.Object, picker.rect_HuePanel.WorldArea);
        Player.Drag(Player.PlaceOf(handle), strip.Centre);
        // The strip's middle is halfway round the hue circle, which is cyan: no red, full green
        // and blue.
        Assert.Equal((0, 1, 1), (Math.Round(paint.Color.R, 1), Math.Round(paint.Color.G, 1), Math.Round(paint.Color.B, 1)));
        Player.Drag(Player.PlaceOf(handle), strip.Max + new Vector2(200, 0));
        // A drag 200 past the end leaves the handle on the strip's edge.
        Assert.Equal(strip.Max.X, handle.Position.X, 0.01f);
        Assert.Equal(Color.White, hair.Color);
    }

    private void OpenStage()
    {
        OpenLevel(LastLevelOfFace);
        SkipSteps();
        Player.Wait(0.5f);
    }
}
