namespace Glimora.Server;

/// <summary>What the community's requests share: finding and storing a face.</summary>
internal static class Faces
{
    public const string Root = "/app/v1/face/";
    public const int Plain = 0;
    public const int MadeUp = 1;

    /// <summary>Face ids are unique across both types, so the type that a request sends along is never needed.</summary>
    public static Row RequireFace(this Database database, string faceId) =>
        database.First($"SELECT * FROM faceRecords WHERE faceId = {faceId}") ?? throw Refusal.NotFound("face");

    public static bool Likes(this Database database, string account, string faceId) =>
        database.First($"SELECT 1 FROM likes WHERE faceId = {faceId} AND account = {account}") != null;

    /// <param name="plainFaceId">The face that this one is a made-up version of; empty for a plain face.</param>
    /// <returns>The new face's id.</returns>
    public static string AddFace(this Database database, Author author, string imageUrl, string faceData, string plainFaceId)
    {
        var faceId = Ids.New();
        var type = plainFaceId == "" ? Plain : MadeUp;
        var now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        database.Execute($"""
            INSERT INTO faces (faceId, toFaceId, faceType, imageUrl, qvAccount, name, faceData, gmtCreate)
            VALUES ({faceId}, {plainFaceId}, {type}, {imageUrl}, {author.Account}, {author.Name}, {faceData}, {now})
            """);
        return faceId;
    }
}
