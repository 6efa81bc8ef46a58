using System.Security.Cryptography;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Glimora.Server;

/// <summary>The picture folder. An upload is named after its content, never after anything that a client said.</summary>
internal sealed partial class PictureStore(string folder)
{
    public const string UrlFolder = "MakeupFaces";
    public const int MaxBytes = 2 * 1024 * 1024;
    private const int MaxSide = 1024;

    /// <returns>The picture's path under the web root.</returns>
    public string Add(byte[] bytes) => Add(Convert.ToHexStringLower(SHA256.HashData(bytes))[..32], bytes);

    /// <param name="id">32 hexadecimal digits of the server's own choosing.</param>
    public string Add(string id, byte[] bytes)
    {
        var name = id + ExtensionOf(bytes);
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, name);
        try
        {
            File.WriteAllBytes(path + ".tmp", bytes);
            File.Move(path + ".tmp", path, overwrite: true);
        }
        catch
        {
            // A full disk would otherwise keep the half-written copy, which nothing serves.
            File.Delete(path + ".tmp");
            throw;
        }
        return $"{UrlFolder}/{name}";
    }

    /// <returns>The file behind a path that <see cref="Add(byte[])"/> returned; null for any other path.</returns>
    public string? Find(string imageUrl)
    {
        var match = StoredPath().Match(imageUrl);
        var path = Path.GetFullPath(Path.Combine(folder, match.Groups["name"].Value));
        return match.Success && File.Exists(path) ? path : null;
    }

    private static string ExtensionOf(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg))
        {
            throw Refusal.Malformed("The file is not a PNG or JPEG picture");
        }

        if (bytes.Length > MaxBytes || codec.Info.Width > MaxSide || codec.Info.Height > MaxSide)
        {
            throw Refusal.Malformed("The picture is too large");
        }

        if (codec.GetPixels(out _) != SKCodecResult.Success)
        {
            throw Refusal.Malformed("The picture is damaged");
        }

        return codec.EncodedFormat == SKEncodedImageFormat.Png ? ".png" : ".jpg";
    }

    [GeneratedRegex($@"\A{UrlFolder}/(?<name>[0-9a-f]{{32}}\.(png|jpg))\z")]
    private static partial Regex StoredPath();
}
