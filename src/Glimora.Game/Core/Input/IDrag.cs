namespace Glimora.Game;

/// <summary>A component that <see cref="DragObj"/> tells how the drag of its object goes.</summary>
public interface IDrag
{
    void OnStartDrag();

    void OnDrag();

    void OnEndDrag();
}
