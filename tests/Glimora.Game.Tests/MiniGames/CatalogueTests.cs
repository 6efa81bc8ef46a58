/*
 * Covers the order in which SpecialLevelManager offers groups of mini games, and the state of each
 * variant that SpecialLevelDeploy keeps in a file. The order tests move or store the manager's
 * index and look at the group found there. The state tests build a small catalogue from a string
 * of digits with Catalogue, change it, and read it back through Verification.
 */
namespace Glimora.Game.Tests;

public sealed class CatalogueTests : GameTest
{
    [Fact]
    public void OnePassOfTheLadderOffersEachVariantAsOftenAsItHasLevels()
    {
        var manager = Given("SpecialLevelManager: {}").Need<SpecialLevelManager>();
        List<string> offered = [];
        // Only the number of rounds matters: one for each face type except CustomFace makes up one
        // pass of the ladder.
        foreach (var _ in Enum.GetValues<FaceType>().Where(face => face != FaceType.CustomFace))
        {
            offered.AddRange(manager.GetSpecialLevelInfoBySort(manager.SpecialIndex)!.specialLevelBases.Select(variant => variant.name));
            manager.AddSpecialIndex();
        }

        // A variant without a LevelSeries counts as one level; one with five levels has to be
        // offered at least five times.
        Assert.All(manager.levelDeploy.Variants, variant =>
            Assert.True(offered.Count(name => name == variant.name) >= (variant.specialLevelBase!.Inspect().Get<LevelSeries>()?.LevelCount ?? 1)));
        Assert.Null(manager.GetSpecialLevelInfoBySort(-1));
    }

    /// <summary>
    /// With fromEnd, stored is an offset from the number of entries. For ten entries the rows store
    /// -1, 10, 19 and 9; the first three fall outside and become 0, while 9 is the last valid place
    /// and stays.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(0, true, 0)]
    [InlineData(9, true, 0)]
    [InlineData(-1, true, -1)]
    public void APlaceOutsideTheOrderStartsItAgainAndIsStoredSo(int stored, bool fromEnd, int expectedFromEnd)
    {
        var count = Assets.Data<LevelSort>(SpecialLevelManager.PATH_LevelSort)!.sort.Count;
        // The index is stored before the manager is made, because the manager takes its place from
        // there when it starts.
        Preferences.SetInt(SpecialLevelManager.IndexKey, fromEnd ? count + stored : stored);

        var manager = Given("SpecialLevelManager: {}").Need<SpecialLevelManager>();

        var expected = expectedFromEnd < 0 ? count + expectedFromEnd : expectedFromEnd;
        Assert.Equal((expected, expected), (manager.SpecialIndex, Preferences.GetInt(SpecialLevelManager.IndexKey)));
        Assert.NotNull(manager.GetSpecialLevelInfoBySort(manager.SpecialIndex));
    }

    // States by their numbers: 0 not involved, 1 completed, 2 unfinished.
    [Theory]
    [InlineData("100", "120", true)]
    [InlineData("201", "202", true)]
    [InlineData("111", "112", false)]
    public void MarkingAGroupUnfinishedSurvivesInTheFile(string before, string after, bool marked)
    {
        // The return value and the file are checked separately: for 111 the call gives false, yet
        // the last variant is read back as 2.
        Assert.Equal(marked, Catalogue(before).SaveLevelState("Group", LevelState.Unfinished));

        // The second catalogue starts with zeros, so a state other than 0 can only have come from
        // the file.
        var fresh = Catalogue("000");
        fresh.Verification(fresh, out _);
        Assert.Equal(after, string.Concat(fresh.Variants.Select(variant => (int)variant.baseState)));
    }

    [Fact]
    public void ADamagedStateFileChangesNothing()
    {
        // The JSON breaks off in the middle, so it cannot be parsed, and the catalogue has to keep
        // the state it was built with.
        File.WriteAllText(SpecialLevelDeploy.JsonPath(), "{\"jsonInfos\": [");
        var catalogue = Catalogue("1");

        catalogue.Verification(catalogue, out _);

        Assert.Equal(LevelState.Completed, catalogue.Variants.Single().baseState);
    }

    [Fact]
    public void OpeningByStateTakesTheFirstVariantLeftAndKeepsTheOldLevelUntilItIsReleased()
    {
        var old = Player.ResumeMiniGame("PlaceVanity").Object;
        var manager = SpecialLevelManager.instance;
        (manager.levelDeploy, manager.openLevel) = (Catalogue("100"), null);

        Assert.True(manager.OpenLevel());
        Assert.Equal("120", string.Concat(manager.levelDeploy.Variants.Select(variant => (int)variant.baseState)));
        // Opening only switches the old level off. ReleaseResources destroys it later as a
        // routine, which is why the test waits before looking again.
        Assert.True(old.Exists() && !old.Active && manager.GameOver != null);

        manager.Run(manager.ReleaseResources());
        Player.Wait(0.1f);
        Assert.False(old.Exists());
        // Completing variant 1 turns 120 into 110, which leaves no variant unfinished.
        Assert.True(manager.levelDeploy.SetLevelBaseState("1", LevelState.Completed));
        Assert.False(manager.GetLevelState());
    }

    private static SpecialLevelDeploy Catalogue(string states)
    {
        var level = Assets.Template("SpecialLevel/PlaceKitten");
        // Subtracting '0' turns a digit into its state number. The variants share one prefab and
        // are named by their position, starting at 0.
        var variants = states.Select((state, i) => new SpecialLevelBaseStruct { name = $"{i}", specialLevelBase = level, baseState = (LevelState)(state - '0') });
        return new() { levelStructs = [new() { SpecialLevelID = "Group", specialLevelBases = [.. variants] }] };
    }
}
