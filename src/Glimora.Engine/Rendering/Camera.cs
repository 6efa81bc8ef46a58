namespace Glimora.Engine;

/// <summary>A flat view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that the scene marks as main: the one that turns presses into world points.</summary>
    public static Camera? Main => World.Current.Stage.Cameras.Find(static camera => camera.IsMain);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public bool IsMain { get; set; }

    /// <summary>Cameras draw from the lowest order up.</summary>
    public int Order { get; set; }

    /// <summary>Without one, the camera draws over what is there.</summary>
    public Color? Background { get; set; }

    /// <summary>The names of the layers that it sees; all of them if none is given.</summary>
    public List<string> Layers { get; set; } = [];

    /// <summary>Draws only when asked to <see cref="Render"/>.</summary>
    public bool OffScreen { get; set; }

    // A flat view has no use for these three; they are here to be tweened with the rest.
    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;

    public float Aspect => ScreenSize.X / ScreenSize.Y;

    internal int LayerMask
    {
        get
        {
            var mask = Layers.Count == 0 ? PhysicsSpace.AllLayers : 0;
            foreach (var name in Layers)
            {
                mask |= 1 << Assets.Project.Layers[name];
            }
            return mask;
        }
    }

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, ViewMatrix(ScreenSize));

    public Vector2 ToScreen(Vector3 world) => ToScreen(world.XY());

    public Vector2 ToWorld(Vector2 screen) => Vector2.Transform(screen, ViewMatrix(ScreenSize).Inverted());

    /// <summary>Draws the world as it is now, and over it the screen canvases that were handed to this camera.</summary>
    public void Render(RenderTarget target) =>
        target.Record(canvas => World.Current.Stage.DrawPicture(this, canvas, ViewMatrix(new Vector2(target.Width, target.Height))));

    internal Matrix3x2 ViewMatrix(Vector2 pixels) =>
        Matrix3x2.CreateTranslation(-Object.Position.XY()) * Matrix3x2.CreateScale(pixels.Y / (2 * Size)) * Matrix3x2.CreateTranslation(pixels / 2);

    protected override void OnEnabled()
    {
        var cameras = World.Current.Stage.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => World.Current.Stage.Cameras.Remove(this);

    private sealed class Rule : IContentRule
    {
        public void Check(ContentCheck check)
        {
            foreach (var camera in check.All<Camera>())
            {
                foreach (var unknown in camera.Layers.Except(Assets.Project.Layers.Keys))
                {
                    check.Report(camera.Object.Origin, $"there is no layer {unknown}");
                }
            }
        }
    }
}
