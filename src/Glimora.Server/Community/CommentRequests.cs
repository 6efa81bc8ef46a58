/*
 * Lists a face's comments and adds new ones; a reply is a comment that also holds the id of the
 * one it answers. Add settles the author and the addressee before it inserts, so a refused request
 * stores nothing.
 */
namespace Glimora.Server;

/// <summary>Comments on a face and replies to them.</summary>
internal sealed class CommentRequests(Database database, AccountRequests accounts)
{
    private const int CommentLength = 300;
    private const int MostListed = 200;

    public void Map(Routes routes)
    {
        routes.Post(Faces.Root + "forum", List);
        routes.Post(Faces.Root + "reply", Add);
    }

    /// <summary>
    /// The inner query picks the newest 200, and the outer one puts them back in the order they
    /// were added. Of 250 comments, the first 50 are left out.
    /// </summary>
    private Reply List(Request request) => Reply.Success(database.Query($"""
        SELECT * FROM (SELECT * FROM comments WHERE faceId = {request.Required("faceId")} ORDER BY id DESC LIMIT {MostListed})
        ORDER BY id
        """));

    private Reply Add(Request request)
    {
        var author = accounts.Require(request.Required("qvAccount"));
        var content = request.Required("content", CommentLength).ReplaceLineEndings(" ").Trim();
        var faceId = request.Required("faceId");
        // Without this id the comment is addressed to the face's author, and with it to the author
        // of the comment it answers.
        var answeredId = request.Optional("toDiscussId");

        // Both names come from what is stored, so a comment cannot put words under another name.
        var addressee = answeredId == "" ? database.RequireFace(faceId) : RequireComment(faceId, answeredId);
        database.Execute($"""
            INSERT INTO comments (discussId, toDiscussId, faceId, qvAccount, name, toQvAccount, toName, content)
            VALUES ({Ids.New()}, {answeredId}, {faceId}, {author.Account}, {author.Name},
                {addressee.Text("qvAccount")}, {addressee.Text("name")}, {content})
            """);
        return Reply.Success();
    }

    /// <summary>
    /// Matching the face too keeps a reply from answering a comment on another face.
    /// </summary>
    private Row RequireComment(string faceId, string discussId) =>
        database.First($"SELECT * FROM comments WHERE faceId = {faceId} AND discussId = {discussId}") ?? throw Refusal.NotFound("comment");
}
