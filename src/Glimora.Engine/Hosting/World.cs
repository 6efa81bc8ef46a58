using SkiaSharp;

namespace Glimora.Engine;

/// <summary>One run of a game: its services, its objects and the order of a frame. A process has one at a time.</summary>
public sealed class World : IDisposable
{
    private bool disposed;
    private bool loadedScene;

    public World(IHost host, ContentFolder content)
    {
        Current?.Dispose();
        Current = this;
        foreach (var assembly in content.Types.GameAssemblies)
        {
            StaticState.Reset(assembly);
        }
        Host = host;
        Log = new Logger(host);
        Chance = new Dice(host.RandomSeed);
        Files = new BackgroundWriter(Log);
        Preferences = new PreferenceStore(Path.Combine(host.DataFolder, "preferences.json"), Log);
        Assets = new AssetStore(content);
        Decoration = new Dice(host.RandomSeed);
    }

    public static World Current { get; private set; } = null!;

    /// <summary>Gives the system back what the native heap holds free once an old scene has been let go. The host's to set, for the whole process.</summary>
    public static Action? ReturnFreeMemory { get; set; }

    public IHost Host { get; }
    public Logger Log { get; }
    public Dice Chance { get; }
    public BackgroundWriter Files { get; }
    public PreferenceStore Preferences { get; }
    public AssetStore Assets { get; }
    public GameClock Clock { get; } = new();
    public InputState Input { get; } = new();
    public SceneDirector Scenes { get; } = new();
    public PhysicsSpace Physics { get; } = new();
    public PointerRouter Pointers { get; } = new();

    /// <summary>The memory that the pictures being drawn take outside the managed heap.</summary>
    public long TextureBytes => Stage.Textures.Bytes;

    /// <summary>Randomness that only changes looks, kept apart so that an added sparkle does not change a seeded game.</summary>
    internal Dice Decoration { get; }
    internal ComponentLoop Components { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Stage Stage { get; } = new();
    internal AudioSource? CueSource { get; set; }

    public void Step(float seconds)
    {
        var loads = Scenes.LoadCount;
        Clock.BeginFrame(seconds);
        Input.BeginFrame();
        Components.StartNewcomers();
        Input.IsRouting = true;
        Pointers.Route();
        Input.IsRouting = false;
        while (Clock.NextPhysicsStep())
        {
            Input.BeginPhysicsStep();
            Components.Run(Hook.PhysicsStep);
            Physics.Step();
            Scheduler.Resume(Moment.PhysicsStep);
        }
        Components.Run(Hook.Frame);
        Scheduler.Resume(Moment.Frame);
        Components.Run(Hook.Animate);
        Scheduler.Resume(Moment.EndOfFrame);
        Scenes.EndFrame();

        // Nothing is drawn before it has started and been laid out.
        Components.StartNewcomers();
        Canvas.ArrangeAll();
        Components.Sweep();
        Stage.Textures.Sweep();
        loadedScene = Scenes.LoadCount != loads;
        if (loadedScene && Host.Graphics != null)
        {
            ReleaseOldScene();
        }
    }

    /// <summary>
    /// Draws the screen on a canvas whose units are logical pixels from the top left. A picture that is still being decoded
    /// shows in a later frame, except in the first frame of a scene: that frame is long anyway, and a scene should not appear piece by piece.
    /// </summary>
    public void Draw(SKCanvas canvas) => Stage.DrawScreen(canvas, whole: loadedScene);

    public void Pause(bool paused) => Components.Tell(listener => listener.OnPause(paused));

    /// <summary>Gives the quit notice, destroys everything and waits until all is on disk.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        Components.Tell(listener => listener.OnQuit());
        Scenes.DestroyAll();
        Stage.Dispose();
        Preferences.Settle();
        Files.Settle();
    }

    /// <summary>A scene leaves tens of megabytes behind, and its last frame is the one in which a pause does not show.</summary>
    private void ReleaseOldScene()
    {
        Stage.Textures.ReleaseUnexpected();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReturnFreeMemory?.Invoke();
    }
}
