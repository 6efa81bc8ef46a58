namespace Glimora.Game;

/// <summary>A shared face: a plain one that a player built, or a made-up version that points to its plain face.</summary>
public abstract class FaceRecord
{
    public const int Plain = 0;
    public const int MadeUp = 1;

    public string? faceId;
    public string? toFaceId;
    public int faceType;
    public string? imageUrl;
    public string? qvAccount;
    public string? name;
    public string? faceData;
}

public abstract class CountedFace : FaceRecord
{
    public int watchCount;
    public int likeCount;
    public int discussCount;
}

/// <summary>A face in one of the five lists.</summary>
public class ServerContent : CountedFace
{
    /// <summary>What to send back to get the next page.</summary>
    public int page;
    public int like;
}

/// <summary>A face in the list of a face's versions.</summary>
public sealed class ManualContent : ServerContent
{
    public ManualContent()
    {
    }

    /// <summary>The entry of a card's own face, which heads the list.</summary>
    public ManualContent(string? id, string? url, string? qvacc, string? qvname, int dis, int watch, int like, string? data)
    {
        faceId = id;
        toFaceId = id;
        imageUrl = url;
        qvAccount = qvacc;
        name = qvname;
        discussCount = dis;
        watchCount = watch;
        likeCount = like;
        faceData = data;
    }
}

/// <summary>The face that an upload stored.</summary>
public sealed class BackItem : FaceRecord
{
    public int id;
}

/// <summary>All that the server holds about one face.</summary>
public sealed class FaceInformation : CountedFace
{
    public int id;
    public long gmtCreate;
    public long gmtModified;
    public int isDeleted;
}
