namespace Glimora.Game.Tests;

/// <summary>The forum by itself, with a logged-in player and a server whose lists the test fills.</summary>
public abstract class CommunityTest : ServiceTest
{
    protected CommunityTest()
    {
        AnswerLogins(account: "../ann");
        StartServices();
        Forum = Assets.Create("Prefab/Community/Forum").Need<ForumManager>();
        Player.Wait(0.1f);
    }

    protected ForumManager Forum { get; }

    protected static byte[] Picture(int side) => new Texture(side, side).EncodePng();

    protected static string Faces(int page, params string[] ids) =>
        FakeServer.Success(ids.Select(id => new ServerContent { faceId = id, name = id, imageUrl = id + ".png", page = page }).ToList());

    protected void OpenForum()
    {
        ForumManager.OnForum!(true);
        Player.Wait(1.5f);
    }
}
