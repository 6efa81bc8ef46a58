/*
 * Checks the result screen: the medal, the coins, the running counters, the gallery picture and
 * the recorded events. Most tests open a level, skip its steps and wait for Hub.resultUI; on a
 * face's last level the dress-up comes between and has to be passed with ClickNext. The counters
 * run on after the screen appears, so final values are read only after a further wait.
 */
namespace Glimora.Game.Tests;

public sealed class ResultTests : HubTest
{
    /// <summary>
    /// The cases sit on both sides of each limit, 90, 75 and 60. A lower number is a better medal.
    /// </summary>
    [Theory]
    [InlineData(90, 0)]
    [InlineData(89, 1)]
    [InlineData(75, 1)]
    [InlineData(74, 2)]
    [InlineData(60, 2)]
    [InlineData(59, 3)]
    public void TheTotalChoosesTheMedal(int total, int medal) => Assert.Equal(medal, UIManager.RatingOf(total));

    [Fact]
    public void APlainResultPaysAtOnceAndItsCountersComeToRest()
    {
        OpenLevel(3);
        SkipSteps();
        Player.WaitFor("the result", () => Hub.resultUI.IsLive);
        Assert.InRange(GameData.CoinFloat, 100, 149);
        // The coins are already paid when the screen appears, and the offer beside them shows
        // three times that sum, not twice.
        Assert.Equal($"{3 * GameData.CoinFloat}", Hub.resultDoubleMoneyText.Value);
        Assert.Equal("22%", Hub.resultFaceText.Value);
        Assert.False(Hub.ResultNextObj.IsLive || Hub.resultScoreObj.IsLive || Hub.savePhone.Object.IsLive);

        // A failed video must add nothing, so the coins still equal the plain reward once the
        // counters have had time to finish.
        Hub.VideoCallBack(false);
        Player.Wait(6);
        Assert.Equal(Hub.rewardCoin, GameData.CoinFloat);
        Assert.Equal(("81,426", "33%"), (Hub._ResultLikes.Value, Hub.resultFaceText.Value));
        // Each picture has to fill its frame, spilling over by 5% at most.
        Assert.All([Hub._ResultInitialFace.Object, Hub.ScreenImage], picture =>
            Assert.InRange(picture.Box!.WorldArea.Width / picture.Parent!.Box!.WorldArea.Width, 1, 1.05f));
    }

    [Fact]
    public void AnOccasionsLastResultCountsTheScoresAndLeadsToTheStartScreen()
    {
        OpenLevel(LastLevelOfFace, PromRun);
        SkipSteps();
        Hub.dressUpUI.ClickNext();
        Player.WaitFor("the result", () => Hub.resultUI.IsLive);
        Assert.True(Hub.miniGameBtn.IsLive, "the mini-game is offered as early as the video that would pass it by");
        Player.WaitFor("the medal", () => Hub.resultRateObj.IsLive);

        var outfit = Level.scores.Single(region => region.scoreBlock == ScoreBlock.dress).score;
        Assert.Equal($"{outfit}", Hub.GetTextScoreBlock(ScoreBlock.dress)!.textScore.Value);
        // The steps were skipped, so the eyes earned nothing and only the outfit brings a score.
        Assert.Equal("0", Hub.GetTextScoreBlock(ScoreBlock.Eye)!.textScore.Value);
        Assert.Equal($"{Level.GetTotalScore()}", Hub.resultScoredText.Value);
        Assert.Equal("prom", Hub._AResultInitialFace.Sprite!.Name);
        Hub.NextLevelBtnClick(false);
        Assert.False(GameData.isNextLevel);
    }

    [Fact]
    public void TheTotalCountEndsOnTheTotalThoughItFellWhileCounting()
    {
        OpenLevel(LastLevelOfFace);
        SkipSteps();
        Hub.dressUpUI.ClickNext();
        // Waiting for a number above 60 makes sure the count is under way, and already past the
        // total it must end on.
        Player.WaitFor("the count to pass 60", () => int.TryParse(Hub.resultScoredText.Value, out var shown) && shown > 60);
        foreach (var region in Enum.GetValues<ScoreBlock>())
        {
            // Taking 100 from every region brings the total down to 0, so the counter has to come
            // back and the last, lowest medal is shown.
            Level.UpdateScore(-100, region);
        }
        Player.WaitFor("the medal", () => Hub.resultRateObj.IsLive);

        Assert.Equal("0", Hub.resultScoredText.Value);
        Assert.Same(Hub.RateSprite[^1], Hub.resultRate.Sprite);
    }

    [Fact]
    public void TheSaveButtonOfAFacesLastResultPutsItsPictureInTheGallery()
    {
        OpenLevel(LastLevelOfFace);
        SkipSteps();
        Hub.dressUpUI.ClickNext();
        Player.WaitFor("the result", () => Hub.resultUI.IsLive);
        Player.Tap(Hub.savePhone.Object);
        Files.Settle();

        // The picture is written in the background, so it can be looked for only after
        // Files.Settle. Decoding it shows that the file is whole.
        var saved = Assert.Single(Directory.GetFiles(Path.Combine(Player.DataFolder, "Glimora"), "*.png"));
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(saved)));
    }

    [Fact]
    public void TheEventFileNamesEachFinishedLevelByItsCountAndRecordsEachPressOfTheDoubleReward()
    {
        // The level played is 3 but the count of finished levels stands at 7, so "Level7" can only
        // come from the count.
        OpenLevel(3, save => save.SetInt("EventLevelId", 7));
        SkipSteps();
        Player.WaitFor("the result", () => Hub.resultUI.IsLive);
        Hub.NextLevelBtnClick(false);
        new LadderPlayer(Player).Enter("next");
        SkipSteps();
        Player.WaitFor("the result", () => Hub.resultUI.IsLive);
        Hub.ClickDoubleReward();
        Player.Step();
        Files.Settle();

        var events = File.ReadLines(Path.Combine(Player.DataFolder, AnalyticsSdk.FileName)).Select(Json.Parse).ToList();
        var finished = events.Where(entry => entry.Member("kind").AsText() == "finishLevel").Select(entry => entry.Member("data").Member("level").AsText());
        var buttons = events.Select(entry => entry.Member("data").Member("values").Member("buttonid").AsText());
        Assert.Equal(["Level7", "Level8"], finished);
        // The one press must be recorded once, neither lost nor doubled.
        Assert.Equal(1, buttons.Count(id => id == "ClickDoubleRewardBtn"));
    }
}
