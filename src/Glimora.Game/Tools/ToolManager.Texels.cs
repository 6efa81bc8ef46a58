namespace Glimora.Game;

// From the screen to a texture. (0, 0) stands for a point outside it.
public partial class ToolManager
{
    /// <summary>The size of an object's sprite in screen pixels.</summary>
    public static Vector2 GetWorldToScreenSize(SceneObject obj) => GetWorldToScreenSize(obj, GameCamera);

    public static Vector2 GetWorldToScreenSize(SceneObject obj, Camera camera)
    {
        var bounds = obj.Need<SpriteRenderer>().Bounds;
        return camera.ToScreen(bounds.Max) - camera.ToScreen(bounds.Min);
    }

    /// <summary>The texel under a screen point, for a sprite with this centre and size on the screen.</summary>
    public static Vector2 ReadScreenPositionTextureColor(Vector2 screenPoint, Vector2 picPosition, Vector2 picSize, Texture texture) =>
        Inside(texture, (screenPoint - (picPosition - picSize / 2)) * (texture.Width / picSize.X));

    /// <summary>The same for a box that is placed from the middle of the screen.</summary>
    public static Vector2 ReadScreenPositionTextureColor(Vector2 screenPosition, Box rectT, Texture texture)
    {
        var size = rectT.Area.Size * rectT.Object.LocalScale.XY();
        var corner = rectT.Object.LocalPosition.XY() + (ScreenSize - size) / 2;
        return Inside(texture, (screenPosition - corner) / size * texture.Size);
    }

    /// <summary>The texel of an object's sprite under a screen point, on a mirrored object too.</summary>
    public static Vector2 TexelUnder(Vector2 screenPoint, SceneObject obj, Texture texture, Camera camera)
    {
        var centre = camera.ToScreen(obj.Position);
        if (obj.WorldScale.X < 0)
        {
            screenPoint.X = 2 * centre.X - screenPoint.X;
        }
        return ReadScreenPositionTextureColor(screenPoint, centre, GetWorldToScreenSize(obj, camera), texture);
    }

    private static Vector2 Inside(Texture texture, Vector2 texel) =>
        texel is { X: > 0, Y: > 0 } && texel.X < texture.Width && texel.Y < texture.Height ? texel : Vector2.Zero;
}
