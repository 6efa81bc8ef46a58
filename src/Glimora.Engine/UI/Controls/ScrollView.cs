namespace Glimora.Engine;

/// <summary>A window on a larger child, which can be dragged, flung and wheeled along one axis, and springs back at the ends.</summary>
public class ScrollView : Mask, IArranger, IDragListener, IWheelListener
{
    private const float WheelStep = 200;
    private const float Friction = 4;
    private const float Spring = 12;
    private const float LongestStretch = 400;

    private float velocity;
    private float? grabbedAt;
    private float announced;

    public Box Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>How far the content has moved from its start, the top or the left. It is outside 0 to <see cref="Range"/> while stretched.</summary>
    public float Scrolled { get; private set; }

    public float Range => MathF.Max(0, Along(Content.Area.Size - Object.Box!.Area.Size));

    /// <summary>Below 0 when pulled past the start, above 0 past the end.</summary>
    public float Stretch => Scrolled - Math.Clamp(Scrolled, 0, Range);

    public bool IsDragging => grabbedAt != null;

    /// <summary>Raised with <see cref="Scrolled"/> in each frame that it changed.</summary>
    public Signal<float> OnScrolled { get; } = new();

    /// <summary>The window and as much again on every side, in the content's space.</summary>
    internal Area NearWindow => Object.Box!.Area.Grown(Along(Object.Box.Area.Size)).Transformed(Content.Object.LocalMatrix.Inverted());

    public void ScrollTo(float distance) => (Scrolled, velocity) = (distance, 0);

    public void OnBeginDrag(PointerEvent pointer) => grabbedAt = Scrolled - Pull(pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = (grabbedAt ?? Scrolled) + Pull(pointer.Position);
        var inside = Math.Clamp(wanted, 0, Range);
        var next = inside + LongestStretch * MathF.Tanh((wanted - inside) / 2 / LongestStretch);
        velocity = float.Lerp(velocity, (next - Scrolled) / MathF.Max(Clock.RealFrameTime, 0.001f), 0.4f);
        Scrolled = next;
    }

    public void OnEndDrag(PointerEvent pointer) => grabbedAt = null;

    public void OnWheel(float notches) => velocity -= notches * WheelStep * Friction;

    public void Arrange()
    {
        var (window, content) = (Object.Box!.Area, Content.Area);
        var place = Content.Object.LocalPosition;
        Content.Object.LocalPosition = Horizontal
            ? place with { X = window.Min.X - content.Min.X - Scrolled + MathF.Max(0, window.Width - content.Width) * Content.Pivot.X }
            : place with { Y = window.Max.Y - content.Max.Y + Scrolled };
    }

    protected override void OnCreated() => Scrollbar?.OnChanged.Add(value =>
    {
        if (value != Share())
        {
            ScrollTo(value * Range);
        }
    });

    protected override void OnDisabled() => (grabbedAt, velocity) = (null, 0);

    protected override void OnAnimate()
    {
        if (!IsDragging)
        {
            Coast(Clock.RealFrameTime);
        }
        if (Scrolled != announced)
        {
            announced = Scrolled;
            Scrollbar?.Value = Share();
            OnScrolled.Raise(Scrolled);
        }
    }

    private void Coast(float seconds)
    {
        velocity = MathF.Abs(velocity) < 5 ? 0 : velocity * MathF.Exp(-(Stretch == 0 ? Friction : 2 * Spring) * seconds);
        Scrolled += velocity * seconds;
        Scrolled -= MathF.Abs(Stretch) < 0.5f ? Stretch : Stretch * (1 - MathF.Exp(-Spring * seconds));
    }

    private float Share() => Range > 0 ? Math.Clamp(Scrolled / Range, 0, 1) : 0;

    private float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    private float Pull(Vector2 screenPoint) => Along(Object.ToLocal(screenPoint.WithZ()).XY() * new Vector2(-1, 1));
}
