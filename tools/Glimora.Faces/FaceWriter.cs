/*
 * Draws a character as an SVG sheet and keeps it, together with a sheet of proofs, under the root
 * folder. Write and IsCurrent both build their text through Draw and the same ByHand link, so the
 * file on disk can be compared with a fresh drawing.
 */
namespace Glimora.Faces;

/// <summary>Writes the drawing of a character, and its proofs, under the repository's root.</summary>
internal sealed class FaceWriter(string root)
{
    public void Write(Character face)
    {
        var sheet = Draw(face);
        File.WriteAllText(DrawingFile(face), sheet.ToSvg(ByHand(face)));

        var proofs = Directory.CreateDirectory(Path.Combine(root, "artifacts", "faces")).FullName;
        File.WriteAllText(Path.Combine(proofs, face.Name + ".svg"), Proofs.Of(face, sheet).ToSvg($"../../Resources/Art/Faces/{face.Name}.svg"));
    }

    /// <summary>
    /// A missing drawing counts as out of date. The whole text is compared, so any change in the
    /// output does too; the proofs are not looked at.
    /// </summary>
    public bool IsCurrent(Character face) => File.Exists(DrawingFile(face)) && File.ReadAllText(DrawingFile(face)) == Draw(face).ToSvg(ByHand(face));

    private static string ByHand(Character face) => $"ByHand/{face.Name}.svg";

    public string InFaces(string file) => Path.Combine(root, "Resources", "Art", "Faces", file);

    private string DrawingFile(Character face) => InFaces(face.Name + ".svg");

    public Sheet Draw(Character face)
    {
        // The ids come from the hand-made SVG, which must therefore exist before a face can be
        // drawn.
        var sheet = new Sheet(XElement.Load(InFaces(ByHand(face))).Descendants().Attributes("id").Select(id => id.Value).ToHashSet());
        var painting = new Painting(face.Name);
        SkinLayers.Add(sheet, face, painting);
        EyeLayers.Add(sheet, face, painting);
        FeatureLayers.AddBrows(sheet, face, painting);
        FeatureLayers.AddNose(sheet, face, painting);
        FeatureLayers.AddMouth(sheet, face, painting);
        Landmarks.Add(sheet, face);
        // Retouch follows the layers and landmarks, so it receives a sheet that already holds
        // them; the icons come after it.
        face.Retouch(sheet);
        Icons.Add(sheet, face);
        return sheet;
    }
}
