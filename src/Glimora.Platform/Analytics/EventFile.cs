using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glimora.Platform;

/// <summary>One JSON line for each event. When the file is full, its older half goes. It is written off the frame.</summary>
internal sealed class EventFile(string path)
{
    private const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Append(object entry) => Files.Change(path, () =>
    {
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry, Readable), (byte)'\n'];
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
        {
            DropOlderHalf();
        }
        File.AppendAllBytes(path, line);
    });

    private void DropOlderHalf()
    {
        var bytes = File.ReadAllBytes(path);
        var kept = bytes.AsSpan(Math.Max(0, bytes.Length - MaxBytes / 2));
        SafeFile.Write(path, kept[(kept.IndexOf((byte)'\n') + 1)..].ToArray());
    }
}
