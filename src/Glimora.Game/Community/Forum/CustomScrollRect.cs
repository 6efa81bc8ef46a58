/*
 * Lets nested scroll views share one drag. The start of a drag fixes its main direction, and Taker
 * then picks this view or the one above for the whole drag. The choice outlasts the drag, so the
 * wheel follows it too.
 */
namespace Glimora.Game;

/// <summary>A scroll view that hands drags across its own direction to the one around it.</summary>
public sealed class CustomScrollRect : ScrollView, IDragListener, IWheelListener
{
    private CustomScrollRect? m_Parent;
    private Direction m_Direction;
    private Direction m_BeginDragDirection;

    private enum Direction
    {
        Horizontal,
        Vertical,
    }

    /// <summary>
    /// Typed as ScrollView, so the parent scrolls directly and does not choose a taker again.
    /// </summary>
    private ScrollView Taker => m_Parent != null && m_BeginDragDirection != m_Direction ? m_Parent : this;

    void IDragListener.OnBeginDrag(PointerEvent pointer)
    {
        var movement = Vector2.Abs(pointer.Position - pointer.PressPosition);
        // A tie counts as vertical.
        m_BeginDragDirection = movement.Y >= movement.X ? Direction.Vertical : Direction.Horizontal;
        Taker.OnBeginDrag(pointer);
    }

    void IDragListener.OnDrag(PointerEvent pointer) => Taker.OnDrag(pointer);

    void IDragListener.OnEndDrag(PointerEvent pointer) => Taker.OnEndDrag(pointer);

    void IWheelListener.OnWheel(float notches) => Taker.OnWheel(notches);

    protected override void OnCreated()
    {
        base.OnCreated();
        m_Parent = Object.Parent?.GetAbove<CustomScrollRect>();
        // Equal at first, so a wheel turned before any drag moves this view.
        m_BeginDragDirection = m_Direction = Horizontal ? Direction.Horizontal : Direction.Vertical;
    }
}
