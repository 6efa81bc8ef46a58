namespace Glimora.Engine;

/// <summary>A flat shape that rays hit and that can tell when it meets another.</summary>
public abstract class Collider : Component
{
    private Vector2[] world = [];

    public Vector2 Offset { get; set; }

    /// <summary>The upright rectangle around the shape, in the world.</summary>
    public Area Bounds => Polygons.Bounds(WorldOutline());

    public bool Contains(Vector2 point) => Polygons.Contains(WorldOutline(), point);

    public bool Overlaps(Collider other) => Polygons.Overlap(WorldOutline(), other.WorldOutline());

    /// <summary>The corners in the world; valid until the next call.</summary>
    public ReadOnlySpan<Vector2> WorldOutline()
    {
        var local = Outline();
        if (world.Length != local.Length)
        {
            world = new Vector2[local.Length];
        }
        var matrix = Object.WorldMatrix;
        for (var i = 0; i < local.Length; i++)
        {
            world[i] = Vector2.Transform(local[i] + Offset, matrix);
        }
        return world;
    }

    protected abstract ReadOnlySpan<Vector2> Outline();

    protected override void OnEnabled() => Physics.Add(this);

    protected override void OnDisabled() => Physics.Remove(this);
}

/// <summary>A component that is told when a collider on its object meets another, once a physics step.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also when either collider was switched off.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
