/*
 * Checks how picks and worn items change the two scores that Level keeps for each region, and how
 * these pass from level to level. Tests open a level through Open, often with a prepared save,
 * call the scoring methods directly and read the results with ScoreOf and GetBScore. InOccasionRun
 * writes the two keys that put a Korean face level into a run for the prom.
 */
namespace Glimora.Game.Tests;

public sealed class ScoringTests : LadderTest
{
    // The second score carried in from the level before differs from the first, so that a mix-up of the two shows.
    [Theory]
    [InlineData(true, 20, 14)]
    [InlineData(false, 17, 11)]
    public void A_pick_is_scored_once_however_often_Next_is_pressed(bool suits, int score, int secondScore)
    {
        Open(4, save =>
        {
            InOccasionRun(save);
            save.SetInt("KoreaGirlFacefaceIsInit", 1);
            save.SetInt("KoreaGirlFacefaceBScore", 11);
        });

        // The first score starts at 20 and the second at the stored 11. A suitable pick raises the
        // second to 14, an unsuitable one lowers the first to 17. The repeated UpdateSBScore must
        // find nothing left to apply.
        Level.RecordPick(ScoreBlock.face, suits);
        Level.UpdateSBScore();
        Level.UpdateSBScore();

        Assert.Equal((score, secondScore), (ScoreOf(ScoreBlock.face), Level.GetBScore(ScoreBlock.face)));
    }

    [Fact]
    public void Outside_an_occasion_run_a_pick_costs_nothing()
    {
        Open(4);

        Level.RecordPick(ScoreBlock.face, false);
        Level.UpdateSBScore();

        Assert.Equal(100, Level.GetTotalScore());
    }

    [Fact]
    public void Scores_carry_to_the_next_level_and_never_go_below_zero()
    {
        Open(4, InOccasionRun);
        // Thirty is more than the 20 points a region starts with, so without a floor Eye would
        // stand at -10.
        Level.UpdateScore(-30, ScoreBlock.Eye);
        Level.UpdateBScore(3, ScoreBlock.Mouth);

        GameManager.instance.NextLevel();
        Player.Wait(1);

        Assert.Equal((5, Ambience.prom, true), (Level.LevelId, Level.ambience, Level.isAmbiencing));
        Assert.Equal((0, 20), (ScoreOf(ScoreBlock.Eye), Level.GetBScore(ScoreBlock.Mouth)));
    }

    [Fact]
    public void A_faces_first_level_forgets_the_visit_before()
    {
        // Had the stored Eye score of 2 survived, the total would be 82 instead of 100.
        Open(1, save =>
        {
            InOccasionRun(save);
            save.SetInt("KoreaGirlFaceEyeScore", 2);
            save.SetInt("DressBlush2isSelect", 1);
        });

        Assert.Equal((false, 100, 0), (Level.isAmbiencing, Level.GetTotalScore(), Preferences.GetInt("DressBlush2isSelect")));
    }

    [Fact]
    public void Each_suitable_item_that_is_not_worn_costs_three()
    {
        Open(9, InOccasionRun);
        var suitable = Level.dressUpInfos.FindAll(item => item.ambience == Ambience.prom);
        Assert.True(suitable.Count >= 2);
        // One item is worn, so the others are charged: four suitable items would give 20 - 3 * 3 =
        // 11.
        suitable[0].isDress = true;

        Level.CountDressUpScored();

        Assert.Equal(20 - 3 * (suitable.Count - 1), ScoreOf(ScoreBlock.dress));
    }

    private static int ScoreOf(ScoreBlock block) => Level.scores.Single(region => region.scoreBlock == block).score;

    private static void InOccasionRun(PreferenceStore save)
    {
        save.SetInt("KoreaGirlFaceAmbiencing", 1);
        save.SetInt("KoreaGirlFaceAmbience", (int)Ambience.prom);
    }
}
