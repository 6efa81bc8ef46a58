/*
 * Follows one pointer through the scene. Each call to Route finds the topmost element under the
 * pointer, moves the hover to its nearest control, passes on the wheel, and then runs one of
 * Press, Drag or Release. Press fixes the target that later drags and the release go to, wherever
 * the pointer has moved since, and Release clears it. ElementAt does the search, walking canvases
 * and their children from front to back, and uses none of the router's state.
 */
namespace Glimora.Engine;

/// <summary>Turns the primary pointer into hovers, presses, clicks and drags.</summary>
public sealed class PointerRouter
{
    /// <summary>Screen pixels that a press may wander and still be a click.</summary>
    private const float DragThreshold = 18;

    /// <summary>
    /// Set from Press until Release; it may be an object in the world as well as a screen element.
    /// </summary>
    private SceneObject? pressed;
    private SceneObject? dragged;
    private Control? hoveredControl;
    /// <summary>
    /// The control that a release may still click. It becomes null once a drag begins.
    /// </summary>
    private Control? pressedControl;
    private Vector2 pressPosition;
    private Vector2 lastPosition;

    /// <summary>The topmost element under the pointer that takes presses.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>The element that a press at this point would land on.</summary>
    public static SceneObject? ElementAt(Vector2 point)
    {
        var canvases = World.Current.Stage.Canvases;
        // Later canvases lie on top, so the search starts at the end.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitBelow(canvases[i].Object, canvases[i].Object.WorldMatrix, point, null) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    internal void Route()
    {
        var position = Input.Position;
        // In the frame of a press the delta is zero, so a jump to a new place isn't taken for
        // movement. The press position is the current one, because Press has yet to store it.
        var pointer = new PointerEvent(position, Input.Pressed ? default : position - lastPosition, Input.Pressed ? position : pressPosition);
        lastPosition = position;
        Hovered = ElementAt(position);
        // The pattern matches null too, so leaving a control for empty space still clears its
        // hover.
        if (Nearest<Control>(Hovered)?.Running<Control>() is var hovered && hovered != hoveredControl)
        {
            hoveredControl?.IsHovered = false;
            hoveredControl = hovered;
            hoveredControl?.IsHovered = true;
        }

        if (Input.Wheel != 0)
        {
            Nearest<IWheelListener>(Hovered)?.Tell<IWheelListener, float>(Input.Wheel, static (listener, notches) => listener.OnWheel(notches));
        }
        if (Input.Pressed)
        {
            Press(pointer);
        }
        else if (Input.Held)
        {
            Drag(pointer);
        }
        else if (pressed != null)
        {
            // A release is noticed by a press that is still remembered when the pointer is neither
            // pressed nor held.
            Release(pointer);
        }
    }

    private void Press(PointerEvent pointer)
    {
        pressPosition = pointer.Position;
        // The world is searched only when no screen element is hit, so elements shield what lies
        // behind them.
        pressed = Hovered ?? (Camera.Main is { } camera ? Physics.Cast(camera.ToWorld(pointer.Position))?.Object : null);
        pressedControl = hoveredControl;
        pressedControl?.IsPressed = true;
        // A press anywhere but on the focused field takes its focus away, before listeners hear of
        // the press.
        if (Input.Field is { } field && field != pressedControl)
        {
            field.Receive(static left => left.Unfocus());
        }
        TellPressed(pointer, static (listener, news) => listener.OnPointerDown(news));
    }

    private void Drag(PointerEvent pointer)
    {
        // A move of (10, 14) is about 17.2 pixels and stays a click; (12, 14) is about 18.4 and
        // starts a drag. If nothing at or above the pressed object takes drags, the press can
        // still click after any distance.
        if (dragged == null && Vector2.Distance(pointer.Position, pressPosition) > DragThreshold && Nearest<IDragListener>(pressed) is { } taker)
        {
            dragged = taker;
            pressedControl?.IsPressed = false;
            // Forgetting the control is what stops Release from clicking it after a drag.
            pressedControl = null;
            dragged.Tell<IDragListener, PointerEvent>(pointer, static (listener, news) => listener.OnBeginDrag(news));
        }
        // The frame that begins a drag also gets its first OnDrag.
        dragged?.Tell<IDragListener, PointerEvent>(pointer, static (listener, news) => listener.OnDrag(news));
    }

    private void Release(PointerEvent pointer)
    {
        TellPressed(pointer, static (listener, news) => listener.OnPointerUp(news));
        dragged?.Tell<IDragListener, PointerEvent>(pointer, static (listener, news) => listener.OnEndDrag(news));
        pressedControl?.IsPressed = false;
        // It clicks only if the pointer is back over the control that was pressed. Listeners have
        // heard of the release by then.
        if (pressedControl != null && pressedControl == hoveredControl)
        {
            pressedControl.Object.Tell<Control, bool>(true, static (control, _) => control.Click());
        }
        (pressed, dragged, pressedControl) = (null, null, null);
    }

    private void TellPressed(PointerEvent pointer, Action<IPressListener, PointerEvent> notice)
    {
        // Climbs through objects with boxes. An object without one is still told, but ends the
        // climb, so a pressed world object doesn't pass the news to its parent.
        for (var listener = pressed; listener != null; listener = listener.Box == null ? null : listener.Parent)
        {
            listener.Tell(pointer, notice);
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? element) where T : class =>
        element == null || element.Running<T>() != null ? element : Nearest<T>(element.Parent);

    /// <param name="window">Where the nearest mask above shows its children. As in drawing, the rows of a list that lie outside it are not there.</param>
    private static SceneObject? HitBelow(SceneObject parent, in Matrix3x2 toWorld, Vector2 point, Area? window)
    {
        var rows = window != null && parent.Carries(ComponentKinds.Layout);
        var children = parent.ChildList;
        // Later children lie in front, so the first hit from the end wins.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i] is not { IsLive: true } child || child.Carries(ComponentKinds.Canvas))
            {
                continue;
            }
            // The child's own matrix comes first, then its parent's; swapped, moved or scaled
            // parents would put the hit in the wrong place.
            var childToWorld = child.LocalMatrix * toWorld;
            // A child without a box gives null here, not false, and is searched all the same.
            if (rows && child.Box?.Area.Transformed(childToWorld).Overlaps(window!.Value) == false)
            {
                continue;
            }
            if (Hit(child, childToWorld, point, window) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    private static SceneObject? Hit(SceneObject element, in Matrix3x2 toWorld, Vector2 point, Area? window)
    {
        // The point is taken into the element's own space, so rotated boxes work too. A matrix
        // without an inverse, as with a scale of zero, counts as outside.
        var inside = element.Box != null && Matrix3x2.Invert(toWorld, out var toLocal) && element.Box.Area.Contains(Vector2.Transform(point, toLocal));
        if (element.Carries(ComponentKinds.Mask) && element.Running<Mask>() != null)
        {
            if (!inside)
            {
                // Outside a mask the whole branch is out of reach, the mask's own element
                // included.
                return null;
            }
            window = element.Box!.Area.Grown(Mask.ShadowReach).Transformed(toWorld);
        }
        // Children come before their parent, and are searched even when the point is outside the
        // parent's box.
        return HitBelow(element, toWorld, point, window) ?? (inside && TakesPresses(element) && Accepts(element, point) ? element : null);
    }

    /// <summary>
    /// A press listener alone doesn't make an element a target; it hears of presses that land on it
    /// or below it for another reason.
    /// </summary>
    private static bool TakesPresses(SceneObject element) =>
        element.Carries(ComponentKinds.Pressable)
        && (element.Running<Graphic>() is { Blocks: true } || element.Running<Control>() != null || element.Running<IDragListener>() != null);

    /// <summary>
    /// A filter that isn't running gives null, which counts as accepting.
    /// </summary>
    private static bool Accepts(SceneObject element, Vector2 point) => !element.Carries(ComponentKinds.HitFilter) || element.Running<IHitFilter>()?.Accepts(point) != false;
}
