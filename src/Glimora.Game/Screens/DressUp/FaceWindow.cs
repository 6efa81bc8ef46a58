namespace Glimora.Game;

/// <summary>The room that a screen's controls leave free. When it is shown, the camera fits the figure into it.</summary>
public sealed class FaceWindow : Component
{
    /// <summary>The size of what has to be seen, in world units.</summary>
    public Vector2 extent;

    /// <summary>The world height at the window's lower edge. Spare room goes above the head, since the figure ends below.</summary>
    public float floor;

    protected override void OnEnabled()
    {
        Canvas.Arrange(Object.Parent!);
        var window = Object.NeedBox().WorldArea;
        var pixelsPerUnit = MathF.Min(window.Width / extent.X, window.Height / extent.Y);
        var size = ScreenSize.Y / 2 / pixelsPerUnit;
        var height = floor - window.Min.Y / pixelsPerUnit + size;
        LevelController.Current.MoveCamera(size, GameManager.instance.portraitPos with { Y = height });
    }
}
