/*
 * Starts the game on prepared preferences and checks the state that GameData loads from them and
 * stores back. Prepare has to come before Start, because the stored values are read while
 * starting; a second Start stands for a restart. The last test creates GameData by itself, without
 * the boot scene.
 */
namespace Glimora.Game.Tests;

public sealed class BootTests : GameTest
{
    [Fact]
    public void AFirstStartShowsTheLogoForTwoSecondsAndThenTheSalon()
    {
        Player.Start();
        Assert.Equal((0f, 1, 1, "KoreaGirlFace"), (GameData.CoinFloat, GameData.CurrentLevel, GameData.EventLevelId, GameData.faceType));
        // The two waits enclose the two seconds: still the logo at 1.9, the salon at 2.1.
        Player.Wait(1.9f);
        Assert.Equal(SceneIndex.Boot, Scenes.Index);
        Player.Wait(0.2f);
        Assert.Equal(SceneIndex.Makeover, Scenes.Index);
        Assert.Single(Scenes.All<GameData>());
    }

    [Fact]
    public void TheStateSurvivesARestart()
    {
        Player.Prepare(save => save.SetInt("LevelId", 7));
        Player.Start();
        Assert.Equal(7, GameData.CurrentLevel);
        GameData.SetLevel(9);
        GameData.SetEventLevel(80);
        GameData.SaveFaceType(FaceType.AnimalTigerFace);
        GameData.UpdateCoin(49.5f);
        // Unlike the other values this one must not be stored, so it is expected to be false after
        // the restart.
        GameData.isNextLevel = true;

        Player.Start();
        Assert.Equal((49.5f, 9, 80, "AnimalTigerFace", false), (GameData.CoinFloat, GameData.CurrentLevel, GameData.EventLevelId, GameData.faceType, GameData.isNextLevel));
    }

    /// <summary>
    /// Exactly enough is enough: 50 - 50 leaves 0. A price that cannot be met leaves the 49.5
    /// untouched, and a stored debt counts as 0.
    /// </summary>
    [Theory]
    [InlineData(50, true, 0)]
    [InlineData(49.5f, false, 49.5f)]
    [InlineData(-1000, false, 0)]
    public void SpendingNeverLeavesADebt(float stored, bool affordable, float left)
    {
        Player.Prepare(save => save.SetFloat("CoinFloat", stored));
        Player.Start();
        Assert.Equal((affordable, left), (GameData.UpdateCoin(-50), GameData.CoinFloat));
    }

    /// <summary>
    /// Only flag 1 with a real name resumes. With "null" or an empty name the flag is cleared to 0,
    /// while flag 2 is left as it is and its name is not taken over.
    /// </summary>
    [Theory]
    [InlineData(1, "Packing", true, 1)]
    [InlineData(1, "null", false, 0)]
    [InlineData(1, "", false, 0)]
    [InlineData(2, "Packing", false, 2)]
    public void OnlyANamedUnfinishedMiniGameIsResumed(int flag, string name, bool resumed, int flagAfter)
    {
        Preferences.SetInt("SpecialIsUnFinished", flag);
        Preferences.SetString("SpeclalLevelName", name);
        Given("GameData: {}");
        Assert.Equal((resumed, flagAfter), (GameData.GetSpecialLevel(), Preferences.GetInt("SpecialIsUnFinished")));
        Assert.Equal(flag == 1 ? name : "null", GameData.SpeclalLevelName);
    }
}
