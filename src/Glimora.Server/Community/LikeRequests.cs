/*
 * Reads and flips the like that an account gives a face. Status changes nothing and does not
 * require a known account, while Toggle checks both account and face before it touches the likes.
 */
namespace Glimora.Server;

/// <summary>One like for each account and face. Both requests answer 1 when the account now likes the face, else 0.</summary>
internal sealed class LikeRequests(Database database, AccountRequests accounts)
{
    public void Map(Routes routes)
    {
        routes.Get(Faces.Root + "like", Status);
        routes.Post(Faces.Root + "like", Toggle);
    }

    private Reply Status(Request request) =>
        Reply.Success(database.Likes(request.Optional("qvAccount"), request.Required("faceId")) ? 1 : 0);

    private Reply Toggle(Request request)
    {
        var account = accounts.Require(request.Required("qvAccount")).Account;
        var faceId = database.RequireFace(request.Required("faceId")).Text("faceId");
        // The delete doubles as the test: if it removed no row, there was no like yet and one is
        // added.
        var takenBack = database.Execute($"DELETE FROM likes WHERE faceId = {faceId} AND account = {account}") > 0;
        if (!takenBack)
        {
            database.Execute($"INSERT INTO likes (faceId, account) VALUES ({faceId}, {account})");
        }

        return Reply.Success(takenBack ? 0 : 1);
    }
}
