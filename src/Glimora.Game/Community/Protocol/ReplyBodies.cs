/*
 * Shapes that PostForRecord fills from a reply's JSON; a success whose JSON lacks the content key
 * becomes null there.
 */
namespace Glimora.Game;

/// <summary>What every reply of the community server holds. The code "0" means success.</summary>
public abstract class ReplyBody
{
    public string? code;
    public string? msg;
}

public sealed class ServerBody : ReplyBody
{
    public List<ServerContent?>? content = [];
}

public sealed class CommentBody : ReplyBody
{
    /// <summary>
    /// The list or its entries may be null; DetailTemp reads it through Shown.Items, which drops
    /// null entries.
    /// </summary>
    public List<CommentContent?>? content = [];
}

public sealed class ManualBody : ReplyBody
{
    public List<ManualContent?>? content = [];
}

public sealed class UploadBackInfo : ReplyBody
{
    public BackItem? content;
}

public sealed class ServerFaceInfo : ReplyBody
{
    public FaceInformation? content;
}
