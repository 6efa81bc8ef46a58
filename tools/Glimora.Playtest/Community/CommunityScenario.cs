namespace Glimora.Playtest;

/// <summary>Two players, one after the other, on one real server, which goes away and comes back.</summary>
public sealed class CommunityScenario : Scenario
{
    /// <summary>The server's samples and the one that is shared here.</summary>
    private const int Faces = 13;

    private const string Thanks = "Thank you!";
    private const string Praise = "Lovely! 好看 예뻐요 <b>&</b>";
    private const string Question = "Which lipstick is that?";
    private const string Answer = "The coral one, I think";

    private static readonly int[] Variants = [4, 2, 6, 3, 1];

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
            new ForumPlayer(first).Arrive();
            first.Play("share", () => Share(first));
            first.Quit();
            new ForumPlayer(second).Arrive();
            second.Play("like and comment", () => LikeAndComment(second));
            second.Play("detail page", () => AskOnDetailPage(second));
            second.Play("make up", () => MakeUp(second));
            second.Quit();
            first.Play("reply", () => Reply(first));
            first.Play("paging", () => Page(first));
            first.Play("every version", () => ShowEveryVersion(first));
            first.Play("server away and back", () => Outage(first, folder));
        }
        finally
        {
            server.Dispose();
        }
    }

    private static void Share(Player player)
    {
        player.Shot("samples");
        player.Tap("Header/Build");
        player.See<CustomUI>();
        player.ChooseVariants(Variants);
        player.StartCustomMakeover();
        player.WaitFor("the face to be shared", () => ForumManager.faceid != null);
    }

    private static void MakeUp(Player player)
    {
        var forum = new ForumPlayer(player);
        forum.Press(forum.Forum.detailUI.backBut.Object);
        forum.Press("Tabs/Newest");
        player.Tap(forum.Cards[0].makeupBut.Object);
        player.See<GameUI>();
        Player.Expect(CustomFace.instace.customModules.Select(slot => slot.Id).SequenceEqual(Variants), "the face that the first player built");
        new MakeoverPlayer(player, "shared").PlayToResult();

        var loads = Scenes.LoadCount;
        player.Tap("Onward/Next");
        player.WaitFor("the start screen", () => Scenes.LoadCount > loads);
        forum.Press("Menu/Community");
        forum.Press("Tabs/Mine");
        Player.Expect(forum.Forum.emptyList.IsLive, "the other player's face not to be shared again under this name");
        player.Shot("empty");
    }

    private static void LikeAndComment(Player player)
    {
        var forum = new ForumPlayer(player);
        player.Shot("hottest");
        forum.Press("Tabs/Newest");
        var card = forum.Cards[0];
        var faceId = card.info.faceId;
        Player.Expect(card.info.name == "Rosy Mirror" && card._face.Sprite != card.defaultImg, "the first player's face and its picture");
        foreach (var likes in new[] { 1, 0, 1 })
        {
            forum.Press(card.likeTool.likeBut.Object);
            Player.Expect(card.likeTool.IsLiked == (likes == 1) && card.likeTool.count.Value == $"{likes}", $"{likes} likes");
        }
        forum.Write(card.inputField, Praise, paste: true);
        player.Shot("liked-and-commented");

        forum.Press("Tabs/Mine");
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
        forum.Press("Tabs/Mine");
        var card = forum.Cards[0];
        Player.Expect(card._comments_Info.Value == Praise && card.likeTool is { IsLiked: false, count.Value: "1" }, "the other player's like and comment");
        forum.Write(card.inputField, Thanks);

        forum.Press("Tabs/Hottest");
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

    /// <summary>More versions than a page holds, made by others while the player looks on.</summary>
    private void ShowEveryVersion(Player player)
    {
        const int Versions = 11;
        var forum = new ForumPlayer(player);
        forum.Press("Tabs/Mine");
        var faceId = forum.Cards[0].info.faceId!;
        using (var crowd = new Crowd(server.Address, Assets.Texture("Art/Community/Forum#Sitter")!.EncodePng()))
        {
            for (var version = 0; version < Versions; version++)
            {
                crowd.MakeUp(faceId);
            }
        }
        forum.Press("Tabs/Mine");
        player.Wait(0.5f);
        forum.Press(forum.Cards[0].openBut.Object);
        Player.Expect(Scenes.All<DetailTemp>().Count(block => block.IsRunning) == 1 + Versions, $"the face and all its {Versions} versions");
        player.Shot("every-version");
        forum.Press(forum.Forum.detailUI.backBut.Object);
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
        Player.Expect(forum.Cards[0]._comments_Info.Value == Thanks, "the list as it was");
    }
}
