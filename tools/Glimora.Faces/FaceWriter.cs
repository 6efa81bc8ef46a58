namespace Glimora.Faces;

/// <summary>Writes the drawing of a character, and its proofs, under the repository's root.</summary>
internal sealed class FaceWriter(string root)
{
    public void Write(Character face)
    {
        var file = Path.Combine(root, "Resources", "Art", "Faces", face.Name + ".svg");
        var byHand = Path.Combine(root, "Resources", "Art", "Faces", "ByHand", face.Name + ".svg");
        var ids = XElement.Load(byHand).Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var sheet = Draw(face, new Sheet(ids));
        Save(file, sheet, byHand);
        Save(Path.Combine(root, "artifacts", "faces", face.Name + ".svg"), Proofs.Of(face, sheet), file);
    }

    private static Sheet Draw(Character face, Sheet sheet)
    {
        var painting = new Painting(face.Name);
        SkinLayers.Add(sheet, face, painting);
        EyeLayers.Add(sheet, face, painting);
        FeatureLayers.AddBrows(sheet, face, painting);
        FeatureLayers.AddNose(sheet, face, painting);
        FeatureLayers.AddMouth(sheet, face, painting);
        Landmarks.Add(sheet, face);
        face.Retouch(sheet);
        Icons.Add(sheet, face);
        return sheet;
    }

    private static void Save(string file, Sheet sheet, string import)
    {
        var folder = Path.GetDirectoryName(file)!;
        Directory.CreateDirectory(folder);
        File.WriteAllText(file, sheet.ToSvg(Path.GetRelativePath(folder, import).Replace('\\', '/')));
    }
}
