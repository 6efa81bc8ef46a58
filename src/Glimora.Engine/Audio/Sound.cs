/*
 * Pairs a sound's path with its file, and reads the length from the file only when first asked.
 */
namespace Glimora.Engine;

/// <summary>A baked sound: a 16-bit PCM WAV file.</summary>
public sealed class Sound(string path, string file)
{
    private const int HeaderLength = 44;
    private const int BytesPerSecondAt = 28;

    private float? seconds;

    public string Path => path;
    public string File => file;

    public float Seconds => seconds ??= Measure();

    private float Measure()
    {
        using var reader = new BinaryReader(System.IO.File.OpenRead(file));
        reader.BaseStream.Position = BytesPerSecondAt;
        // With 88244 bytes at 88200 per second, (88244 - 44) / 88200 gives 1 second.
        return (reader.BaseStream.Length - HeaderLength) / (float)reader.ReadInt32();
    }
}
