namespace Glimora.Game;

/// <summary>A comment on a face or, with <see cref="toDiscussId"/>, a reply to another comment.</summary>
public sealed class CommentContent
{
    public int id;
    public string? discussId;
    public string? toDiscussId;
    public string? faceId;
    public string? qvAccount;
    public string? toQvAccount;
    public string? name;
    public string? toName;
    public string? content;
}
