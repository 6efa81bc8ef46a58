/*
 * Follows mini games through the whole app: choosing one or resuming it from the save, winning or
 * skipping it, seeing the result and returning to the ladder. Player prepares the save, starts the
 * game and works the screens, while Screens gives direct access to SpecialUI for calls that taps
 * could not time. OpenSelection goes from a start to the selection panel. The checks read both the
 * stored preferences and the values in GameData, as the two have to agree.
 */
using System.Reflection;

namespace Glimora.Game.Tests;

public sealed class MiniGameFlowTests : GameTest
{
    private static SpecialUI Screens => SpecialUI.instance;

    [Fact]
    public void AStoredVariantThatNoLongerExistsLeadsBackToTheLadderForGood()
    {
        // The save claims an unfinished mini game under a name that no variant has. The flag must
        // be cleared too, or the next start would look for it again.
        Player.Prepare(save =>
        {
            save.SetInt(SDKBinding.PolicyKey, 1);
            save.SetInt("SpecialIsUnFinished", 1);
            save.SetString("SpeclalLevelName", "Retired");
        });
        Player.Start();

        Player.See<UIManager>();
        Assert.Equal(0, Preferences.GetInt("SpecialIsUnFinished"));
    }

    [Fact]
    public void OnlyTheFirstPickCountsAndTheNextFaceWaitsAtItsStartScreen()
    {
        var panel = OpenSelection();
        GameData.isNextLevel = true;

        // Both clicks come without a step in between, so the second arrives before the first has
        // led anywhere. Item 2 has to win.
        panel.ClickItem(2);
        panel.ClickItem(0);

        Assert.Equal(panel.ItemInfo[2].levelName, Player.SeeMiniGame().Object.Name);
        // The ladder has moved on to level 2 as soon as the mini game opens, before it is played.
        Assert.Equal((2, 2, 2), (Preferences.GetInt("LevelId"), GameData.CurrentLevel, GameData.EventLevelId));
        Assert.False(GameData.isNextLevel);
        Assert.False(File.Exists(SpecialLevelDeploy.JsonPath()));
    }

    [Fact]
    public void APickAfterEverythingIsCompletedStartsTheStatesAfresh()
    {
        var panel = OpenSelection();
        // With no variant left to offer, the pick has to reset the states, and the file must then
        // hold 0 for each of them.
        SpecialLevelManager.instance.levelDeploy.Variants.ToList().ForEach(variant => variant.baseState = LevelState.Completed);

        Player.Tap(panel.ItemInfo[0].ground.Object);
        Player.SeeMiniGame();

        var groups = Json.Parse(File.ReadAllText(SpecialLevelDeploy.JsonPath()))!["jsonInfos"]!.AsArray();
        var variants = groups.SelectMany(group => group!["specialLevelBases"]!.AsArray()).ToList();
        // The names and order of the members are fixed here, because the file is read back by
        // later runs.
        Assert.Equal(["name", "specialLevelBase", "describe", "baseState"], variants[0]!.AsObject().Select(member => member.Key));
        Assert.All(variants, variant => Assert.Equal(0, variant.Member("baseState").AsInt()));
    }

    [Fact]
    public void ASkipAndAWinThatMeetPayOnceAndTwoPressesOfNextCountOnce()
    {
        var level = Player.ResumeMiniGame("ShelfSorting");
        MiniGamePlayer.For(level.Object).Win(Player);
        // The skip's callback arrives right after the win, before the result is shown, so both try
        // to finish the level.
        Screens.CallBack(true);
        Player.SeeMiniGameResult();

        // One payment lies between 300 and 399; two would come to at least 600.
        Assert.InRange(GameData.CoinFloat, 300, 399);

        // A second press that counted would take the level from 1 to 3 instead of 2.
        Screens.ClickResultNextBtn();
        Screens.ClickResultNextBtn();
        Player.See<UIManager>();

        Assert.Equal((2, 2), (GameData.CurrentLevel, GameData.EventLevelId));
        Assert.Equal((1, 2), (Preferences.GetInt("SpecialIndex"), Preferences.GetInt("LocalCaseLevelId")));
    }

    [Fact]
    public void ALevelNumberMovesOnOnlyWhenTheResultIsLeftAndWrapsAfterTheLast()
    {
        // Level 4 is the last of this series, so moving on has to lead to 1.
        Player.Prepare(save => save.SetInt("LocalClassLevelId", 4));
        Player.ResumeMiniGame("Classification");

        // False reports a video that was not watched to its end, which must not open the result.
        Screens.CallBack(false);
        Player.Wait(1);
        Assert.False(Screens.resultUI.Active);

        Player.WatchVideo(Player.See("Game/Skip"));
        Player.SeeMiniGameResult();
        Assert.Equal(4, Preferences.GetInt("LocalClassLevelId"));

        Player.LeaveMiniGameResult();
        Assert.Equal(1, Preferences.GetInt("LocalClassLevelId"));
    }

    [Theory]
    [InlineData("Classification", "LocalClassLevelId", 3)]
    [InlineData("ShelfSorting", "LocalCaseLevelId", 5)]
    [InlineData("Erase", "EraseLocalLevelId", 2)]
    public void AStoredLevelNumberOpensThatLevel(string variant, string key, int stored)
    {
        Player.Prepare(save => save.SetInt(key, stored));
        Assert.Equal(stored, Player.ResumeMiniGame(variant).Object.Need<LevelSeries>().LevelNumber);
    }

    [Theory]
    [InlineData("Classification", "LocalClassLevelId", 0)]
    [InlineData("ShelfSorting", "LocalCaseLevelId", 99)]
    [InlineData("Erase", "EraseLocalLevelId", -2)]
    public void ALevelNumberThatNoLevelHasOpensTheFirstAndIsStoredSo(string variant, string key, int stored)
    {
        // The bad number is replaced in the store as well as in the opened level. Winning
        // afterwards shows that the fallback is a level that can be played.
        Player.Prepare(save => save.SetInt(key, stored));
        var level = Player.ResumeMiniGame(variant);

        Assert.Equal((1, 1), (level.Object.Need<LevelSeries>().LevelNumber, Preferences.GetInt(key)));
        Player.WinMiniGame(level);
    }

    [Fact]
    public void QuittingJustAfterNextDoesNotBringThePaidLevelBack()
    {
        Player.WinMiniGame(Player.ResumeMiniGame("PlaceVanity"));
        Player.SeeMiniGameResult();
        Player.Tap("Onward/Next");

        // Starts again directly after the tap, with no wait between, so whatever marks the level
        // as done must be stored by the press itself.
        Player.Start();
        Player.Wait(3);

        Assert.Equal(SceneIndex.Makeover, Scenes.Index);
    }

    [Theory]
    [InlineData(true, "100%")]
    [InlineData(false, "22%")]
    public void TheResultsSpareRoutinesWorkWhetherOrNotTheLadderWasLoaded(bool resumed, string progress)
    {
        // Resuming goes straight to the mini game without loading the ladder; the other branch
        // passes through it. The expected progress differs accordingly.
        if (resumed)
        {
            Player.ResumeMiniGame("Hidden1");
        }
        else
        {
            OpenSelection().ClickItem(0);
            Player.SeeMiniGame();
        }
        // Before a capture the texture is only 2 wide; the last check compares the size after it
        // with the face picture.
        Assert.Equal(2, Screens.GetScreenshotTexture().Width);

        Screens.CaptureScreenshot();
        Screens.Run(Screens.AddLikesText());
        Screens.Run(Screens.ieResultFaceAni());
        // The likes count up and the face is animated over time, so the wait has to outlast both
        // routines before their final texts are read.
        Player.Wait(21);
        Files.Settle();

        Assert.Equal(("81,426", progress), (Screens.ResultLikes.Value, Screens.resultFaceText.Value));
        Assert.Equal(1, Preferences.GetInt("PhotosNum"));
        Assert.Equal(Screens.ResultInitialFace.Sprite!.Texture.Size, Screens.GetScreenshotTexture().Size);
    }

    [Theory]
    [InlineData("Classification")]
    [InlineData("Erase")]
    [InlineData("Hidden1")]
    [InlineData("LineMatch1")]
    [InlineData("Packing")]
    [InlineData("PlaceVanity")]
    [InlineData("ShelfSorting")]
    [InlineData("Tracing1")]
    public void NoStaticFieldHoldsOnToAMiniGameThatHasBeenLeft(string variant)
    {
        Player.WinMiniGame(Player.ResumeMiniGame(variant));
        Player.SeeMiniGameResult();
        Player.LeaveMiniGameResult();
        Player.See<UIManager>();

        // Looks through the static fields of the whole game assembly. Open generic types are left
        // out, because their fields cannot be read without type arguments.
        var fields = typeof(GameManager).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));
        // Only fields that directly hold a component or scene object are caught; one kept inside a
        // list or a delegate would not show here.
        var stale = fields.Where(field => field.GetValue(null) is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true });
        Assert.Empty(stale.Select(field => $"{field.DeclaringType!.Name}.{field.Name}"));
    }

    /// <summary>
    /// Accepting the policy and waiting a second come first, so the ladder is up before the panel
    /// is opened by a direct call.
    /// </summary>
    private SelectSpecial OpenSelection()
    {
        Player.Start();
        Player.AcceptPolicy();
        var hub = Player.See<UIManager>();
        Player.Wait(1);
        hub.ShowSelectSpecialUI();
        return hub.sSpecialUI;
    }
}
