namespace Glimora.Game;

/// <summary>A screen element that follows the finger.</summary>
public abstract class DragUI : Component, IDragListener, IWidget
{
    /// <summary>Keeps the point that was grabbed under the finger, instead of the element's pivot.</summary>
    public bool isPrecision;

    public Action? action_OnBeginDrag;
    public Action? action_OnDrag;
    public Action? action_OnEndDrag;

    private Vector3 m_offset;

    public Box rect => Object.NeedBox();

    public void OnBeginDrag(PointerEvent pointer)
    {
        m_offset = isPrecision ? Object.Position - pointer.Position.WithZ() : Vector3.Zero;
        Follow(pointer, action_OnBeginDrag);
    }

    public void OnDrag(PointerEvent pointer) => Follow(pointer, action_OnDrag);

    public void OnEndDrag(PointerEvent pointer) => Follow(pointer, action_OnEndDrag);

    private void Follow(PointerEvent pointer, Action? callback)
    {
        Object.Position = pointer.Position.WithZ() + m_offset;
        callback?.Invoke();
    }
}
