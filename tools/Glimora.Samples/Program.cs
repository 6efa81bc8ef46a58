using Glimora.Samples;

// Redraws the faces that a new server starts with. Run it after changing custom mode's modules or make-up.

// The variants of face, eyes, nose, mouth and brows; then how many made-up versions the face gets.
(int[] Variants, int Versions)[] samples =
[
    ([1, 2, 1, 3, 2], 3),
    ([5, 4, 5, 2, 4], 3),
    ([3, 1, 2, 5, 1], 3),
    ([6, 5, 4, 6, 3], 2),
    ([2, 3, 3, 1, 6], 2),
    ([4, 6, 6, 4, 5], 2),
    ([1, 5, 3, 6, 4], 0),
    ([3, 4, 6, 1, 3], 0),
    ([6, 2, 5, 3, 1], 0),
    ([2, 6, 1, 2, 5], 0),
    ([5, 1, 4, 4, 6], 0),
    ([4, 3, 2, 5, 2], 0),
];

var folder = Path.Combine(ContentFolder.ProjectRoot, "src", "Glimora.Server", "Community", "Samples");
Dictionary<string, byte[]> files = [];
List<Dictionary<string, object>> index = [];
foreach (var (variants, versions) in samples)
{
    var name = $"face{index.Count + 1:00}";
    var sitting = new Sitting(variants);
    files[$"{name}.jpg"] = sitting.Bare();
    var versionFiles = Enumerable.Range(1, versions).Select(version => $"{name}-{version}.jpg").ToList();
    foreach (var file in versionFiles)
    {
        files[file] = sitting.MadeUp(look: files.Count);
    }
    index.Add(new() { ["faceData"] = sitting.FaceData, ["picture"] = $"{name}.jpg", ["versions"] = versionFiles });
    Console.WriteLine(name);
}
files["samples.json"] = [.. Json.WriteUtf8(index, indented: true), (byte)'\n'];

Array.ForEach(Directory.GetFiles(folder), File.Delete);
foreach (var (name, bytes) in files)
{
    File.WriteAllBytes(Path.Combine(folder, name), bytes);
}
