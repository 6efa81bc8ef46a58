/*
 * Checks how maps and the screenshot album are kept as JSON files in the player's data folder. The
 * map tests write and read within one call, while the album works through Files, so Files.Settle
 * has to run before the outcome of pending file work is asserted. Player.StartEmpty begins a new
 * run, and what is asserted after it shows what the file kept. Damaged files are planted by hand
 * before the album is first used.
 */
namespace Glimora.Game.Tests;

public sealed class JsonFileTests : GameTest
{
    private string MapFile => Path.Combine(Player.DataFolder, "map.json");
    private string AlbumFile => Path.Combine(Player.DataFolder, "ScreenshotDirectory.json");
    /// <summary>
    /// Looked up anew at each use, so a test that restarts the player gets the new run's album and
    /// not the one it held in a local.
    /// </summary>
    private static ScreenshotDirectory Album => Assets.Data<ScreenshotDirectory>("ScreenshotDirectory")!;

    [Fact]
    public void A_map_is_written_as_parallel_arrays_of_numbers()
    {
        Dictionary<DayOfWeek, int> map = new() { [DayOfWeek.Friday] = 2, [DayOfWeek.Monday] = 7 };

        // DayOfWeek keys are written as their numbers and pairs keep the order of insertion:
        // Friday is 5 and goes with 2, Monday is 1 and goes with 7.
        Assert.Equal("""{"keys":[5,1],"values":[2,7]}""", LoadUtility.WriteJson(new Serialization<DayOfWeek, int>(map), MapFile));
        Assert.Equal(map, LoadUtility.ReadJson<DayOfWeek, int>(MapFile));
    }

    [Fact]
    public void Reading_a_map_copes_with_no_file_and_uneven_arrays_but_refuses_a_repeated_key()
    {
        Assert.Null(LoadUtility.ReadJson<int, int>(MapFile));

        // Pairs are made only as far as the shorter array reaches, so key 2, which has no value,
        // is dropped.
        File.WriteAllText(MapFile, """{"keys":[0,1,2],"values":[5,7]}""");
        Assert.Equal(new Dictionary<int, int> { [0] = 5, [1] = 7 }, LoadUtility.ReadJson<int, int>(MapFile));

        File.WriteAllText(MapFile, """{"keys":[1,1],"values":[5,7]}""");
        Assert.Throws<ArgumentException>(() => LoadUtility.ReadJson<int, int>(MapFile));
    }

    [Fact]
    public void The_album_starts_as_an_empty_file_and_keeps_its_pictures_across_runs()
    {
        var album = Album;
        // Read answers false the first time and true only once the file work has settled, hence
        // the Settle between the two calls.
        Assert.False(album.Read());
        Files.Settle();
        Assert.True(album.Read());

        album.Entries.Add(new DataInfo { dataID = "key", fileName = "name", bytes = [0, 137, 255] });
        album.Save();
        Player.StartEmpty();

        // Bytes are stored as a list of plain numbers, not as Base64 text; 0 and 255 cover both
        // ends of the range.
        Assert.Contains("\"bytes\": [0,137,255]", File.ReadAllText(AlbumFile));
        Assert.Equal([0, 137, 255], Assert.Single(Album.Entries).bytes);
    }

    [Fact]
    public void An_unchanged_album_is_neither_read_nor_written_again()
    {
        File.WriteAllText(AlbumFile, """{"dataInfos":[{"dataID":"key"}]}""");
        var album = Album;
        Assert.Single(album.Entries);
        // With the file gone, a second read would lose the entry and a needless write would bring
        // the file back, so either one fails the test.
        File.Delete(AlbumFile);

        album.ReadAhead();
        album.Save();
        Files.Settle();

        Assert.Single(album.Entries);
        Assert.False(File.Exists(AlbumFile));
    }

    /// <summary>
    /// The four kinds of damage are text cut off inside an array, a number too large for a byte, a
    /// null list and a null entry.
    /// </summary>
    [Theory]
    [InlineData("""{"dataInfos":[{"bytes":[1,2""")]
    [InlineData("""{"dataInfos":[{"bytes":[300]}]}""")]
    [InlineData("""{"dataInfos":null}""")]
    [InlineData("""{"dataInfos":[null]}""")]
    public void A_damaged_album_is_set_aside_before_the_next_save(string damaged)
    {
        File.WriteAllText(AlbumFile, damaged);
        var album = Album;

        album.Entries.Add(new DataInfo());
        album.Save();
        Player.StartEmpty();

        Assert.Equal(damaged, File.ReadAllText(AlbumFile + ".damaged1"));
        Assert.Single(Album.Entries);
    }

    /// <summary>
    /// Stored entries come before the added one, and an entry with the same dataID does not appear
    /// twice. Unknown members are passed over even when they contain a "dataID" or "bytes" of their
    /// own, so "no" never shows up as a key. In the damaged cases nothing is salvaged: "old" is
    /// lost from the album, but the file is set aside.
    /// </summary>
    [Theory]
    [InlineData("", "new", false)]
    [InlineData("""{"dataInfos":[]}""", "new", false)]
    [InlineData("""{ "dataInfos" : [ { "dataID": "old", "bytes": [1, 2] } ] }""", "old new", false)]
    [InlineData("""{"dataInfos":[{"dataID":"old","x":{"bytes":"no"}}],"more":[[{"dataID":"no"}]]}""", "old new", false)]
    [InlineData("""{"dataInfos":[{"dataID":"new","bytes":[7,255]}]}""", "new", false)]
    [InlineData("""{"dataInfos":[{"dataID":"old","bytes":[300]}]}""", "new", true)]
    [InlineData("""{"dataInfos":[{"dataID":"old"},null]}""", "new", true)]
    [InlineData("""{"dataInfos":{"dataID":"old"}}""", "new", true)]
    [InlineData("""{"dataInfos":[{"dataID":"old"}""", "new", true)]
    public void A_picture_added_to_an_album_that_is_not_held_joins_its_file(string stored, string keys, bool damaged)
    {
        File.WriteAllText(AlbumFile, stored);
        var album = Album;
        // Makes the album give up its entries, so that Add has to join the picture to what is in
        // the file.
        album.LetGo();

        album.Add(new DataInfo { dataID = "new", fileName = "name", bytes = [7, 255] });
        Files.Settle();

        Assert.Equal(keys, string.Join(' ', album.Entries.Select(entry => entry.dataID)));
        Assert.Equal([7, 255], album.Entries.Single(entry => entry.dataID == "new").bytes);
        Assert.Equal(damaged, File.Exists(AlbumFile + ".damaged1"));
    }
}
