namespace Glimora.Game;

/// <summary>A place to drop things. It takes one drop more than <see cref="occupyNum"/>.</summary>
public sealed class DragTarget : Component
{
    public int occupy;
    public int occupyNum = 1;

    public bool IsOccupy() => occupyNum < occupy;
}
