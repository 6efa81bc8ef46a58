/*
 * Reads an SVG file into layers, named points and a coordinate origin, and turns each layer into a
 * document that can be rendered alone. Loading gathers the elements with ids from the file and its
 * imports, and ToSvg hands them to the shorthand expansion together with the layer. The
 * constructor rejects drawn content outside a layer, so nothing is dropped silently. Callers use
 * FromOrigin to move from SVG coordinates, where y points down, to those of the game.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Glimora.Bake.Drawings;

/// <summary>A layered SVG file, with the definitions it imports.</summary>
internal sealed partial class Drawing
{
    private readonly XElement root;
    private readonly Dictionary<string, XElement> named = [];

    private Drawing(string file)
    {
        root = XElement.Load(file, LoadOptions.SetLineInfo);
        var box = root.GetNumbers("viewBox") ?? throw new FormatException("the drawing has no viewBox");
        Area = SKRect.Create(box[0], box[1], box[2], box[3]);
        // Without two numbers in data-origin, the centre of the viewBox is the origin.
        Origin = root.GetNumbers("data-origin") is [var x, var y] ? new SKPoint(x, y) : new SKPoint(Area.MidX, Area.MidY);
        // The file's own elements come first and TryAdd keeps the first of an id, so a local
        // definition wins over an imported one.
        foreach (var source in SourceFiles(file).Select(source => source == file ? root : XElement.Load(source)))
        {
            foreach (var element in source.Descendants().Where(element => element.Get("id") != null))
            {
                named.TryAdd(element.Get("id")!, element);
            }
        }

        Layers = [.. root.Elements(SvgText.Ns + "g").Where(group => group.Get("id") != null)];
        // This still includes the layers themselves; they are taken out below, when strays are
        // looked for.
        var loose = root.Elements().Where(element => element.Name.LocalName is not ("defs" or "title" or "desc") && !IsPoint(element)).ToList();
        if (Layers.Count == 0 && loose.Count > 0)
        {
            // A drawing without layers is one layer, whose settings stand on the root.
            var settings = root.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith("data-"));
            // Elements that already have a parent are copied when added to a new one, so the root
            // stays as loaded. The layer's id is the file name: eye.svg gives "eye".
            Layers = [new XElement(SvgText.Ns + "g", new XAttribute("id", Path.GetFileNameWithoutExtension(file)), settings, loose)];
        }
        else if (loose.Except(Layers).FirstOrDefault() is { } stray)
        {
            throw new FormatException($"the {stray.Name.LocalName} on line {((System.Xml.IXmlLineInfo)stray).LineNumber} is in no layer");
        }
    }

    public SKRect Area { get; }
    public SKPoint Origin { get; }
    public IReadOnlyList<XElement> Layers { get; }
    public float UnitsPerWorldUnit => root.Get("data-units", 100);
    public float Density => root.Get("data-density", 1);
    public IEnumerable<XElement> Points => root.Elements().Where(IsPoint);

    public static Drawing Load(string file) => new(file);

    /// <summary>The file itself, then everything it imports.</summary>
    public static List<string> SourceFiles(string file)
    {
        List<string> files = [file];
        // The list grows while it is walked, so imports of imports are found too. Except leaves
        // out files already listed, which ends circular imports, and ToList finishes reading the
        // list before AddRange changes it.
        for (var i = 0; i < files.Count; i++)
        {
            var folder = Path.GetDirectoryName(files[i])!;
            var imports = SvgText.Words(ImportList().Match(File.ReadAllText(files[i])).Groups[1].Value);
            files.AddRange(imports.Select(import => Path.GetFullPath(import, folder)).Except(files).ToList());
        }
        return files;
    }

    /// <summary>One layer as a plain SVG document whose top left corner is that of <see cref="Area"/>.</summary>
    public string ToSvg(XElement layer)
    {
        var svg = SvgText.Element("svg", ("width", Area.Width), ("height", Area.Height), ("viewBox", root.Get("viewBox")!));
        svg.Add(Shorthand.Expand(layer, root.Get("style"), named));
        // An outline without fill only describes a shape for the baker, so it is kept out of the
        // picture.
        svg.Descendants().Where(element => element.Get("data-outline") != null && element.Get("fill") == "none").Remove();
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>From SVG coordinates to the game's: measured from the origin, y up.</summary>
    public float[] FromOrigin(float x, float y) => [x - Origin.X, Origin.Y - y];

    /// <summary>
    /// A circle with an id but no radius marks a position; giving it a radius makes it drawn
    /// content, which needs a layer.
    /// </summary>
    private static bool IsPoint(XElement element) => element.Name.LocalName == "circle" && element.Get("id") != null && element.Get("r") == null;

    /// <summary>
    /// Matched against the raw text, where only the first data-import in double quotes counts.
    /// </summary>
    [GeneratedRegex("data-import=\"([^\"]*)\"")]
    private static partial Regex ImportList();
}
