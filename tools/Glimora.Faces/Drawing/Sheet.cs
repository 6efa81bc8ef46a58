namespace Glimora.Faces;

/// <summary>A layered drawing in the making. Face space has its origin between the eyes, x to the right and y down.</summary>
/// <param name="byHand">The ids of the hand-drawn file: "OwnX" replaces the art of layer X and "OverX" is drawn on top of it.</param>
internal sealed class Sheet(IReadOnlySet<string> byHand)
{
    public const string Sides = "RL";
    public const string SilhouetteFilter = "url(#silhouette)";

    private static readonly Vector2 Origin = new(540, 1000);

    private readonly List<Layer> layers = [];
    private readonly Dictionary<string, Vector2> points = [];

    /// <summary>Whole layers, of this drawing or the hand-drawn one, as art for another. Those that do not exist are left out.</summary>
    public XElement Stack(params IEnumerable<string> ids) => Group(ids.Where(Has).Select(Use)).At(-Origin);

    public bool Has(string id) => byHand.Contains(id) || layers.Exists(layer => layer.Id == id);

    /// <summary>Adds the layer, in place of any with its id.</summary>
    public void Add(Layer layer) => Put(Retouched(layer));

    /// <summary>Adds a layer drawn on the right as IdR, and its mirror image as IdL.</summary>
    public void AddPair(Layer layer)
    {
        var right = Retouched(layer).OnSide(0);
        Put(right);
        Add(layer.OnSide(1) with { Art = Group(Stack(right.Id)).With("transform", "scale(-1 1)") });
    }

    public void Remove(string id) => layers.RemoveAll(layer => layer.Id == id);

    /// <summary>Leaves only the layers and points with such ids.</summary>
    public void Keep(Func<string, bool> isWanted)
    {
        layers.RemoveAll(layer => !isWanted(layer.Id));
        points.Keys.Where(id => !isWanted(id)).ToList().ForEach(id => points.Remove(id));
    }

    /// <summary>Changes how the layers with such ids are baked.</summary>
    public void Adjust(string idStart, Func<Layer, Layer> change) =>
        layers.FindAll(layer => layer.Id.StartsWith(idStart)).ForEach(layer => Put(change(layer)));

    public void Point(string id, Vector2 place) => points[id] = place;

    public void PointPair(string id, Vector2 right)
    {
        Point(id + "R", right);
        Point(id + "L", right with { X = -right.X });
    }

    /// <summary>The file's text, with one line for each layer.</summary>
    public string ToSvg(params string[] imports)
    {
        var groups = layers.Select(ToElement).ToList();
        var marks = points.Select(point => Element("circle").With("id", point.Key).With("cx", Text(point.Value.X + Origin.X)).With("cy", Text(point.Value.Y + Origin.Y)));
        var lines = groups.Prepend(Definitions(groups)).Concat(marks).Select(element => element.ToString(SaveOptions.DisableFormatting).Replace($" xmlns=\"{Ns}\"", ""));
        return $"""
            <svg xmlns="{Ns}" viewBox="-240 0 1560 2400" data-units="150" data-origin="{Text(Origin)}" data-import="{string.Join(' ', imports)}">
            <!-- Written by scripts/faces.sh. Change the character in tools/Glimora.Faces instead. -->
            {string.Join('\n', lines)}
            </svg>

            """;
    }

    private static XElement ToElement(Layer layer) => Group(new XElement(layer.Art))
        .With("id", layer.Id)
        .With("transform", $"translate({Text(Origin)})")
        .With("data-density", layer.Density == 1 ? null : MathF.Round(layer.Density, 2))
        .With("data-scale", layer.Scale == 1 ? null : layer.Scale)
        .With("data-frame", layer.Frame?.Snapped is { } frame ? $"{Text(frame.Left + Origin.X, frame.Top + Origin.Y)} {Text(frame.Width, frame.Height)}" : null)
        .With("data-pivot", layer.Pivot is { } pivot ? Text(pivot + Origin) : null)
        .With("data-name", layer.Name)
        .With("data-path", layer.Path);

    private static XElement Definitions(List<XElement> groups)
    {
        var flood = Element("feFlood").With("flood-color", "#8d6a9c");
        var inside = Element("feComposite").With("in2", "SourceAlpha").With("operator", "in");
        var definitions = Element("defs", Element("filter", flood, inside).With("id", "silhouette").With("color-interpolation-filters", "sRGB"));
        foreach (var users in groups.Descendants().Where(element => element.Attribute(PendingClip) != null).GroupBy(element => element.Attribute(PendingClip)!.Value).ToList())
        {
            // Named after its shape, so that sheets can import one another.
            var id = $"clip{users.Key.Aggregate(17u, (hash, letter) => hash * 31 + letter):x}";
            definitions.Add(Element("path").With("id", id).With("d", users.Key));
            foreach (var user in users)
            {
                user.With(PendingClip, null).With("data-clip", id);
            }
        }
        return definitions;
    }

    private Layer Retouched(Layer layer)
    {
        var art = byHand.Contains("Own" + layer.Id) ? Use("Own" + layer.Id) : layer.Art;
        return layer with { Art = byHand.Contains("Over" + layer.Id) ? Group(art, Use("Over" + layer.Id)) : art };
    }

    private void Put(Layer layer)
    {
        Remove(layer.Id);
        layers.Add(layer);
    }
}
