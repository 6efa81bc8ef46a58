namespace Glimora.Game;

/// <summary>Keeps a screen element over a place in the game camera's world, at the world's scale, so that it can be drawn above the controls.</summary>
public sealed class WorldOverlay : Component
{
    public SceneObject place = null!;

    /// <summary>The element's own pixels in one world unit.</summary>
    public float pixelsPerUnit = 100;

    protected override void OnAnimate()
    {
        var camera = GameManager.instance._camera;
        Object.Position = camera.ToScreen(place.Position).WithZ();
        Object.WorldScale = new Vector3(ScreenSize.Y / (2 * camera.Size) / pixelsPerUnit);
    }
}
