/*
 * Turns the setting keys of a content object into state on its scene object: its flags, transform,
 * box and the picture or point it takes from a drawing. Pick sorts the entries into an array
 * indexed by Setting, which ObjectPlan keeps for all instances, and Apply reads that array through
 * the binder. The steps of Apply depend on their order: Place uses the scale and overwrites the
 * box set before it, and the object's offset is added to where Place put it.
 */
namespace Glimora.Engine;

/// <summary>A drawing, and the object that its origin lies on.</summary>
internal sealed record DrawingPlace(DrawingPack Pack, SceneObject Holder);

/// <summary>The keys of an object that are not components; each is named as written, in lower case.</summary>
internal enum Setting
{
    /// <summary>
    /// The numeric value is the index into the array that Pick fills, so the members must run from
    /// 0 without gaps. A new member also makes its lower-case name a setting, which
    /// ObjectPlan.Components then leaves out.
    /// </summary>
    Active,
    Tag,
    Layer,
    Opacity,
    At,
    Scale,
    Angle,
    Anchor,
    Pivot,
    Size,
    Inset,
    Drawing,
    Part,
    Point,
    Order,
}

/// <summary>The keys of an object that are not components.</summary>
/// <param name="given">What is written for each <see cref="Setting"/>, if anything.</param>
internal sealed class ObjectSettings(SceneObject target, Node?[] given, Binder binder)
{
    private static readonly Dictionary<string, Setting> Keys = Enum.GetValues<Setting>().ToDictionary(setting => setting.ToString().ToLowerInvariant());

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

    public static bool Knows(string key) => Keys.ContainsKey(key);

    /// <summary>The nodes of the settings among the entries, in the order of <see cref="Setting"/>.</summary>
    public static Node?[] Pick(OrderedDictionary<string, Node> entries)
    {
        var given = new Node?[Keys.Count];
        foreach (var (key, value) in entries)
        {
            if (Keys.TryGetValue(key, out var setting))
            {
                given[(int)setting] = value;
            }
        }
        return given;
    }

    public void Apply(ref DrawingPlace? drawing)
    {
        target.Active = Read(Setting.Active, true);
        target.Tag = Read(Setting.Tag, "");
        target.Opacity = Read(Setting.Opacity, 1f);
        if (Given(Setting.Layer) is { } layer)
        {
            target.Layer = Assets.Project.Layers.TryGetValue(layer.Text, out var number) ? number : throw layer.Error($"there is no layer {layer.Text}");
        }
        // Two numbers leave z at 1, so [2, 3] gives (2, 3, 1).
        target.LocalScale = Given(Setting.Scale) is ListNode { Nodes.Count: 2 } ? new Vector3(Read(Setting.Scale, Vector2.One), 1) : Read(Setting.Scale, Vector3.One);
        target.Angles = Given(Setting.Angle) is ListNode ? Read(Setting.Angle, Vector3.Zero) : new Vector3(0, 0, Read(Setting.Angle, 0f));
        ApplyBox();

        // Kept before the object's own drawing replaces it: a point or part is looked up in the
        // drawing above, even on an object that names one too.
        var above = drawing;
        if (Given(Setting.Drawing) is { } path)
        {
            drawing = new DrawingPlace(Assets.Content.Drawing(path.Text) ?? throw path.Error($"there is no drawing {path.Text}"), target);
        }
        if (Given(Setting.Point) is { } point)
        {
            Place(point, above, showIt: false);
        }
        // The part comes after the point, so its position holds when both are given.
        if (Given(Setting.Part) is { } part)
        {
            Place(part, above, showIt: true);
        }
        // Added, not assigned, which makes "at" an offset from the point or part just placed.
        target.LocalPosition += Given(Setting.At) is ListNode { Nodes.Count: 3 } ? Read(Setting.At, Vector3.Zero) : Read(Setting.At, Vector2.Zero).WithZ();
        // Has to follow Place, which may have added the SpriteRenderer that gets the order.
        if (Given(Setting.Order) is { } order)
        {
            (target.Get<Renderer>() ?? throw order.Error("nothing is drawn here to have an order")).Order = Read(Setting.Order, 0);
        }
    }

    private void ApplyBox()
    {
        if ((Given(Setting.Anchor) ?? Given(Setting.Pivot) ?? Given(Setting.Size) ?? Given(Setting.Inset)) == null && target.Get<IWidget>() == null)
        {
            return;
        }
        var box = target.NeedBox();
        // An inset is measured from the edges, so giving one changes the default anchor from
        // centre to fill.
        var anchors = Anchor(Setting.Anchor) ?? Anchors[Given(Setting.Inset) == null ? "centre" : "fill"];
        (box.AnchorMin, box.AnchorMax) = (new Vector2(anchors.X, anchors.Y), new Vector2(anchors.Z, anchors.W));
        box.Pivot = Anchor(Setting.Pivot) is { } pivot ? new Vector2(pivot.X, pivot.Y) : new Vector2(0.5f);
        var inset = Read(Setting.Inset, default(Sides));
        // The inset's total comes off the size, and the offset then shares it out by the pivot.
        // With left 10, right 30, no size and a pivot of 0.5, the width is -40 and the offset 10 -
        // 40 * 0.5 = -10.
        box.Size = Read(Setting.Size, Vector2.Zero) - inset.Total;
        box.Offset = new Vector2(inset.Left, inset.Bottom) - inset.Total * box.Pivot;
    }

    /// <summary>
    /// Two numbers put both corners on one point: [0.2, 0.8] becomes (0.2, 0.8, 0.2, 0.8). For a
    /// pivot, ApplyBox uses only the first two.
    /// </summary>
    private Vector4? Anchor(Setting key) => Given(key) switch
    {
        null => null,
        Scalar name => Anchors.TryGetValue(name.Value, out var anchors) ? anchors : throw name.Error($"{key.ToString().ToLowerInvariant()} is one of {string.Join(", ", Anchors.Keys)}, or numbers"),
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
        // Added before the lookup, so an optional part that is missing still leaves a renderer for
        // the order setting.
        var renderer = showIt && image == null ? target.Get<SpriteRenderer>() ?? target.Add<SpriteRenderer>() : null;
        // A trailing "?" lets the name be missing without an error. "drawing#layer" looks in
        // another drawing but still measures from the same holder.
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
        // With 100 drawing units to a world unit, a place of (250, 100) lies at (2.5, 1) from the
        // holder.
        target.Position = drawing.Holder.ToWorld((place / unit).WithZ());
        if (!showIt)
        {
            return;
        }
        var sprite = Assets.Sprite($"{pack.Path}#{pieces[^1]}")!;
        // MakeSprite multiplies PixelsPerUnit by the layer's scale, which shrinks the sprite, so
        // the scale is multiplied back here. An image takes its size from the box below instead.
        target.WorldScale = target.LocalScale * drawing.Holder.WorldScale * (image == null ? layer!.Scale : 1);
        renderer?.Sprite = sprite;
        (image as Image)?.Sprite = sprite;
        (image as RawImage)?.Texture = sprite.Texture;
        if (image != null)
        {
            (target.Box!.Size, target.Box.Pivot) = (sprite.NativeSize / unit, sprite.Pivot);
        }
    }

    private Node? Given(Setting key) => given[(int)key];

    private T Read<T>(Setting key, T fallback) => Given(key) is { } node ? (T)binder.Convert(node, typeof(T))! : fallback;
}
