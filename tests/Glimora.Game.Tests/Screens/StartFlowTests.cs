/*
 * Checks how play starts and moves on: the occasion card before a level, the start screen at rest,
 * and the strip of levels for a face. The tests reach into the live Hub, Level and GameManager to
 * set a situation up, so a level must be open, or the start screen shown, before they do.
 */
namespace Glimora.Game.Tests;

public sealed class StartFlowTests : HubTest
{
    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    // Without a card to stop at, it goes on.
    [InlineData(2, false, false)]
    public void ALevelThatStartsByItselfStopsAtTheCardOfADrawnOccasion(int candidates, bool hasCard, bool showsCard)
    {
        OpenLevel(1);
        // Read before the click, so that the wait below can tell the new scene from the old one.
        var loads = Scenes.LoadCount;
        Hub.NextLevelBtnClick(false);
        Player.WaitFor("the next level", () => Scenes.LoadCount > loads);
        Level.isAmbience = true;
        // A single candidate leaves nothing to draw, so no card is shown. These changes must come
        // before the next wait, during which the level starts by itself.
        Level.ambienceList = Level.ambienceList[..candidates];
        Hub.startUI.ambienceUIInfos.RemoveAll(card => !hasCard && card.ambience == Level.ambience);
        Player.Wait(1);
        Assert.Equal((false, showsCard), (Hub.startUI.Object.IsLive, Hub.startUI.AmbienceUI.IsLive));

        if (showsCard)
        {
            Player.Tap("Occasion/Panel/Go");
        }
        Assert.True(Hub.gameUI.Object.IsLive && !Hub.startUI.AmbienceUI.IsLive);
    }

    [Fact]
    public void TheStartScreenAtRestAllocatesNothing()
    {
        Player.Prepare(save => save.SetInt(SDKBinding.PolicyKey, 1));
        Player.Start();
        Player.See<UIManager>();
        Player.Wait(3);
        // This canvas discards what is drawn, so the count covers the game's work without a real
        // picture.
        using var canvas = new SkiaSharp.SKNoDrawCanvas(1080, 1920);
        long BytesOfAFrame(int frame)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Player.Step();
            World.Current.Draw(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.True(Hub.startUI.Object.IsLive);
        // The least of ten frames is taken, so a single allocation now and then passes while one
        // made in every frame fails.
        Assert.Equal(0, Enumerable.Range(0, 10).Min(BytesOfAFrame));
    }

    /// <summary>
    /// The lit dots count within the face and not from the first level: level 12 lights 3 of them.
    /// </summary>
    [Theory]
    [InlineData(12, FaceType.SoGayFace, 3, FaceType.AsianWomenFace)]
    [InlineData(49, FaceType.AfricaGirlFace, 1, FaceType.AnimalTigerFace)]
    [InlineData(67, FaceType.AfricaGirl2Face, 1, FaceType.KoreaGirlFace)]
    public void TheStripCountsAFacesOwnLevelsAndNamesTheNextFace(int level, FaceType face, int lit, FaceType next)
    {
        OpenLevel(1);
        var strip = GameManager.instance.levelInfoUI;
        GameManager.instance.faceType = face;
        // The face and the level must both be set before SetInfo, which works out the strip from
        // them and stores the next face's name.
        Preferences.SetInt("LevelId", level);
        strip.SetInfo();
        Assert.Equal((lit, $"{next}"), (strip.levelPass.Count(dot => dot.Active), GameData.faceType));
    }
}
