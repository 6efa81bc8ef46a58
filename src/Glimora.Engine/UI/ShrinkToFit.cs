namespace Glimora.Engine;

/// <summary>Scales a layout of a fixed size down until it fits its parent's box.</summary>
public sealed class ShrinkToFit : Component, IWidget, IArranger
{
    public void Arrange()
    {
        var room = Object.Parent!.Box!.Area.Size / Object.Box!.Area.Size;
        Object.LocalScale = new Vector3(MathF.Min(1, MathF.Min(room.X, room.Y)));
    }
}
