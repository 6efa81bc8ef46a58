using System.Security.Cryptography;
using System.Text;

namespace Glimora.Desktop;

/// <summary>A random id kept in the data folder. Nothing about the real machine goes into it.</summary>
internal sealed record DeviceIdentity(string Id)
{
    private const int Length = 32;

    private static readonly string[] Adjectives = ["Rosy", "Sunny", "Minty", "Dewy", "Peachy", "Velvet", "Golden", "Misty", "Coral", "Lilac", "Starry", "Silky", "Merry", "Amber", "Cosy", "Pearly"];
    private static readonly string[] Nouns = ["Mirror", "Petal", "Ribbon", "Bloom", "Cloud", "Finch", "Berry", "Comet", "Tulip", "Bubble", "Willow", "Otter", "Plum", "Daisy", "Fawn", "Maple"];

    /// <summary>Made up, because it becomes a public nickname. It is taken from a hash so that it tells nothing of the id.</summary>
    public string Name
    {
        get
        {
            var hash = SHA256.HashData(Encoding.ASCII.GetBytes(Id));
            return $"{Adjectives[hash[0] % Adjectives.Length]} {Nouns[hash[1] % Nouns.Length]}";
        }
    }

    public static DeviceIdentity Load(string folder, Logger log)
    {
        var path = Path.Combine(folder, "device-id.txt");
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path))
            {
                var stored = File.ReadAllText(path).Trim();
                if (stored.Length == Length && stored.All(char.IsAsciiHexDigit))
                {
                    return new DeviceIdentity(stored);
                }
                SafeFile.SetAside(path, "it holds no id", log);
            }
            SafeFile.Write(path, Encoding.ASCII.GetBytes(fresh));
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            log.Error($"could not keep the device id in {path}: {error.Message}");
        }
        return new DeviceIdentity(fresh);
    }
}
