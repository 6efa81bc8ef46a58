namespace Glimora.Engine;

/// <summary>Files that are either old or new, whenever the process dies.</summary>
public static class SafeFile
{
    public static void Write(string path, byte[] bytes) => Write(path, stream => stream.Write(bytes));

    public static void Write(string path, Action<Stream> fill)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".new";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                fill(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // Nothing reads a draft, and one left by a full disk would keep its room taken.
            Forget(draft);
            throw;
        }
    }

    /// <summary>Renames a file that cannot be read, so that the next write does not destroy what may be left in it.</summary>
    public static void SetAside(string path, string reason, Logger log)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(path, aside);
            log.Error($"{path} is damaged ({reason}) and was set aside as {Path.GetFileName(aside)}");
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            log.Error($"{path} is damaged ({reason}) and could not be set aside: {error.Message}");
        }
    }

    private static void Forget(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (IsDiskTrouble(error))
        {
            // The write's own error is the one to report.
        }
    }

    public static bool IsDiskTrouble(Exception error) => error is IOException or UnauthorizedAccessException;
}
