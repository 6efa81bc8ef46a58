namespace Glimora.Platform;

/// <summary>The phone's gallery: on the desktop, a folder of PNG files.</summary>
public static class Gallery
{
    /// <summary>The user's own pictures. Until the host names them, the gallery lies in the data folder.</summary>
    public static string? PicturesFolder { get; set; }

    public static string Folder => Path.Combine(PicturesFolder ?? Host.DataFolder, "Glimora");

    /// <returns>Where the picture went; none if the disk refused it.</returns>
    public static string? SavePng(string name, byte[] bytes)
    {
        var path = Path.Combine(Folder, FileNames.Plain(name) + ".png");
        try
        {
            SafeFile.Write(path, bytes);
            return path;
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            Log.Error($"could not write {path}: {error.Message}");
            return null;
        }
    }
}
