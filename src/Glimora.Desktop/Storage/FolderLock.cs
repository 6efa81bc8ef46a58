namespace Glimora.Desktop;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
internal static class FolderLock
{
    /// <returns>None if the folder cannot be written, which the start then refuses.</returns>
    public static IDisposable? Take(string folder)
    {
        var path = Path.Combine(folder, "in-use.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StartRefusedException($"another copy is already using {folder}. Close it, or choose another folder with --data-dir.");
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            return null;
        }
    }
}
