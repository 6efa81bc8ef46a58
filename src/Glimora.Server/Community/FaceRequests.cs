/*
 * Stores shared faces, reads them back and counts their views. Upload takes either a plain face
 * with its own data or a made-up version of a stored face, and answers with the stored record. The
 * picture must already be in the PictureStore, so its upload has to come first.
 */
using System.Text.Json;

namespace Glimora.Server;

/// <summary>Sharing a face, reading one and counting its views.</summary>
internal sealed class FaceRequests(Database database, AccountRequests accounts, PictureStore pictures)
{
    private const int FaceDataLength = 500;

    public void Map(Routes routes)
    {
        routes.Post(Faces.Root + "upload", Upload);
        routes.Post(Faces.Root + "info", Information);
        routes.Post(Faces.Root + "watch", Watch);
    }

    /// <summary>
    /// Parses the text only to check it; what is returned, and then stored, is the text as it was
    /// sent.
    /// </summary>
    private static string ReadFaceData(Request request)
    {
        var text = request.Required("faceData", FaceDataLength);
        try
        {
            var modules = JsonSerializer.Deserialize<Modules>(text, JsonSerializerOptions.Web);
            // Keys and values pair up by position: {"keys":[1,2],"values":[5,9]} passes, while two
            // keys with one value, an empty key list or a JSON null is refused.
            if (modules is { Keys.Length: > 0, Values: not null } && modules.Keys.Length == modules.Values.Length)
            {
                return text;
            }
        }
        catch (JsonException)
        {
            // Refused below, like well-formed JSON of the wrong shape.
        }

        throw Refusal.Malformed("faceData does not describe a face");
    }

    private Reply Upload(Request request)
    {
        var author = accounts.Require(request.Required("qvAccount"));
        var imageUrl = request.Required("imageUrl");
        if (pictures.Find(imageUrl) == null)
        {
            throw Refusal.NotFound("picture");
        }

        // Only a plain face needs faceData in the request; a version needs toFaceId instead and
        // takes the data from there.
        var faceId = request.Integer("faceType", Faces.Plain, Faces.MadeUp) == Faces.Plain
            ? database.AddFace(author, imageUrl, ReadFaceData(request), plainFaceId: "")
            : AddVersion(author, imageUrl, database.RequireFace(request.Required("toFaceId")));
        return Reply.Success(database.RequireFace(faceId));
    }

    // A version carries its plain face's data, so that making it up again starts from the same bare face.
    private string AddVersion(Author author, string imageUrl, Row source)
    {
        // A version of a version links to the plain face, not to its direct source: if B was made
        // from plain A, then C made from B stores A's id. The "makeup" list finds versions by that
        // link.
        var plainFaceId = source.Text(source.Integer("faceType") == Faces.Plain ? "faceId" : "toFaceId");
        return database.AddFace(author, imageUrl, source.Text("faceData"), plainFaceId);
    }

    private Reply Information(Request request) => Reply.Success(database.RequireFace(request.Required("faceId")));

    private Reply Watch(Request request)
    {
        var faceId = request.Required("faceId");
        // Both bounds are 1, so a request cannot add several views at once.
        var views = request.Integer("watchCount", 1, 1);

        // This request names the face's author, not the viewer.
        var author = request.Required("qvAccount");
        // Adding inside the UPDATE keeps two views at the same moment from overwriting each other.
        // A wrong author matches no row and gets the same refusal as an unknown face.
        var changed = database.Execute($"UPDATE faces SET watchCount = watchCount + {views} WHERE faceId = {faceId} AND qvAccount = {author}");
        return changed > 0 ? Reply.Success(database.RequireFace(faceId)) : throw Refusal.NotFound("face");
    }

    private sealed record Modules(int[]? Keys, int[]? Values);
}
