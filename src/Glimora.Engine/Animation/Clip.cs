namespace Glimora.Engine;

/// <summary>An animation: values at times, for the objects below whatever plays it. docs/content.md lists the tracks.</summary>
public sealed class Clip : DataAsset
{
    /// <summary>In seconds; without one, the time of the last key or event.</summary>
    public float Length
    {
        get
        {
            if (field > 0)
            {
                return field;
            }

            // Each list is in order, so its last key is its latest. A loop, as a query over numbers has no code until its first
            // call, and that came in the frame in which the first clip played.
            var last = 0.01f;
            foreach (var keys in Tracks.Values)
            {
                last = keys.Count > 0 ? MathF.Max(last, keys.GetKeyAtIndex(keys.Count - 1)) : last;
            }
            last = Events.Count > 0 ? MathF.Max(last, Events.GetKeyAtIndex(Events.Count - 1)) : last;
            last = Sounds.Count > 0 ? MathF.Max(last, Sounds.GetKeyAtIndex(Sounds.Count - 1)) : last;
            return field = last;
        }
        set;
    }

    public bool Loop { get; set; }

    /// <summary>By "Path:property ease".</summary>
    public Dictionary<string, SortedList<float, KeyValue>> Tracks { get; set; } = [];

    /// <summary>Methods to call, on the playing object or the nearest one above it that has them.</summary>
    public SortedList<float, List<string>> Events { get; set; } = [];

    public SortedList<float, Sound> Sounds { get; set; } = [];
}

/// <summary>A key's value: up to four numbers (a truth value is 0 or 1), or a sprite.</summary>
public readonly record struct KeyValue(Vector4 Numbers, Sprite? Sprite = null)
{
    internal static KeyValue Read(Node node, Binder binder)
    {
        T As<T>() => (T)binder.Convert(node, typeof(T))!;
        return node switch
        {
            ListNode => new(new Vector4(As<Vector2>(), 0, 0)),
            Scalar { Value: "true" or "false" } => new(As<bool>() ? Vector4.One : Vector4.Zero),
            Scalar { Value: ['#', ..] } => new(As<Color>().ToVector()),
            Scalar { Value: [var first, ..] } when char.IsLetter(first) => new(default, As<Sprite>()),
            _ => new(new Vector4(As<float>())),
        };
    }
}
