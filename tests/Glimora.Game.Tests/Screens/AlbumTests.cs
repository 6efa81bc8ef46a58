/*
 * Checks the album of pictures from adding them, through AlbumUI.OnAddData, to browsing, storing
 * and saving them to the gallery. The tests compare the stored entries with the items the open
 * album shows, because an entry can be kept without being shown. StartWith comes first, then Add
 * and Open, and Files.Settle before the stored file is read back.
 */
namespace Glimora.Game.Tests;

public sealed class AlbumTests : MetaGameTest
{
    private static readonly byte[] Picture = new Texture(8, 8).EncodePng();

    private static List<DataInfo> Entries => Assets.Data<ScreenshotDirectory>("ScreenshotDirectory")!.Entries;

    [Fact]
    public void The_strip_opens_on_the_tapped_picture_and_stops_at_its_ends()
    {
        StartWith(0);
        Add("a", "b", "c");
        Player.BrowseAlbum(3);
        var album = Open();

        Player.Tap(album.items[2].Object);
        Assert.Equal(2, Shown(album));
        // The strip does not wrap: pressing right on the last picture stays at 2, and the third
        // press of left stays at 0.
        foreach (var (button, expected) in ((Button, int)[])[(album.rightBut, 2), (album.leftBut, 1), (album.leftBut, 0), (album.leftBut, 0)])
        {
            Player.Tap(button.Object);
            Assert.Equal(expected, Shown(album));
        }

        // The first press goes back from the strip to the album, and only the second closes the
        // album.
        Player.Tap(album.backBut.Object);
        Assert.True(album.album.Object.IsLive);
        Player.Tap(album.backBut.Object);
        Assert.False(album.parents.Active);
    }

    [Fact]
    public void A_repeated_id_is_refused_and_an_undecodable_picture_is_skipped_but_kept()
    {
        StartWith(0);
        AlbumUI.OnAddData!([1, 2, 3], "broken");
        Add("a", "a");

        Player.OpenStartScreen();

        Assert.Single(Open().items);
        // Three pictures were added but two entries remain: the second "a" is refused, while the
        // three meaningless bytes are kept although the album shows one item.
        Assert.Equal(["broken", "a"], Entries.Select(entry => entry.fileName));
    }

    [Fact]
    public void A_stored_picture_damaged_past_its_header_is_skipped_but_kept()
    {
        var whole = Striped();
        // A PNG's end chunk takes only 12 bytes, so dropping 40 reaches into the image data while
        // the header still reads well.
        var album = new Data { dataInfos = [new() { dataID = "whole", bytes = whole }, new() { dataID = "cut", bytes = whole[..^40] }] };
        StartWith(0, _ => File.WriteAllText(Path.Combine(Player.DataFolder, "ScreenshotDirectory.json"), Json.Write(album)));

        Assert.Equal(["whole"], Open().items.Select(item => item.path));

        // Adding a picture makes the list be stored again, so the restart shows whether the
        // damaged entry survived the rewrite. A dataID may be a path, hence the comparison by bare
        // name.
        Add("new");
        Files.Settle();
        Player.StartEmpty();
        Assert.Equal(["whole", "cut", "new"], Entries.Select(entry => Path.GetFileNameWithoutExtension(entry.dataID)));
    }

    [Fact]
    public void A_hidden_album_lets_its_pictures_go_and_a_face_finished_meanwhile_shows_when_it_opens()
    {
        StartWith(0);
        Add("a");
        var album = Open();
        Assert.Single(album.items);
        Player.Tap(album.backBut.Object);
        Assert.NotEmpty(album.Object.AllBelow<AlbumItem>());
        // The items outlive the closing; only their sprites are dropped, which is what frees the
        // pictures.
        Assert.DoesNotContain(album.Object.AllBelow<AlbumItem>(), item => item.showItem.Sprite != null);

        // The album is closed here, so "b" has to wait in the entries until the next opening, and
        // "a" is refused as a repeat.
        Add("b", "a");
        Files.Settle();
        Assert.Equal(["a", "b"], Json.Read<Data>(File.ReadAllBytes(Path.Combine(Player.DataFolder, "ScreenshotDirectory.json")))!.dataInfos.Select(entry => entry.fileName));

        Assert.Equal(2, Open().items.Count);
    }

    [Fact]
    public void The_newest_picture_is_saved_inside_the_gallery_whatever_its_id()
    {
        StartWith(0);
        var album = Open();
        // With no picture yet this must write nothing, or the single file expected in the gallery
        // below would not be alone.
        album.SaveOnPhone();
        Add("old", "../../escape");

        album.SaveOnPhone();

        var gallery = Path.Combine(Player.DataFolder, "Glimora");
        var saved = Assert.Single(Directory.GetFiles(gallery));
        Assert.EndsWith("escape.png", saved);
        // The id tries to climb two folders up, so the entry's own file is checked too: it must
        // lie directly in the data folder.
        Assert.Equal(Player.DataFolder, Path.GetDirectoryName(Path.GetFullPath(Entries[^1].dataID)));

        // A closed album has let its pictures go, but not the newest.
        Player.Tap(album.backBut.Object);
        Add("later");
        // With the stored list gone, the save cannot depend on reading it again.
        File.Delete(Path.Combine(Player.DataFolder, "ScreenshotDirectory.json"));
        album.SaveOnPhone();
        Assert.Contains(Directory.GetFiles(gallery), file => file.EndsWith("later.png"));
    }

    /// <summary>A picture with enough in it that cutting its end off leaves the header whole.</summary>
    private static byte[] Striped()
    {
        var picture = new Texture(32, 32);
        for (var x = 0; x < 32; x++)
        {
            for (var y = 0; y < 32; y++)
            {
                picture[x, y] = new Texel((byte)(x * 8), (byte)(y * 8), (byte)(x ^ y), 255);
            }
        }
        return picture.EncodePng();
    }

    private static void Add(params string[] ids) => Array.ForEach(ids, id => AlbumUI.OnAddData!(Picture, id));

    /// <summary>The album is read as it opens, which takes a frame or two.</summary>
    private AlbumUI Open()
    {
        Player.Tap("Menu/Album");
        var album = Player.See<AlbumUI>();
        Player.Wait(0.2f);
        return album;
    }

    private int Shown(AlbumUI album)
    {
        Player.Wait(0.4f);
        // The shown picture is the one centred on the screen to within 1. While the strip is still
        // sliding none may qualify and the result is -1, which is why the wait comes first.
        return album.detItem.FindIndex(item => MathF.Abs(Player.PlaceOf(item.Object).X - ScreenSize.X / 2) < 1);
    }
}
