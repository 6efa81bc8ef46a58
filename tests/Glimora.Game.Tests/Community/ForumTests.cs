/*
 * Plays the forum as a user would, with drags, taps and typing, against replies the test chooses,
 * and checks cards, detail blocks and reply lines. The hottest list is filled from "recommend",
 * and each card then asks for its own comments, versions, likes and counts. Most tests open the
 * forum and let replies arrive in step with the player. Those about timing switch WaitsForReplies
 * off and hold replies back with an event, so that they arrive after the screen has moved on.
 */
namespace Glimora.Game.Tests;

public class ForumTests : CommunityTest
{
    private List<CommentUnit> Cards => Forum.hottestList.Cards;

    [Fact]
    public void OnlyAPullPastTheEndAppendsTheNextPageWithoutRepeatingAFace()
    {
        // Each reply names the page to ask for next: the first says 5, so the second request must
        // carry 5. The second page repeats "b", which must not become a second card.
        Server.Answer("recommend", request => request.Form["page"] == "0" ? Faces(5, "a", "b") : Faces(6, "b", "c", "d"));
        OpenForum();
        // The first drag goes from y 400 to 1200 and must load nothing; the opposite one runs past
        // the end and brings the single further request.
        Player.Drag(new Vector2(10, 400), new Vector2(10, 1200));
        Player.Wait(0.5f);
        Player.Drag(new Vector2(10, 1500), new Vector2(10, 100));
        Player.Wait(0.5f);

        Assert.Equal(["0", "5"], Server.To("recommend").Select(request => request.Form["page"]));
        Assert.Equal(["a", "b", "c", "d"], Cards.Select(card => card.info.faceId));
        Assert.Equal([true, true, true, false], Cards.Select(card => card._ranking.Object.Active));
    }

    [Fact]
    public void RepliesForAnEarlierLoadOrAnEarlierFaceAreDropped()
    {
        // The replies that wait for the event: comments, versions, like, info and picture of the
        // face "old", and the second "recommend".
        const int HeldBack = 6;
        using var late = new ManualResetEventSlim();
        // Requests for other faces are answered at once, as the && never reaches the wait. A
        // request for "old" blocks its worker until the event is set; after ten seconds it gives
        // up and gets the fresh value, so a stuck test still ends.
        T Late<T>(FakeServer.Request request, T old, T fresh) => request.Form["faceId"] == "old" && late.Wait(10_000) ? old : fresh;
        Server.Answer("face/forum", request => FakeServer.Success(Late<CommentContent[]>(request, [new() { content = "stale" }], [])));
        Server.Answer("face/makeup", request => Late(request, Faces(0, "version"), Faces(0)));
        Server.Answer("face/like", request => FakeServer.Success(Late(request, 1, 0)));
        Server.Answer("face/info", request => FakeServer.Success(new FaceInformation { likeCount = Late(request, 99, 0) }));
        Server.Answer("old.png", _ => late.Wait(10_000) ? Picture(8) : []);
        // The first load gives "old", the second is held and would give "overtaken", and the third
        // answers at once with "new". The held reply therefore arrives after a later load has
        // already filled the list.
        Server.Answer("recommend", _ => Server.To("recommend").Count switch { 1 => Faces(1, "old"), 2 when late.Wait(10_000) => Faces(1, "overtaken"), _ => Faces(1, "new") });
        // The player has to go on stepping while replies are held back, so it must not wait for
        // them here.
        Player.WaitsForReplies = false;
        ForumManager.OnForum!(true);
        Player.WaitOutside("the first card's requests", () => Server.To("face/info").Count == 1 && Server.To("face/like").Count == 1);
        var card = Cards[0];

        Player.Tap("Tabs/Hottest");
        Player.WaitOutside("the second load", () => Server.To("recommend").Count == 2);
        Player.Tap("Tabs/Hottest");
        Player.WaitOutside("the refilled card's requests", () => Server.To("face/info").Count == 2);
        // Once only the held workers are left, the replies for the new face are in. The step lets
        // the game take them up before the late ones are released, which fixes the order.
        Player.WaitOutside("their replies", () => Workers.Count == HeldBack);
        Player.Step();
        late.Set();
        Player.WaitsForReplies = true;
        Player.Wait(0.2f);

        // The same card object now shows the new face, so the late replies do find a living card
        // and have to be told apart by what they were asked for. Taken in, they would show
        // "stale", 99 or a like.
        Assert.Same(card, Assert.Single(Cards));
        Assert.Equal(("new", "", "0"), (card.info.faceId, card._comments_Info.Value, card.likeTool.count.Value));
        Assert.False(card.likeTool.IsLiked || card.parentTran.Active);
        Assert.Same(card.defaultImg, card._face.Sprite);
    }

    /// <summary>
    /// The code is put directly before the message, and a reply without a code shows the message
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("""{"code": "7", "msg": "Busy"}""", "7Busy")]
    [InlineData("""{"msg": "Busy"}""", "Busy")]
    public void ARefusalShowsItsCodeAndMessageAndRetriesTheSameList(string refusal, string shown)
    {
        Server.Answer("newest", refusal);
        OpenForum();
        Player.Tap("Tabs/Newest");
        Player.Wait(0.1f);
        Assert.Equal(shown, Forum.serverBack.info.Value);

        Server.Answer("newest", Faces(0));
        Player.Tap(Forum.serverBack.f5.Object);
        Player.Wait(0.1f);
        // The retry succeeds with a list of no faces, which has a sign of its own, distinct from
        // the one for missing data and from the refusal.
        Assert.True(Forum.emptyList.IsLive);
        Assert.False(Forum.nonedata.IsLive || Forum.serverBack.show.IsLive);
    }

    [Fact]
    public void HostileContentIsShownHarmlesslyAndEveryPageHasAWayBack()
    {
        const string Markup = "<size=999><b>x";
        // The list mixes null, an object without fields and a face, and pictures are too large,
        // cut off after 100 bytes or missing. The forum has to open and stay usable with all of
        // it.
        Server.Answer("recommend", """{"code": "0", "content": [null, {}, {"faceId": "a", "imageUrl": "huge.png"}]}""");
        Server.Answer("huge.png", _ => Picture(2048));
        Server.Answer("v1.png", _ => Picture(512)[..100]);
        Server.Answer("face/makeup", Faces(0, "v1", "v2", "v3", "v4"));
        Server.Answer("face/forum", FakeServer.Success(Enumerable.Repeat(new CommentContent { name = Markup, toDiscussId = "1", toName = Markup, content = Markup + "\n\n" }, 4)));
        OpenForum();
        Assert.Same(Cards[1].defaultImg, Cards[1]._face.Sprite);
        Assert.Equal(3, Cards[1].Object.AllBelow<ManualBase>().Count());
        Player.Host.Photograph(World.Current);

        Player.Tap(Cards[1].openBut.Object);
        Player.Wait(0.5f);
        var blocks = Scenes.All<DetailTemp>().ToList();
        // The first block is the face itself and has no rank. Of its four versions the first three
        // carry the ranking sign.
        Assert.Equal([false, true, true, true, false], blocks.Select(block => block.ranking.Object.Active));
        // A block shows three of the four comments; the page behind its button shows all four.
        Assert.Equal(3, blocks[0].Object.AllBelow<ReplyTemp>().Count());
        Player.Tap(blocks[0].lookupBut2!.Object);
        Player.Wait(0.5f);
        var lines = Forum.commentUI.Object.AllBelow<ReplyTemp>().ToList();
        Assert.Equal(4, lines.Count);
        // Taken as markup, size=999 would make a line far higher than 100, so the range shows that
        // names and texts are not interpreted.
        Assert.All(lines, line => Assert.InRange(line.mytext.Box.Height, 30, 100));

        // The pages lie on top of each other, so they are left from the innermost outwards.
        Player.Tap(Forum.commentUI.backBut.Object);
        Player.Tap(Forum.detailUI.backBut.Object);
        Player.Tap(Forum.closeBut.Object);
        Assert.False(Forum.openTrans.Active);
    }

    [Fact]
    public void TheDetailPageShowsEveryVersionPageByPageAndEachOnce()
    {
        static string[] Versions(int first, int count) => [.. Enumerable.Range(first, count).Select(number => $"v{number}")];
        Server.Answer("recommend", Faces(1, "a"));
        Server.Answer("face/makeup", request => request.Form["page"] switch
        {
            "0" => Faces(1, Versions(1, 10)),

            // v10 again, as a like between the two pages would move it.
            "1" => Faces(2, Versions(10, 4)),
            _ => Faces(3),
        });
        OpenForum();
        Player.Tap(Cards[0].openBut.Object);
        Player.Wait(0.5f);

        // Page 2 comes back empty and ends the asking. Pages 0 and 1 bring v1 to v10 and v10 to
        // v13, which makes 13 versions after the face itself.
        Assert.Equal(["0", "1", "2"], Server.To("face/makeup").Select(request => request.Form["page"]));
        var blocks = Scenes.All<DetailTemp>().Where(block => block.IsRunning);
        Assert.Equal(["a", .. Versions(1, 13)], blocks.Select(block => block.commentParameter!.faceid));
        // The card in the list keeps to its three versions, however many the detail page has
        // loaded.
        Assert.Equal(3, Cards[0].Object.AllBelow<ManualBase>().Count());
    }

    [Fact]
    public void VersionsThatComeAfterTheDetailPageOpenedAreAddedToIt()
    {
        // Holds the second page of versions until the detail page has been tapped open, so that
        // "v3" reaches a page already on show.
        using var secondPage = new ManualResetEventSlim();
        Server.Answer("recommend", Faces(1, "a"));
        Server.Answer("face/makeup", request => request.Form["page"] switch
        {
            "0" => Faces(1, "v1", "v2"),
            "1" when secondPage.Wait(10_000) => Faces(2, "v3"),
            _ => Faces(3),
        });
        Player.WaitsForReplies = false;
        ForumManager.OnForum!(true);
        Player.WaitOutside("the second page's request", () => Server.To("face/makeup").Count == 2);
        Player.Tap(Cards[0].openBut.Object);
        secondPage.Set();
        Player.WaitsForReplies = true;
        Player.Wait(0.5f);

        var blocks = Scenes.All<DetailTemp>().Where(block => block.IsRunning);
        Assert.Equal(["a", "v1", "v2", "v3"], blocks.Select(block => block.commentParameter!.faceid));
        // The last block is the fourth but has rank 3, since the face itself is not counted.
        Assert.Equal(string.Format(XLocalization.Get("第{0}名"), 3), blocks.Last().rankText.Value);
    }

    [Fact]
    public void EachSentCommentCountsAndEscapeSendsNothing()
    {
        Server.Answer("recommend", Faces(1, "a"));
        Server.Answer("face/reply", """{"code": "0"}""");
        OpenForum();
        // The middle round is abandoned with Escape. If its text stayed in the field, the third
        // round would send it twice over. The & and = would split the form if they were not
        // encoded.
        foreach (var key in new[] { EditKey.Enter, EditKey.Escape, EditKey.Enter })
        {
            Player.Tap(Cards[0].inputField.Object);
            Player.Type("a&b=c");
            Player.PressKey(key);
            Player.Wait(0.1f);
        }

        Assert.Equal(["a&b=c", "a&b=c"], Server.To("face/reply").Select(request => request.Form["content"]));
        Assert.Equal((2, "Ann:"), (Cards[0].info.discussCount, Cards[0]._comment_Use.Value));
    }

    [Fact]
    public void CommentsThatArriveWhileAReplyIsBeingTypedNeitherSendNorLoseIt()
    {
        // The server's answer reads this list anew for each request, so changing it below changes
        // the next reply. The line being answered, "2", then moves from second place to first.
        List<CommentContent> comments = [new() { discussId = "1" }, new() { discussId = "2" }];
        Server.Answer("face/forum", _ => FakeServer.Success(comments));
        Server.Answer("face/reply", """{"code": "0"}""");
        OpenForum();
        ForumManager.OnOpenCommentList!(new ManualContent { faceId = "a" }, 0);
        Player.Wait(0.5f);
        Player.Tap(Scenes.All<ReplyTemp>().Last().replyBut!.Object);
        Player.Type("half");
        comments.RemoveAt(0);
        comments.Add(new CommentContent { discussId = "3" });
        // Reloads the comments in the middle of typing. The text, the focus and the comment it
        // answers must all outlast it, as the rest is typed without another tap.
        Player.See<DetailTemp>().LoadInfo(true);
        Player.Wait(0.2f);
        Player.Type(" and whole");
        Player.PressKey(EditKey.Enter);
        Player.Wait(0.2f);

        var sent = Assert.Single(Server.To("face/reply")).Form;
        Assert.Equal(("half and whole", "2"), (sent["content"], sent["toDiscussId"]));
        Assert.Equal(["2", "3"], Forum.commentUI.Object.AllBelow<ReplyTemp>().Where(line => line.IsRunning).Select(line => line.comment.discussId));
    }

    [Fact]
    public void AnInnerListHandsACrosswiseDragToTheViewAroundIt()
    {
        var screen = Given("""
            Canvas: {}
            children:
              Pages:
                anchor: fill
                CustomScrollRect: { content: Row, horizontal: true }
                children:
                  Row: { size: [3000, 1920] }
                  Row/List: { anchor: fill, CustomScrollRect: { content: Column }, children: { Column: { size: [3000, 5000] } } }
            """);
        var (pages, list) = (screen.Find("Pages")!.Need<ScrollView>(), screen.Find("Pages/Row/List")!.Need<ScrollView>());

        // This drag runs 400 across and only 50 along the list, so the outer view must take it
        // although it starts on the inner one. The next runs 20 across and 500 along, and belongs
        // to the list.
        Player.Drag(new Vector2(900, 900), new Vector2(500, 950));
        Assert.True(pages.Scrolled > 300 && list.Scrolled == 0);
        Player.Drag(new Vector2(500, 500), new Vector2(520, 1000));
        Assert.True(list.Scrolled > 300);
    }
}
