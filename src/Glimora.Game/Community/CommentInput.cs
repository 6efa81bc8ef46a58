namespace Glimora.Game;

internal static class CommentInput
{
    /// <summary>Whenever editing ends with something typed, empties the field and hands the text over.</summary>
    public static void SendsTo(this InputField field, Action<string> send) => field.OnEndEdit.Add(text =>
    {
        field.Value = "";
        if (!string.IsNullOrWhiteSpace(text))
        {
            send(text);
        }
    });

    /// <summary>A comment on a face is addressed to its author.</summary>
    public static CommentReply CommentOn(this FaceRecord face, string text) => new(face.faceId, face.faceType, "", face.qvAccount, face.name, text);
}
