namespace Glimora.Game;

/// <summary>Steps its camera back on a narrow screen, so that the whole width of a level stays in view.</summary>
public sealed class PlayAreaCamera : Component
{
    /// <summary>In world units.</summary>
    public float width;

    protected override void OnCreated()
    {
        var camera = Object.Need<Camera>();
        camera.Size = MathF.Max(camera.Size, width / 2 / camera.Aspect);
    }
}
