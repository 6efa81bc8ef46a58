using System.Text;

namespace Glimora.Game;

/// <summary>JSON files. A missing file reads as none; every other failure is the caller's to handle.</summary>
public static class LoadUtility
{
    public static void WriteJson(object data, string path) => SafeFile.Write(path, Json.WriteUtf8(data));

    public static void WriteJson<T>(T data) where T : class => WriteJson(data, FileOf<T>());

    /// <returns>The text that was written.</returns>
    public static string WriteJson<T1, T2>(Serialization<T1, T2> data, string path) where T1 : notnull
    {
        var text = Json.Write(data);
        SafeFile.Write(path, Encoding.UTF8.GetBytes(text));
        return text;
    }

    public static T? ReadJson<T>() where T : class => ReadJson<T>(FileOf<T>());

    public static T? ReadJson<T>(string path) where T : class => File.Exists(path) ? Json.Read<T>(File.ReadAllText(path)) : null;

    public static Dictionary<T1, T2>? ReadJson<T1, T2>(string path) where T1 : notnull => ReadJson<Serialization<T1, T2>>(path)?.ToDictionary();

    /// <summary>Deletes the file.</summary>
    public static void DirectorJson(string path) => File.Delete(path);

    public static string CreateFolder(string path, string FolderName)
    {
        Directory.CreateDirectory(path + FolderName);
        return path + FolderName;
    }

    /// <summary>The picture in a file; none while no custom picture has been saved at all.</summary>
    public static Sprite? ReadSprite(string path)
    {
        var folder = Host.DataFolder + "/CusPNG";
        if (!Directory.Exists(folder) || !Directory.EnumerateFiles(folder, "*.png").Any())
        {
            return null;
        }
        return new Sprite(Texture.Decode(File.ReadAllBytes(path)) ?? new Texture(290, 180));
    }

    public static string? GetXMLInStreaming(string name) => null;

    private static string FileOf<T>() => $"{Host.DataFolder}/{typeof(T).Name}.Json";
}
