namespace Glimora.Desktop;

/// <summary>
/// Refuses a data folder that nothing can be saved in. Play goes on when a save fails, so the player would otherwise learn of it
/// only once everything done was lost.
/// </summary>
internal static class WritableFolder
{
    /// <summary>Saved and removed as soon as it is written.</summary>
    public const string Probe = "write-check";

    /// <exception cref="StartRefusedException">The folder cannot be made, or a file cannot be saved in it.</exception>
    public static void Require(string folder)
    {
        var probe = Path.Combine(folder, Probe);
        try
        {
            // Written as every save is, so that what a save would meet, such as a full disk, shows here.
            SafeFile.Write(probe, [0]);
            File.Delete(probe);
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            throw new StartRefusedException($"nothing can be saved in {folder}: {Reason(folder, error).TrimEnd('.')}. Choose another folder with --data-dir.");
        }
    }

    /// <summary>The system's words say which step failed, not why, when the way to the folder runs into a file or a place without folders.</summary>
    private static string Reason(string folder, Exception error)
    {
        var found = folder;
        while (!Path.Exists(found))
        {
            found = Path.GetDirectoryName(found)!;
        }
        return File.Exists(found) ? (found == folder ? "it is a file" : $"{found} is a file")
            : found != folder && error is FileNotFoundException or DirectoryNotFoundException ? $"no folder can be made in {found}"
            : error.Message;
    }
}
