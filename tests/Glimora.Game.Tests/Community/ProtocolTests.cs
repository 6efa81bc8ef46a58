/*
 * Feeds single server replies to the calls that send and read forum data, and checks how strictly
 * each is judged. Await turns a call with a callback into its success flag and result, and the
 * recorded requests show what was sent.
 */
namespace Glimora.Game.Tests;

public class ProtocolTests : CommunityTest
{
    /// <summary>
    /// Three outcomes are told apart. A readable "0" reply with content succeeds; any other code,
    /// or none, is a refusal that keeps its body; content that is missing or of the wrong type
    /// leaves no body at all.
    /// </summary>
    [Theory]
    [InlineData("""{"code": "0", "content": []}""", true, true)]
    [InlineData("""{"code": "7", "msg": "no"}""", false, true)]
    [InlineData("""{"code": "0"}""", false, false)]
    [InlineData("""{"code": "0", "content": [{"likeCount": "many"}]}""", false, false)]
    [InlineData("""{"code": "0", "content": [{"page": "5"}]}""", false, false)]
    [InlineData("""{"content": []}""", false, true)]
    [InlineData("[]", false, false)]
    public void AListTellsARefusalFromAReplyThatCannotBeRead(string reply, bool success, bool hasBody)
    {
        Server.Answer("mine/like", reply);
        (ForumManager.mine_page, ForumManager.myLike_page) = (2, 5);
        var (succeeded, data) = Await<ForumServerData>(back => ServerUtillity.GetServerInfo(ServerInterface.myLike, back));

        Assert.Equal((success, hasBody), (succeeded, data.body != null));
        Assert.Equal("5", Server.To("mine/like")[0].Form["page"]);
    }

    /// <summary>
    /// Both calls read the same reply. With the code as a number, 0 instead of "0", sending a like
    /// fails while the status still reads "1"; content that cannot be read gives "0".
    /// </summary>
    [Theory]
    [InlineData("""{"code": "0", "content": 1}""", true, "1")]
    [InlineData("""{"code": "0", "content": 0}""", false, "0")]
    [InlineData("""{"code": 0, "content": 1}""", false, "1")]
    [InlineData("""{"code": "0", "content": null}""", false, "0")]
    [InlineData("""{"code": "0", "content": "\ud800"}""", false, "0")]
    public void ALikeIsStrictAboutTypesAndItsStatusIsNot(string reply, bool liked, string status)
    {
        Server.Answer("face/like", reply);

        Assert.Equal(liked, Await<int>(back => ServerUtillity.SendLike("a", 0, result => back(result, 0))).Success);
        Assert.Equal(status, Await<string>(back => ServerUtillity.GetLikeStatus("a", 0, back)).Result);
    }

    [Theory]
    [InlineData("""{"code": "0", "path": "MakeupFaces/new.png"}""", 1)]
    [InlineData("""{"code": "0"}""", 0)]
    public void SharingWithTheForumClosedSendsThePictureThenTheFaceAndLeavesNoFile(string pictureReply, int facesSent)
    {
        Server.Answer("upload/image", pictureReply);
        Server.Answer("face/upload", FakeServer.Success(new BackItem { faceId = "stored" }));
        // Shows that pictures are saved directly in the data folder, which is where the last check
        // looks for leftovers.
        Assert.Equal(Player.DataFolder, Path.GetDirectoryName(ServerUtillity.SaveImageLocalPath(ServerUtillity.CreatFaceId())));
        ForumManager.OnSavePlainFaceInformation!(0, "", "", """{"keys":[0]}""");
        Player.Wait(0.2f);
        Files.Settle();

        Assert.Contains("PNG", Assert.Single(Server.To("upload/image")).Body);
        // The face may be sent only with the path the picture upload returned; a reply without one
        // ends the sharing there.
        Assert.Equal(facesSent, Server.To("face/upload").Count(request => request.Form["imageUrl"] == "MakeupFaces/new.png" && request.Form["faceData"] == """{"keys":[0]}"""));
        Assert.Equal(facesSent == 1 ? "stored" : null, ForumManager.faceid);
        Assert.Empty(Directory.GetFiles(Player.DataFolder, "*.png"));
    }
}
