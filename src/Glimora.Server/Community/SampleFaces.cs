using System.Text.Json;
using SkiaSharp;

namespace Glimora.Server;

/// <summary>The faces that a new server starts with, so that the forum is not empty. They are credited to Glimora.</summary>
internal static class SampleFaces
{
    /// <summary>The game's download test screen asks for a PNG of this name.</summary>
    private const string TestPictureId = "00000000000000000000000000001001";

    // No login leads to this account, so nobody can write under it.
    private static readonly Author Glimora = new("glimora", "Glimora");

    public static void AddToEmptyServer(Database database, PictureStore pictures) => database.InTransaction(() =>
    {
        if (database.First($"SELECT 1 FROM faces LIMIT 1") != null)
        {
            return false;
        }

        var samples = JsonSerializer.Deserialize<Sample[]>(Read("samples.json"), JsonSerializerOptions.Web)!;
        pictures.Add(TestPictureId, AsPng(Read(samples[0].Picture)));
        foreach (var sample in samples)
        {
            var faceId = database.AddFace(Glimora, pictures.Add(Read(sample.Picture)), sample.FaceData, plainFaceId: "");
            foreach (var version in sample.Versions)
            {
                database.AddFace(Glimora, pictures.Add(Read(version)), sample.FaceData, faceId);
            }
        }

        return true;
    });

    private static byte[] AsPng(byte[] picture)
    {
        using var bitmap = SKBitmap.Decode(picture);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return png.ToArray();
    }

    private static byte[] Read(string name)
    {
        using var stream = typeof(SampleFaces).Assembly.GetManifestResourceStream($"Samples/{name}")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private sealed record Sample(string FaceData, string Picture, string[] Versions);
}
