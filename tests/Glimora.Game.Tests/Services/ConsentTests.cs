/*
 * Checks the time before the player has agreed to the policy: which text the dialog shows, and
 * that no community request gets out. The first test replaces the player with one that has another
 * system language. The second calls the server functions one after another and gathers their
 * callbacks in one list, to be compared with the requests the server received.
 */
namespace Glimora.Game.Tests;

public sealed class ConsentTests : ServiceTest
{
    [Theory]
    [InlineData("Chinese", "privatepolicy")]
    [InlineData("ChineseSimplified", "privatepolicy")]
    [InlineData("ChineseTraditional", "privatepolicyen")]
    [InlineData("Korean", "privatepolicyen")]
    [InlineData("English", "privatepolicyen")]
    public void ThePolicyIsInChineseForEveryNameOfSimplifiedChinese(string systemLanguage, string policy)
    {
        // The player from the base class has to quit before a second one starts with its own
        // language.
        Player.Quit();
        using var player = new Player(PlayOptions.Usual with { Language = systemLanguage });
        player.Start();

        var dialog = player.See<PolicyDialog>();
        Assert.Equal(Assets.Text(policy)!.Replace("#####", "Glimora").Trim(), dialog.Body.Value);
        // The Chinese text is set in a size of its own, which the English text must not take over.
        Assert.Equal(policy == "privatepolicy", dialog.Body.Size == dialog.ChineseSize);
    }

    [Fact]
    public void NoCommunityRequestLeavesBeforeConsentAndEachEndsAsAFailure()
    {
        // A success stands ready on the server, so a failure has to come from the game holding the
        // request back.
        Server.Answer("", """{"code": "0", "content": 1, "path": "a.png"}""");
        var picture = Path.Combine(Player.DataFolder, "face.png");
        File.WriteAllBytes(picture, [1, 2, 3]);
        List<(string Request, bool Success)> answers = [];
        // Callbacks may arrive on different threads, hence the lock. The name stored with each
        // result tells which request misbehaved.
        Action<bool> Answer(string request) => success => { lock (answers) { answers.Add((request, success)); } };

        ServerUtillity.GetServerInfo(ServerInterface.Newest, (success, _) => Answer("list")(success));
        ServerUtillity.GetCommentInfo(new CommentParameter("a", 0), (success, _) => Answer("comments")(success));
        ServerUtillity.GetStyleManual(new StyleManual("ann", "a", 1), (success, _) => Answer("versions")(success));
        ServerUtillity.GetFaceInformation("ann", "a", 0, (success, _) => Answer("face")(success));
        ServerUtillity.SendLike("a", 0, Answer("like"));
        ServerUtillity.GetLikeStatus("a", 0, (success, _) => Answer("like status")(success));
        ServerUtillity.SendCommentReply(new CommentReply("a", 0, "", "", "", "hi"), Answer("comment"));
        ServerUtillity.SendFaceInfo(new ServerUploadFaceInfo("ann", "a.png", "a", 0, "", "{}"), (success, _) => Answer("share")(success));
        ServerUtillity.SendWatchConut("a", "ann", 1, 0, Answer("view"));
        ServerUtillity.UploadImg(picture, "a", (success, _) => Answer("picture")(success));
        ServerUtillity.DownloadFile(ServerUtillity.URL_LoadImg + "a.png", (success, _) => Answer("download")(success));
        // The returned task is dropped, since the callback reports the result here as well.
        _ = ServerUtillity.LoadingImage(ServerUtillity.URL_LoadImg + "a.png", (success, _) => Answer("task download")(success));
        Player.WaitFor("every answer", () => answers.Count == 12);
        // One more second gives a repeated callback or a late request time to appear; the count
        // must still be 12 afterwards.
        Player.Wait(1);

        Assert.Equal(12, answers.Count);
        Assert.DoesNotContain(answers, answer => answer.Success);
        Assert.Empty(Server.Requests);
    }
}
