namespace Glimora.Game;

/// <summary>Puts what a server sent on the screen. Nothing of it is trusted to be short, small or even present.</summary>
internal static class Shown
{
    /// <summary>The most faces or comments that one reply may add to a screen.</summary>
    public const int MostItems = 200;

    public const int CommentLength = 300;

    private const int NameLength = 40;
    private const int PictureSide = 1024;

    public static string Name(string? name) => Replies.OneLine(name, NameLength);

    public static string Comment(string? text, int maxLength = CommentLength) => Replies.OneLine(text, maxLength);

    public static List<T> Items<T>(List<T?>? items) where T : class => [.. (items ?? []).OfType<T>().Take(MostItems)];

    /// <returns>Whether the bytes were a picture of a sensible size, which the image now shows.</returns>
    public static bool ShowPicture(this Image image, byte[]? bytes)
    {
        if (bytes == null || Texture.Open(bytes) is not { Width: <= PictureSide, Height: <= PictureSide })
        {
            return false;
        }
        image.Sprite = Screenshot.GetMapSprite(bytes, 100, 150);
        return true;
    }

    /// <summary>Makes a list's row as wide as the screen, and a share of its height.</summary>
    public static void FitScreen(this SceneObject row, float heightShare) =>
        row.Box!.Resize(row.GetAbove<Canvas>()!.Object.Box!.Size * new Vector2(1, heightShare));
}
