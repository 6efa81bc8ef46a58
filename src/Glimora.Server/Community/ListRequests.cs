/*
 * Serves lists of faces, each defined by a path and a query. The public Map pairs them up; the
 * private Map registers the route, reads the page number, runs the query for that page and adds
 * the next page number and the account's like to each face. The queries therefore only choose the
 * filter and the order, and must apply the skip they are given.
 */
namespace Glimora.Server;

/// <summary>The five paged lists, and the list of a face's made-up versions.</summary>
internal sealed class ListRequests(Database database)
{
    private const int PageSize = 10;
    /// <summary>
    /// Keeps the offset small enough for an int: 100,000 pages of 10 make 1,000,000.
    /// </summary>
    private const int LastPage = 100_000;

    private delegate FormattableString PageQuery(Request request, int skip);

    public void Map(Routes routes)
    {
        Map(routes, "newest", (_, skip) => $"""
            SELECT * FROM faceRecords WHERE faceType = {Faces.Plain}
            ORDER BY id DESC LIMIT {PageSize} OFFSET {skip}
            """);
        // The id settles ties, so that faces with equal counts keep their order from one page to
        // the next.
        Map(routes, "recommend", (_, skip) => $"""
            SELECT * FROM faceRecords WHERE faceType = {Faces.Plain}
            ORDER BY likeCount DESC, discussCount DESC, watchCount DESC, id LIMIT {PageSize} OFFSET {skip}
            """);
        Map(routes, "mine", (request, skip) => ByAuthor(request, Faces.Plain, skip));
        Map(routes, "mine/makeup", (request, skip) => ByAuthor(request, Faces.MadeUp, skip));
        // Sorted by the like's id, not the face's, and not limited to one face type.
        Map(routes, "mine/like", (request, skip) => $"""
            SELECT faceRecords.* FROM likes JOIN faceRecords USING (faceId) WHERE account = {request.Optional("qvAccount")}
            ORDER BY likes.id DESC LIMIT {PageSize} OFFSET {skip}
            """);
        Map(routes, "makeup", (request, skip) => $"""
            SELECT * FROM faceRecords WHERE toFaceId = {request.Required("faceId")}
            ORDER BY likeCount DESC, id LIMIT {PageSize} OFFSET {skip}
            """);
    }

    private static FormattableString ByAuthor(Request request, int type, int skip) => $"""
        SELECT * FROM faceRecords WHERE faceType = {type} AND qvAccount = {request.Optional("qvAccount")}
        ORDER BY id DESC LIMIT {PageSize} OFFSET {skip}
        """;

    private void Map(Routes routes, string path, PageQuery query) => routes.Post(Faces.Root + path, request =>
    {
        // Pages count from 0: page 2 skips 20 rows and gives the 21st to the 30th.
        var page = request.Integer("page", 0, LastPage);
        var faces = database.Query(query(request, page * PageSize));
        foreach (var face in faces)
        {
            // The game sends this value back unchanged to get the next page.
            face["page"] = page + 1;
            face["like"] = database.Likes(request.Optional("qvAccount"), face.Text("faceId")) ? 1 : 0;
        }

        return Reply.Success(faces);
    });
}
