/*
 * Plays whole occasion runs by calling the level's scoring directly instead of tapping. For each
 * ambience level in the level table, the test opens that face, gathers the tools of the face's
 * levels, and has MakeUp total one run of matching and one of mismatched picks per occasion.
 * Matching picks must give 100, and mismatched ones must land on another rating. MakeUp replaces
 * and resets the scores held by Level before it picks, so runs can follow one another.
 */
namespace Glimora.Game.Tests;

public sealed class OccasionTests : LadderTest
{
    [Fact]
    public void Every_occasion_has_a_card_and_can_end_with_the_best_rating_or_a_worse_one()
    {
        Open(1);
        var table = GameManager.instance.levelManager._LevelInfo;
        var openings = table.FindAll(level => level.isAmbience);
        Assert.True(openings.Count >= 5);

        Assert.All(openings, opening =>
        {
            Begin(opening.levelId);
            // A face's steps are spread over several levels, so tools are gathered from each level
            // with the same face type. MakeUp skips sets whose tool is not among them.
            var tools = table.Where(level => level.faceType == opening.faceType).SelectMany(level => level.tools).Select(step => step.mode).ToHashSet();
            Assert.NotEmpty(Level.ambienceList);
            foreach (var occasion in Level.ambienceList.Select(candidate => candidate.ambience))
            {
                Assert.NotNull(UIManager.instance.startUI.AmbienceGetSprite(occasion)?.sprite);

                Assert.Equal(100, MakeUp(occasion, tools, wisely: true));
                // The result counts up a region only once it has been scored, and then by its second score.
                Assert.All(Level.scores, region => Assert.Equal((true, region.score), (region.isAmbience, Level.GetBScore(region.scoreBlock))));

                Assert.NotEqual(UIManager.RatingOf(100), UIManager.RatingOf(MakeUp(occasion, tools, wisely: false)));
            }
        });
    }

    /// <summary>Makes the picks of a whole run, with free styles only, and gives the total.</summary>
    private static int MakeUp(Ambience occasion, HashSet<ToolMode> tools, bool wisely)
    {
        Level.scores = Assets.Template($"Prefab/Face/{Level.faceType}")!.Inspect().Need<LevelItem>().scores;
        Level.ClearAmbienceFace();
        Level.InitScore();
        (Level.isAmbiencing, Level.ambience) = (true, occasion);

        foreach (var set in Level.dressUps.Where(set => tools.Contains(set._tool)))
        {
            Level.JudgDressUp(set._tool);
            // With wisely true this takes the first free style of the occasion, with false the
            // first free style of another one. First throws if a set has no such style.
            UIManager.instance.gameUI.ClickTattonFace(set.tattoos.First(style => !style.isVideo && (style.ambience == occasion) == wisely).Id);
            Level.UpdateSBScore();
        }

        // Only one item of a kind can be worn.
        var worn = Level.dressUpInfos.Where(item => wisely && item.ambience == occasion).DistinctBy(item => item.dressUpType).ToList();
        // A false wisely leaves worn empty, so this also takes off whatever an earlier run put on.
        Level.dressUpInfos.ForEach(item => item.isDress = worn.Contains(item));
        Level.CountDressUpScored();
        return Level.GetTotalScore();
    }
}
