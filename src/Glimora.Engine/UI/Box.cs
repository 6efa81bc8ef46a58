namespace Glimora.Engine;

/// <summary>A component whose object always has a <see cref="Box"/>.</summary>
public interface IWidget;

/// <summary>The rectangle of a screen element, held to its parent's by anchors from (0, 0) at the bottom left to (1, 1).</summary>
public sealed class Box
{
    // An area depends on the boxes above it, which a frame reads for every element many times over.
    // So each box remembers its area until any box changes, or an object moves to another parent.
    private static long changes;

    private readonly SceneObject owner;
    private long measuredAt = -1;
    private Area area;

    public Box(SceneObject owner)
    {
        this.owner = owner;
        Changed();
    }

    public SceneObject Object => owner;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>On top of the distance between the anchors; with the anchors together, simply the size.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>Around the pivot, in the object's own space.</summary>
    public Area Area
    {
        get
        {
            if (measuredAt != changes)
            {
                var size = AnchorMin == AnchorMax ? Size : Size + ParentArea.Size * (AnchorMax - AnchorMin);
                (area, measuredAt) = (new Area(-Pivot * size, (Vector2.One - Pivot) * size), changes);
            }
            return area;
        }
    }

    public float Width => Area.Width;
    public float Height => Area.Height;

    /// <summary>The upright rectangle around it in the world; on a screen canvas, in screen pixels.</summary>
    public Area WorldArea => Area.Transformed(owner.WorldMatrix);

    internal Vector2 AnchorPoint => ParentArea is var parent ? parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot) : default;

    private Area ParentArea => owner.Parent?.Box?.Area ?? default;

    /// <summary>Gives the box this size, whatever its anchors are.</summary>
    public void Resize(Vector2 size) => Size += size - Area.Size;

    /// <summary>Every area remembered so far may be out of date.</summary>
    internal static void Changed() => changes++;

    private static void Change(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Changed();
        }
    }
}
