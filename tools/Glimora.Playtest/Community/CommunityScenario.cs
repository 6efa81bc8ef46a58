namespace Glimora.Playtest;

/// <summary>Two players, one after the other, on one real server, which goes away and comes back.</summary>
public sealed class CommunityScenario : Scenario
{
    private const int Faces = 12;
    private const string Praise = "Lovely! 好看 예뻐요 <b>&</b>";
    private const string Question = "Which lipstick is that?";
    private const string Answer = "The coral one, I think";

    private LocalServer server = null!;

    public override string Name => "community";

    public override void Play(Player first, string argument)
    {
        using var second = new Player(first.Options with { Shots = first.Options.Shots is { } shots ? Path.Combine(shots, "second") : null })
        {
            DeviceId = "second",
            DeviceName = "Minty Comb",
        };
        var folder = Path.Combine(first.DataFolder, "shared-server");
        server = new LocalServer(folder, Console.WriteLine);
        try
        {
            first.Server = second.Server = server.Address.ToString();
            FillServer(first);
            new ForumPlayer(second).Arrive();
            second.Play("like and comment", () => LikeAndComment(second));
            second.Play("detail page", () => AskOnDetailPage(second));
            second.Quit();
            first.Play("reply", () => Reply(first));
            first.Play("paging", () => Page(first));
            first.Play("server away and back", () => Outage(first, folder));
        }
        finally
        {
            server.Dispose();
        }
    }

    private static void LikeAndComment(Player player)
    {
        var forum = new ForumPlayer(player);
        player.Shot("hottest");
        forum.Press("Tabs/Newest");
        var card = forum.Cards[0];
        var faceId = card.info.faceId;
        foreach (var likes in new[] { 1, 0, 1 })
        {
            forum.Press(card.likeTool.likeBut.Object);
            Player.Expect(card.likeTool.IsLiked == (likes == 1) && card.likeTool.count.Value == $"{likes}", $"{likes} likes");
        }
        forum.Write(card.inputField, Praise, paste: true);
        player.Shot("liked-and-commented");

        forum.Press("Tabs/Mine");
        Player.Expect(forum.Forum.emptyList.IsLive, "no faces of this player's own");
        player.Shot("empty");
        forum.Press("OwnTabs/Liked");
        Player.Expect(forum.Cards is [var liked] && liked.info.faceId == faceId && liked.likeTool.IsLiked, "the face among the liked ones");
    }

    private static void AskOnDetailPage(Player player)
    {
        var forum = new ForumPlayer(player);
        forum.Press("Tabs/Hottest");
        var version = OpenFirstVersion(player);
        forum.Write(version.inputField!, Question);
        Player.Expect(version.Object.GetBelow<ReplyTemp>()?.comment.content == Question, "the comment in its block");
        player.Shot("details");
    }

    private static void Reply(Player player)
    {
        var forum = new ForumPlayer(player);
        forum.Arrive();
        var card = forum.Cards[0];
        Player.Expect(card._comments_Info.Value == Praise && card.likeTool is { IsLiked: false, count.Value: "1" }, "the other player's like and comment on top");

        var version = OpenFirstVersion(player);
        forum.Press(version.lookupBut2!.Object);
        forum.Write(forum.Forum.commentUI.Object.GetBelow<ReplyTemp>()!.replyBut!, Answer);
        player.Shot("comments");
        forum.Press(forum.Forum.commentUI.backBut.Object);
        var reply = version.Object.AllBelow<ReplyTemp>().Last(line => line.IsRunning).comment;
        Player.Expect(reply is { content: Answer, toName: "Minty Comb" }, "the reply on the detail page too");
        forum.Press(forum.Forum.detailUI.backBut.Object);
    }

    private static DetailTemp OpenFirstVersion(Player player)
    {
        var forum = new ForumPlayer(player);
        forum.Press(forum.Cards.First(card => card.parentTran.Active).openBut.Object);
        return Scenes.All<DetailTemp>().ElementAt(1);
    }

    private static void Page(Player player)
    {
        var forum = new ForumPlayer(player);
        forum.Press("Tabs/Newest");
        Player.Expect(forum.Cards.Count < Faces, "only the first page");
        forum.WheelUntil(Faces);
        Player.Expect(forum.Cards.All(card => card._face.Sprite != card.defaultImg), "a picture on every card");
        player.Shot("second-page");
    }

    private void FillServer(Player player)
    {
        player.StartEmpty();
        using var crowd = new Crowd(server.Address, Assets.Texture("Art/UI/Clients#Bob")!.EncodePng());
        player.Quit();
        var plainFace = crowd.Share();
        for (var face = 1; face < Faces; face++)
        {
            crowd.Share();
        }
        crowd.Share(plainFace);
        crowd.Share(plainFace);
    }

    private void Outage(Player player, string folder)
    {
        var forum = new ForumPlayer(player);
        var overlay = forum.Forum.serverBack;
        server.Dispose();
        forum.Press("Tabs/Hottest");
        player.Shot("offline");
        forum.Press(overlay.back.Object);
        forum.Press("Menu/Community");
        Player.Expect(overlay.refreshState == RefreshState.again, "the offer to try again");

        server = new LocalServer(folder, Console.WriteLine, server.Address.Port);
        forum.Press(overlay.f5.Object);
        Player.Expect(forum.Cards[0]._comments_Info.Value == Praise, "the list as it was");
    }
}
