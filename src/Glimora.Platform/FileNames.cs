namespace Glimora.Platform;

public static class FileNames
{
    private const int MaxLength = 100;

    /// <summary>An id from outside as a file name that cannot lead out of its folder. A long one keeps its end.</summary>
    public static string Plain(string id) =>
        id.Length == 0 ? "_" : string.Concat(id.TakeLast(MaxLength).Select(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-' ? letter : '_'));
}
