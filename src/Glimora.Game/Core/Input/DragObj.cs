namespace Glimora.Game;

/// <summary>Makes its object follow the finger that pressed its collider.</summary>
public sealed class DragObj : Component, IPressListener
{
    public Vector2 cubeScreenPos;
    public Vector3 offset;

    /// <summary>Stops the object from following, although the finger is still down.</summary>
    public bool _return;

    private static Vector3 PointerInWorld => InputUnified.WorldPosition(Camera.Main!, 0);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!InputUnified.IsOverUI && Object.Get<IDrag>() is { } drag)
        {
            Run(Follow(drag));
        }
    }

    private IEnumerator<Wait> Follow(IDrag drag)
    {
        drag.OnStartDrag();
        cubeScreenPos = Camera.Main!.ToScreen(Object.Position);
        offset = Object.Position - PointerInWorld;
        while (Input.Held)
        {
            if (!_return)
            {
                Object.Position = PointerInWorld + offset;
                drag.OnDrag();
            }
            yield return Wait.PhysicsStep;
        }
        drag.OnEndDrag();
    }
}
