namespace Glimora.Game;

// Each of these takes the player's identity when it is made, not when it is sent.

/// <summary>Asks for a face's comments.</summary>
public sealed class CommentParameter(string? fid, int ftype)
{
    public string? faceid = fid;
    public int facetype = ftype;
    public string? qvaccount = SDKService.Account;
}

/// <summary>Asks for a face's made-up versions, by its author's nickname, its id and a page.</summary>
public sealed class StyleManual(string? tag1, string? tag2, int tag3)
{
    public string? qvaccount = SDKService.Account;
    public string? name = tag1;
    public string? faceid = tag2;
    public int page = tag3;
}

/// <summary>A comment or reply to send.</summary>
public sealed class CommentReply(string? faceid, int type, string? todiscussid, string? toqvaccount, string? toname, string con)
{
    public string? faceId = faceid;
    public int facetype = type;
    public string? toDiscussId = todiscussid;
    public string? qvAccount = SDKService.Account;
    public string? toQvAccount = toqvaccount;
    public string? name = SDKService.Nickname;
    public string? toName = toname;
    public string content = con;
}

/// <summary>A face to share.</summary>
public sealed class ServerUploadFaceInfo(string? na, string url, string id, int type, string to, string json)
{
    public string? qvaccount = SDKService.Account;
    public string? name = na;
    public string imgurl = url;
    public string faceid = id;
    public int facetype = type;
    public string tofaceid = to;
    public string faceData = json;
}
