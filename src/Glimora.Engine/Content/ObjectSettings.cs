namespace Glimora.Engine;

/// <summary>A drawing, and the object that its origin lies on.</summary>
internal sealed record DrawingPlace(DrawingPack Pack, SceneObject Holder);

/// <summary>The keys of an object that are not components.</summary>
internal sealed class ObjectSettings(SceneObject target, OrderedDictionary<string, Node> entries, Binder binder)
{
    private static readonly HashSet<string> Keys =
        ["active", "tag", "layer", "opacity", "at", "scale", "angle", "anchor", "pivot", "size", "inset", "drawing", "part", "point", "order"];

    // Least x, least y, most x, most y.
    private static readonly Dictionary<string, Vector4> Anchors = new()
    {
        ["centre"] = new(0.5f, 0.5f, 0.5f, 0.5f),
        ["top"] = new(0.5f, 1, 0.5f, 1),
        ["bottom"] = new(0.5f, 0, 0.5f, 0),
        ["left"] = new(0, 0.5f, 0, 0.5f),
        ["right"] = new(1, 0.5f, 1, 0.5f),
        ["top-left"] = new(0, 1, 0, 1),
        ["top-right"] = new(1, 1, 1, 1),
        ["bottom-left"] = new(0, 0, 0, 0),
        ["bottom-right"] = new(1, 0, 1, 0),
        ["fill"] = new(0, 0, 1, 1),
        ["fill-top"] = new(0, 1, 1, 1),
        ["fill-middle"] = new(0, 0.5f, 1, 0.5f),
        ["fill-bottom"] = new(0, 0, 1, 0),
        ["fill-left"] = new(0, 0, 0, 1),
        ["fill-centre"] = new(0.5f, 0, 0.5f, 1),
        ["fill-right"] = new(1, 0, 1, 1),
    };

    public static bool Knows(string key) => Keys.Contains(key);

    public void Apply(ref DrawingPlace? drawing)
    {
        target.Active = Read("active", true);
        target.Tag = Read("tag", "");
        target.Opacity = Read("opacity", 1f);
        if (Given("layer") is { } layer)
        {
            target.Layer = Assets.Project.Layers.TryGetValue(layer.Text, out var number) ? number : throw layer.Error($"there is no layer {layer.Text}");
        }
        target.LocalScale = Given("scale") is ListNode { Nodes.Count: 2 } ? new Vector3(Read("scale", Vector2.One), 1) : Read("scale", Vector3.One);
        target.Angles = Given("angle") is ListNode ? Read("angle", Vector3.Zero) : new Vector3(0, 0, Read("angle", 0f));
        ApplyBox();

        var above = drawing;
        if (Given("drawing") is { } path)
        {
            drawing = new DrawingPlace(Assets.Content.Drawing(path.Text) ?? throw path.Error($"there is no drawing {path.Text}"), target);
        }
        if (Given("point") is { } point)
        {
            Place(point, above, showIt: false);
        }
        if (Given("part") is { } part)
        {
            Place(part, above, showIt: true);
        }
        target.LocalPosition += Given("at") is ListNode { Nodes.Count: 3 } ? Read("at", Vector3.Zero) : Read("at", Vector2.Zero).WithZ();
        if (Given("order") is { } order)
        {
            (target.Get<Renderer>() ?? throw order.Error("nothing is drawn here to have an order")).Order = Read("order", 0);
        }
    }

    private void ApplyBox()
    {
        if ((Given("anchor") ?? Given("pivot") ?? Given("size") ?? Given("inset")) == null && target.Get<IWidget>() == null)
        {
            return;
        }
        var box = target.NeedBox();
        var anchors = Anchor("anchor") ?? Anchors[Given("inset") == null ? "centre" : "fill"];
        (box.AnchorMin, box.AnchorMax) = (new Vector2(anchors.X, anchors.Y), new Vector2(anchors.Z, anchors.W));
        box.Pivot = Anchor("pivot") is { } pivot ? new Vector2(pivot.X, pivot.Y) : new Vector2(0.5f);
        var inset = Read("inset", default(Sides));
        box.Size = Read("size", Vector2.Zero) - inset.Total;
        box.Offset = new Vector2(inset.Left, inset.Bottom) - inset.Total * box.Pivot;
    }

    private Vector4? Anchor(string key) => Given(key) switch
    {
        null => null,
        Scalar name => Anchors.TryGetValue(name.Value, out var anchors) ? anchors : throw name.Error($"{key} is one of {string.Join(", ", Anchors.Keys)}, or numbers"),
        ListNode { Nodes.Count: 2 } when Read(key, Vector2.Zero) is var at => new Vector4(at.X, at.Y, at.X, at.Y),
        _ => Read(key, Vector4.Zero),
    };

    /// <summary>Lands the object where a layer or point was drawn, whatever the objects in between do.</summary>
    private void Place(Node name, DrawingPlace? drawing, bool showIt)
    {
        if (drawing == null)
        {
            throw name.Error("no object above this one names a drawing");
        }
        var image = target.Get<Image>() ?? (Graphic?)target.Get<RawImage>();
        var renderer = showIt && image == null ? target.Get<SpriteRenderer>() ?? target.Add<SpriteRenderer>() : null;
        var pieces = name.Text.TrimEnd('?').Split('#', 2);
        var pack = pieces.Length == 1 ? drawing.Pack : Assets.Content.Drawing(pieces[0]);
        var layer = pack?.Index.Layers.GetValueOrDefault(pieces[^1]);
        if (pack?.PlaceOf(pieces[^1]) is not { } place || (showIt && layer == null))
        {
            if (!name.Text.EndsWith('?'))
            {
                throw name.Error($"{pack?.Path ?? pieces[0]} has no {pieces[^1]}");
            }
            return;
        }

        // On a screen a drawing unit is a pixel.
        var unit = drawing.Holder.Box == null ? pack.Index.UnitsPerWorldUnit : 1;
        target.Position = drawing.Holder.ToWorld((place / unit).WithZ());
        if (!showIt)
        {
            return;
        }
        var sprite = Assets.Sprite($"{pack.Path}#{pieces[^1]}")!;
        target.WorldScale = target.LocalScale * drawing.Holder.WorldScale * (image == null ? layer!.Scale : 1);
        renderer?.Sprite = sprite;
        (image as Image)?.Sprite = sprite;
        (image as RawImage)?.Texture = sprite.Texture;
        if (image != null)
        {
            (target.Box!.Size, target.Box.Pivot) = (sprite.NativeSize / unit, sprite.Pivot);
        }
    }

    private Node? Given(string key) => entries.GetValueOrDefault(key);

    private T Read<T>(string key, T fallback) => Given(key) is { } node ? (T)binder.Convert(node, typeof(T))! : fallback;
}
