namespace Glimora.Engine;

/// <summary>Where the pointer is on the screen, how far it has just moved, and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Told of presses on its element or any element below it; in the world, of presses on its object's collider.</summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    void OnPointerUp(PointerEvent pointer)
    {
    }
}

/// <summary>The nearest one at or above the pressed element takes the drag. A drag is never also a click.</summary>
public interface IDragListener
{
    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IWheelListener
{
    void OnWheel(float notches);
}

/// <summary>Narrows where its element can be pressed.</summary>
public interface IHitFilter
{
    bool Accepts(Vector2 screenPoint);
}
