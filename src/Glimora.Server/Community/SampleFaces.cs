using System.Text.Json;

namespace Glimora.Server;

/// <summary>The faces that a new server starts with, so that the forum is not empty. They are credited to Glimora.</summary>
internal static class SampleFaces
{
    // No login leads to this account, so nobody can write under it.
    private static readonly Author Glimora = new("glimora", "Glimora");

    public static void AddToEmptyServer(Database database, PictureStore pictures) => database.InTransaction(() =>
    {
        if (database.First($"SELECT 1 FROM faces LIMIT 1") != null)
        {
            return false;
        }

        foreach (var sample in JsonSerializer.Deserialize<Sample[]>(Read("samples.json"), JsonSerializerOptions.Web)!)
        {
            var faceId = database.AddFace(Glimora, pictures.Add(Read(sample.Picture)), sample.FaceData, plainFaceId: "");
            foreach (var version in sample.Versions)
            {
                database.AddFace(Glimora, pictures.Add(Read(version)), sample.FaceData, faceId);
            }
        }

        return true;
    });

    private static byte[] Read(string name)
    {
        using var stream = typeof(SampleFaces).Assembly.GetManifestResourceStream($"Samples/{name}")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private sealed record Sample(string FaceData, string Picture, string[] Versions);
}
