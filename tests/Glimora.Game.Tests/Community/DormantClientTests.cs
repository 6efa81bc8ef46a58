/*
 * Runs the routines of the map client and the picture cache against the fake server, and checks
 * what they leave in files, static fields and callbacks. Finish runs a routine on the forum object
 * to its end and then settles the file writes, so folder checks after it see the final state. The
 * download tests wait for a task or a log line instead, because the work they start is not a
 * routine the test holds.
 */
namespace Glimora.Game.Tests;

/// <summary>The map client, the picture cache and the test screens, which only a developer's scene holds.</summary>
public class DormantClientTests : CommunityTest
{
    /// <summary>
    /// The object is created on first use and then kept for the test, while the server address is
    /// set on each access, before the object can be built.
    /// </summary>
    private ServerData Maps
    {
        get
        {
            SDKData.Settings.mapServer = Server.Address;
            return field ??= Given("ServerData: {}").Need<ServerData>();
        }
    }

    [Fact]
    public void AMapThatCannotBeFetchedIsNotSavedAsThePreviousOne()
    {
        Server.Answer("map/json", request => request.Form["mapid"] == "good" ? FakeServer.Success(new { mapjson = "walls" }) : """{"code": "1"}""");
        // The good map is saved first, then the refused one is fetched. One file that still says
        // "walls" shows that the refusal neither replaced it nor added another.
        Finish(Maps.DelayGetMapJson("good", 1));
        Finish(Maps.DelayGetMapJson("gone", 2));

        Assert.Equal("walls", File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(Player.DataFolder, "Map")))));
    }

    [Fact]
    public void AMapListKeepsOnlyNamesAndIdsAndServesAStartWithoutNetwork()
    {
        Server.Answer("recommend/maps", FakeServer.Success(new[] { new CustomFaceJson { FaceName = "Maze", id = 4, faceJson = "walls" } }));
        Maps.GetNewestMap(ServerData.QVGetRecommendMap_URL);
        Player.Wait(0.1f);
        // The saved list has to be on disk before the network goes. With the static list cleared
        // as well, the second call can only be answered from that file.
        Files.Settle();
        (ServerData.sgmHostInfo, Phone.HasNetwork) = (null, false);
        Maps.GetNewestMap(ServerData.QVGetRecommendMap_URL);

        var map = Assert.Single(ServerData.sgmHostInfo!);
        // The server sent "walls" as faceJson, and it comes back empty: the name and the id are
        // what is kept.
        Assert.Equal(("Maze", 4, ""), (map.FaceName, map.id, map.faceJson));
    }

    [Fact]
    public void AMapIsUploadedAfterItsPictureAndItsCountsAreRead()
    {
        Server.Answer("map.png", _ => Picture(8));
        Server.Answer("upload/image", """{"code": "0", "path": "wirefolkMaps/1.png"}""");
        Server.Answer("upload/map", FakeServer.Success("m1"));
        // The count "3" is given only for "m1", the id the upload returned, which proves that the
        // id was taken over. The unreadable "x" must count as 0.
        Server.Answer("map/info", request => FakeServer.Success(new { joincount = request.Form["mapid"] == "m1" ? "3" : "", likecount = "2", badcount = "x" }));
        Finish(Maps.DelayGetTexture("map.png", 0));
        Finish(Maps.DelayGetTexture("missing.png", 0));
        Maps.UploadImage();
        Player.WaitFor("the picture", () => ServerData.isUploadImageSuc);
        Maps.UploadMap();
        Player.Wait(0.1f);

        // The server handed out a PNG, so the JFIF mark shows that the picture was encoded again
        // as JPEG for the upload.
        Assert.Contains("JFIF", Server.To("upload/image")[0].Body);
        Assert.Equal(new MapJoinInfo(3, 2, 0), Await<MapJoinInfo>(back => Maps.GetMapInfo(0, counts => back(true, counts))).Result);
    }

    [Fact]
    public void TheCacheStaysInItsFolderAndOutlastsAFailedFetch()
    {
        List<int> widths = [];
        var cache = CacheImage.Cache(Forum, texture => widths.Add(texture.Width));
        // The second reply is no picture, so the second width of 8 can only come from the cache.
        // The id "../id" would lead out of the data folder if it were used as a path unchanged.
        foreach (var reply in new[] { Picture(8), [1, 2, 3] })
        {
            Server.Answer("face.png", _ => reply);
            Finish(cache.SelectLoadTexture(Server.Address + "/face.png", "../id"));
        }

        Assert.Equal([8, 8], widths);
        Assert.Single(Directory.GetFiles(Player.DataFolder, "*.png"));
    }

    [Theory]
    [InlineData("face.png", true)]
    [InlineData("missing.png", false)]
    public void TheTimedDownloadCallsBackOnceOnTheMainThread(string name, bool arrives)
    {
        Server.Answer("face.png", _ => Picture(8));
        List<(bool, bool, bool)> answers = [];
        // Each call back adds one entry, so comparing the whole list also proves that there was
        // just one. For missing.png it is (false, false, true): failed, no bytes, engine thread.
        var download = TestLoadingImg.SyncLoadingImg($"{Server.Address}/{name}", (succ, bytes) => answers.Add((succ, bytes != null, AsyncUtility.InEngineThreadContext)));
        Player.WaitOutside("the download", () => download.IsCompleted);

        Assert.Equal([(arrives, arrives, true)], answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTimingScreenShowsTheServersTestPictureAndLogsHowLongItTook(bool served)
    {
        if (served)
        {
            Server.Answer($"/MakeupFaces/{SDKData.Settings.testPictureId}.png", _ => Picture(8));
        }
        var screen = Assets.Create("Prefab/Community/DownloadTest").Need<TestLoadingImg>();
        // The time is logged as a bare number. Lines that are not numbers become NaN, which
        // IsFinite filters out.
        double Milliseconds(string line) => double.TryParse(line, out var time) ? time : double.NaN;
        Player.WaitOutside("the time it took", () => Player.Host.Lines.Any(entry => double.IsFinite(Milliseconds(entry.Line))));

        Assert.True(Player.Host.Lines.Select(entry => Milliseconds(entry.Line)).Single(double.IsFinite) > 0);
        Assert.Equal(served ? 8 : null, screen.showImg.Sprite?.Texture.Width);
    }

    [Fact]
    public void CannedRepliesComeFromTheirAssetByList()
    {
        // The first entry has no body, so a reply chosen by position instead of by list type would
        // fail below.
        Restart("Canned.yaml", """
            type: LocalData
            serverBody: [{ type: Newest }, { type: Hottest, body: { content: [{ faceId: canned }] } }]
            """);
        Given("TestLocalData: { localData: Canned }");

        Assert.Equal("canned", Await<ForumServerData>(back => TestLocalData.Test1!(ServerInterface.Hottest, null, back)).Result.body!.content![0]!.faceId);
    }

    private void Finish(IEnumerator<Wait> steps)
    {
        var routine = Forum.Run(steps);
        Player.WaitFor("the routine to end", () => routine.IsDone);
        Files.Settle();
    }
}
