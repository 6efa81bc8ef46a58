namespace Glimora.Game;

/// <summary>One comment, with a field for answering it where there is room.</summary>
public sealed class ReplyTemp : Component
{
    public InputField? replyBut;
    public Text mytext = null!;
    public int maxLength = Shown.CommentLength;

    private Action<bool>? answered;

    public CommentContent comment { get; private set; } = new();

    /// <param name="refresh">Runs when the server has answered a reply sent from this line.</param>
    public void OnInitialized(CommentContent tag, Action<bool> refresh)
    {
        (comment, answered) = (tag, refresh);
        Object.Show();
        var addressee = string.IsNullOrEmpty(tag.toDiscussId) ? "" : XLocalization.Get("<color=black> to </color>") + Text.Escape(Shown.Name(tag.toName));
        mytext.Value = $"{Text.Escape(Shown.Name(tag.name))}{addressee} : {Text.Escape(Shown.Comment(tag.content, maxLength))}";
    }

    // A reply always carries type 1; the server finds the face by its id.
    protected override void OnCreated() => replyBut?.SendsTo(text =>
        ServerUtillity.SendCommentReply(new CommentReply(comment.faceId, FaceRecord.MadeUp, comment.discussId, comment.qvAccount, comment.name, text), answered));
}
