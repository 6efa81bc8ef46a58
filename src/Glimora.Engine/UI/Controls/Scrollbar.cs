namespace Glimora.Engine;

/// <summary>A track with a handle, for a value from 0 at the left or top to 1.</summary>
public sealed class Scrollbar : Component, IWidget, IArranger, IPressListener, IDragListener
{
    public bool Vertical { get; set; }
    public Box? Handle { get; set; }

    /// <summary>Setting a new value raises <see cref="OnChanged"/>.</summary>
    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            if (field != before && Object.IsLive)
            {
                OnChanged.Raise(field);
            }
        }
    }

    public Signal<float> OnChanged { get; } = new();

    /// <summary>From the handle's middle at 0 to its middle at 1.</summary>
    private Vector2 Travel => (Object.Box!.Area.Size - (Handle?.Area.Size ?? default)) * (Vertical ? -Vector2.UnitY : Vector2.UnitX);

    public void Arrange() => Handle?.Object.LocalPosition = (Object.Box!.Area.Centre + Travel * (Value - 0.5f) - Handle.Area.Centre).WithZ();

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var fromMiddle = Object.ToLocal(pointer.Position.WithZ()).XY() - Object.Box!.Area.Centre;
        Value = 0.5f + Vector2.Dot(fromMiddle, Travel) / MathF.Max(Travel.LengthSquared(), 1);
    }
}
