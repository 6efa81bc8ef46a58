using System.Text.RegularExpressions;

namespace Glimora.Faces;

/// <summary>Writes the drawings of the player-built face: one for each variant of a module, and one of what they all share.</summary>
/// <remarks>Each is drawn as a whole face and cut down to its own layers. Its icons borrow the rest from the first variants.</remarks>
internal sealed class ModuleWriter(FaceWriter faces)
{
    private const string Folder = "Custom";

    // The layers and points of each kind of drawing.
    private const string OfShape = "Even|ThinFace|FatFace|LiquidFace|Foundation|Forehead|Cheek|NoseTip|Icon$";
    private const string OfEyes = "Eye[RLM]|Iris|Lens\\d|White|Lids|Crease|Liner|Lashes|LowerLashes|Shadow|Icon(Lens|Liner|Lashes|Shadow|$)";
    private const string OfNose = "Nose$|M_Nose|NoseMarker|Icon$";
    private const string OfMouth = "Mouth$|Smile|Lips|MouthMarker|Icon(Lips|$)";
    private const string OfBrows = "Brow[RL]$|Pencil|BrowMarker|Icon(Pencil|$)";
    private const string Shared = "Blush|Mask|Blemishes|Stray|Nostril|Nose(Hair|Tip)|MouthMarker|Acne|.*Rest|Lobe|Throat|Crown|Bridge|Icon(Blush|Hair)";

    // The scales that the tools force on this face.
    private const float BlushScale = 3.8f;
    private const float ShadowScale = 2;

    /// <summary>The eye shadow lies outside the eyes' module, so it keeps one place for all of them.</summary>
    private static readonly Box ShadowFrame = new(46, -134, 320, 80);

    private static readonly string[] Imports =
        ["Face1.svg", "Eyes1.svg", "Nose1.svg", "Mouth1.svg", "Brows1.svg", "Shared.svg", $"../ByHand/{Variant.FaceType}.svg"];

    public void Write()
    {
        Directory.CreateDirectory(faces.InFaces(Folder));
        foreach (var (file, text) in Drawings())
        {
            File.WriteAllText(file, text);
        }
    }

    public bool IsCurrent() => Drawings().All(drawing => File.Exists(drawing.File) && File.ReadAllText(drawing.File) == drawing.Text);

    private IEnumerable<(string File, string Text)> Drawings() =>
    [
        Cut("Shared", new Variant(), Shared),
        .. Catalogue.Shapes.Select((shape, i) => Cut($"Face{i + 1}", new Variant(shape.Skin) { Head = shape.Head }, OfShape, Box.Square(new(0, -60), 1180), $"Hair{i + 1}")),
        .. Catalogue.Eyes.Select((eye, i) => Cut($"Eyes{i + 1}", new Variant { Eye = eye }, OfEyes, Box.Square(new(160, 0), 220))),
        .. Catalogue.Noses.Select((nose, i) => Cut($"Nose{i + 1}", new Variant { Nose = nose }, OfNose, Box.Square(new(0, 124), 190))),
        .. Catalogue.Mouths.Select((mouth, i) => Cut($"Mouth{i + 1}", new Variant { Mouth = mouth }, OfMouth, Box.Square(new(0, 274), 250), only: "Mouth")),
        .. Catalogue.Brows.Select((brow, i) => Cut($"Brows{i + 1}", new Variant { Brow = brow }, OfBrows, Box.Square(new(162, -70), 250))),
    ];

    /// <param name="icon">What the builder's button shows of the face.</param>
    /// <param name="hair">Makes the button a portrait with this hair.</param>
    /// <param name="only">The button shows this layer alone.</param>
    private (string File, string Text) Cut(string name, Variant face, string kept, Box? icon = null, string? hair = null, string? only = null)
    {
        var sheet = faces.Draw(face);
        if (icon is { } area)
        {
            var art = hair != null ? new Look { Hair = hair }.Draw(sheet, face.Eye) : only != null ? sheet.Stack(only) : new Look().Face(sheet, face.Eye);
            sheet.Add(Icons.Framed("Icon", art, area, hair != null ? "#fddde9" : face.Skin.Base));
        }
        FitToTools(sheet);
        sheet.Keep(id => Regex.IsMatch(id, $"^({kept})"));
        return (faces.InFaces($"{Folder}/{name}.svg"), sheet.ToSvg([.. Imports.Except([name + ".svg"])]));
    }

    // On this face the tools find their textures by sprite name, where the first style has no number.
    private static void FitToTools(Sheet sheet)
    {
        sheet.Adjust("", layer => layer with { Path = null, Name = Regex.IsMatch(layer.Id, "^(Pencil|Lips)0") ? layer.Name![..1] : layer.Name });
        sheet.Adjust("Blush", layer => layer with { Scale = BlushScale });
        sheet.Adjust("Shadow", layer =>
        {
            var (style, side) = (layer.Id[^2] - '0', Sheet.Sides.IndexOf(layer.Id[^1]));
            return layer with { Scale = ShadowScale, Frame = side == 0 ? ShadowFrame : ShadowFrame.Mirrored, Name = side + Painting.Suffix(style) };
        });
    }
}
