/*
 * Plays sharing, liking, commenting, making up and replying through a local server that both
 * players reach at the same address. The steps build on one another: the first player shares a
 * face, the second reacts to it, and the first returns to find the reactions and answer them.
 * Paging, a long list of versions and an outage follow on the same data. Most steps also count on
 * the page that the one before left open, so they cannot be reordered freely.
 */
namespace Glimora.Playtest;

/// <summary>Two players, one after the other, on one real server, which goes away and comes back.</summary>
public sealed class CommunityScenario : Scenario
{
    /// <summary>The server's samples and the one that is shared here.</summary>
    private const int Faces = 13;

    private const string Thanks = "Thank you!";
    /// <summary>
    /// Mixes scripts and markup on purpose of the check in Reply, which expects the very same text
    /// back.
    /// </summary>
    private const string Praise = "Lovely! 好看 예뻐요 <b>&</b>";
    private const string Question = "Which lipstick is that?";
    private const string Answer = "The coral one, I think";

    private static readonly int[] Variants = [4, 2, 6, 3, 1];

    /// <summary>
    /// Set in Play before the first step and replaced in Outage, so read it afresh rather than
    /// keeping a copy.
    /// </summary>
    private LocalServer server = null!;

    /// <summary>What the face that the first player built shows as its makeover begins.</summary>
    private string builtFace = "";

    public override string Name => "community";

    public override void Play(Player first, string argument)
    {
        // Takes over the first player's options but puts its pictures in a subfolder, so that
        // equal names do not overwrite each other. Without a picture folder it has none either.
        using var second = new Player(first.Options with { Shots = first.Options.Shots is { } shots ? Path.Combine(shots, "second") : null })
        {
            DeviceId = "second",
            DeviceName = "Minty Comb",
        };
        // Outage starts its new server on this same folder, which is how the shared faces outlive
        // the first one.
        var folder = Path.Combine(first.DataFolder, "shared-server");
        server = new LocalServer(folder, Console.WriteLine);
        try
        {
            first.Server = second.Server = server.Address.ToString();
            new ForumPlayer(first).Arrive();
            first.Play("share", () => Share(first));
            // The first player leaves before the second arrives, and comes back only when Reply
            // calls Arrive.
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
            // Disposes whichever server the field holds by now, which after Outage is the second.
            server.Dispose();
        }
    }

    /// <summary>
    /// Builds a face, notes its parts for MakeUp to compare, and returns only once a separate
    /// client finds it as the newest on the server. The player quits straight afterwards, so the
    /// upload has to be through by then.
    /// </summary>
    private void Share(Player player)
    {
        player.Shot("samples");
        player.Tap("Header/Build");
        player.See<CustomUI>();
        player.ChooseVariants(Variants);
        player.StartCustomMakeover();
        builtFace = FacePartsShown(player);
        using var stranger = new Crowd(server.Address, Assets.Texture("Art/Community/Forum#Sitter")!.EncodePng());
        player.WaitOutside("the face to show in anyone's newest list", () => stranger.NewestAuthor() == player.DeviceName);
    }

    /// <summary>
    /// Starts on the detail page that AskOnDetailPage left open. The face must arrive with the same
    /// parts as it was built with; their names are sorted, so the order in the scene does not
    /// matter. After the makeover the second player's own list has to be empty, because a makeover
    /// counts as a version of the first player's face.
    /// </summary>
    private void MakeUp(Player player)
    {
        var forum = new ForumPlayer(player);
        forum.Press("Details/Header/Back");
        forum.Press("Tabs/Newest");
        player.Tap(forum.Cards[0].makeupBut.Object);
        player.See<GameUI>();
        Player.Expect(FacePartsShown(player) == builtFace, $"the face that the first player built, {builtFace}, but it shows {FacePartsShown(player)}");
        new MakeoverPlayer(player, "shared").PlayToResult();

        player.Tap("Onward/Next");
        player.WaitFor("the start screen", () => Scenes.Find("Menu/Community") != null);
        forum.Press("Menu/Community");
        forum.Press("Tabs/Mine");
        Player.Expect(Scenes.Find("Lists/Empty") != null, "the other player's face not to be shared again under this name");
        player.Shot("empty");
    }

    private static void LikeAndComment(Player player)
    {
        var forum = new ForumPlayer(player);
        player.Shot("hottest");
        forum.Press("Tabs/Newest");
        var card = forum.Cards[0];
        var picture = card._face.Sprite;
        Player.Expect(card.author.Value == "@ Rosy Mirror" && picture != card.defaultImg, "the first player's face and its picture");
        // Likes, takes it back and likes again. It has to end on 1, since the list of liked faces
        // below and the count in Reply depend on it.
        foreach (var likes in new[] { 1, 0, 1 })
        {
            forum.Press(card.likeTool.likeBut.Object);
            Player.Expect(card.likeTool.IsLiked == (likes == 1) && card.likeTool.count.Value == $"{likes}", $"{likes} likes");
        }
        forum.Write(card.inputField, Praise, paste: true);
        player.Shot("liked-and-commented");

        forum.Press("Tabs/Mine");
        forum.Press("OwnTabs/Liked");
        // The pattern matches only a list of exactly one card.
        Player.Expect(forum.Cards is [var liked] && liked.author.Value == "@ Rosy Mirror" && liked._face.Sprite != liked.defaultImg && liked.likeTool.IsLiked, "the face among the liked ones");
    }

    private static void AskOnDetailPage(Player player)
    {
        var forum = new ForumPlayer(player);
        forum.Press("Tabs/Hottest");
        var version = OpenFirstVersion(player);
        forum.Write(version.inputField!, Question);
        // Only the end is compared, because the line has other text in front of the colon.
        Player.Expect(version.Object.GetBelow<ReplyTemp>()?.mytext.Value.EndsWith($" : {Question}", StringComparison.Ordinal) == true, "the comment in its block");
        player.Shot("details");
    }

    private static void Reply(Player player)
    {
        var forum = new ForumPlayer(player);
        forum.Arrive();
        forum.Press("Tabs/Mine");
        var card = forum.Cards[0];
        // The count is 1 although IsLiked is false: the like is known to all, but it belongs to
        // the other player.
        Player.Expect(card._comments_Info.Value == Praise && card.likeTool is { IsLiked: false, count.Value: "1" }, "the other player's like and comment");
        // This replaces Praise as the comment on the card, and Outage looks for it there.
        forum.Write(card.inputField, Thanks);

        forum.Press("Tabs/Hottest");
        var version = OpenFirstVersion(player);
        forum.Press(version.lookupBut2!.Object);
        forum.Write(player.See("Comments/Body").GetBelow<ReplyTemp>()!.replyBut!, Answer);
        player.Shot("comments");
        forum.Press("Comments/Header/Back");
        // Hidden lines are skipped, so this is the lowest one on show. It must name the second
        // player, whose question is being answered, and end with the answer.
        var reply = version.Object.AllBelow<ReplyTemp>().Last(line => line.Object.IsLive).mytext.Value;
        Player.Expect(reply.Contains("Minty Comb", StringComparison.Ordinal) && reply.EndsWith($" : {Answer}", StringComparison.Ordinal), $"the reply on the detail page too, but the last line reads {reply}");
        forum.Press("Details/Header/Back");
    }

    /// <summary>
    /// Opens the first card whose parentTran is live and returns the second block, as the first is
    /// the face itself. Both players come here from the hottest list and must reach the same
    /// version, or Reply would not find the question.
    /// </summary>
    private static DetailTemp OpenFirstVersion(Player player)
    {
        var forum = new ForumPlayer(player);
        forum.Press(forum.Cards.First(card => card.parentTran.IsLive).openBut.Object);
        return Scenes.All<DetailTemp>().ElementAt(1);
    }

    private static void Page(Player player)
    {
        var forum = new ForumPlayer(player);
        forum.Press("Tabs/Newest");
        // Fewer than 13 cards at first proves that the rest come by scrolling. The makeover added
        // a version and no card, so the total still holds.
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
        using (var crowd = new Crowd(server.Address, Assets.Texture("Art/Community/Forum#Sitter")!.EncodePng()))
        {
            // The face is found by its author's name, and it has to be the only one that this
            // player shared for the versions to land on Cards[0] below.
            var faceId = crowd.NewestFaceBy(player.DeviceName);
            for (var version = 0; version < Versions; version++)
            {
                crowd.MakeUp(faceId);
            }
        }
        // The list was already open before the versions were made, so the tab is pressed again to
        // load it anew.
        forum.Press("Tabs/Mine");
        player.Wait(0.5f);
        forum.Press(forum.Cards[0].openBut.Object);
        // 11 versions and the face itself make 12 live blocks.
        Player.Expect(Scenes.All<DetailTemp>().Count(block => block.Object.IsLive) == 1 + Versions, $"the face and all its {Versions} versions");
        player.Shot("every-version");
        forum.Press("Details/Header/Back");
    }

    /// <summary>
    /// Stops the server, checks that a retry is offered even after leaving and entering again, then
    /// brings the server back and retries.
    /// </summary>
    private void Outage(Player player, string folder)
    {
        var forum = new ForumPlayer(player);
        server.Dispose();
        forum.Press("Tabs/Hottest");
        player.Shot("offline");
        forum.Press("Overlay/Body/Back");
        forum.Press("Menu/Community");
        Player.Expect(Scenes.Find("Overlay/Body/Retry") != null, "the offer to try again");

        // The port is taken from the stopped server, because the players still hold the address
        // they were given in Play.
        server = new LocalServer(folder, Console.WriteLine, server.Address.Port);
        forum.Press("Overlay/Body/Retry");
        Player.Expect(forum.Cards[0]._comments_Info.Value == Thanks, "the list as it was");
    }

    /// <summary>The pictures that make up the face on show, by name.</summary>
    private static string FacePartsShown(Player player) => string.Join(' ', player.See<CustomFace>().Object.AllBelow<SpriteRenderer>()
        .Where(part => part.Object.IsLive && part.Sprite != null).Select(part => part.Sprite!.Name).Order(StringComparer.Ordinal));
}
