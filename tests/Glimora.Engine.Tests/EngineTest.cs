using SkiaSharp;

// A process runs one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Glimora.Engine.Tests;

/// <summary>Each test gets an empty world, the fixtures, and folders of its own for content and data.</summary>
public abstract class EngineTest : IDisposable
{
    protected static readonly Vector2 Middle = new(540, 960);

    private readonly string folder = Directory.CreateTempSubdirectory("glimora-").FullName;

    protected EngineTest() => Restart();

    protected HeadlessHost Headless { get; private set; } = null!;

    protected string DataFolder => Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;

    private string OwnContent => Directory.CreateDirectory(Path.Combine(folder, "content")).FullName;

    public void Dispose()
    {
        World.Current.Dispose();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Create(string yaml) => Assets.ParseTemplate(yaml).Create();

    /// <summary>The screen's colour at a point, measured from the bottom left.</summary>
    protected static SKColor ColourAt(Vector2 point)
    {
        using var bitmap = new SKBitmap((int)ScreenSize.X, (int)ScreenSize.Y);
        using var canvas = new SKCanvas(bitmap);
        World.Current.Draw(canvas);
        return bitmap.GetPixel((int)point.X, (int)(ScreenSize.Y - point.Y));
    }

    protected void Restart(int seed = 1)
    {
        Headless = new HeadlessHost(DataFolder) { RandomSeed = seed, IsDeveloper = true };
        string[] sources = [OwnContent, Path.Combine(AppContext.BaseDirectory, "Fixtures")];
        _ = new World(Headless, new ContentFolder(sources, Path.Combine(AppContext.BaseDirectory, "Baked"), [typeof(EngineTest).Assembly]));
    }

    protected void WriteContent(string path, string yaml) => File.WriteAllText(Path.Combine(OwnContent, path + ".yaml"), yaml);

    /// <summary>Makes the objects that a piece of content describes, and lets them start.</summary>
    protected SceneObject Given(string yaml)
    {
        var made = Create(yaml);
        Step();
        return made;
    }

    protected void Step(float seconds = HeadlessHost.FrameTime) => Headless.Step(World.Current, seconds);

    protected void Play(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / HeadlessHost.FrameTime); frame++)
        {
            Step();
        }
    }

    protected IEnumerable<string> Logged(LogLevel level) => Headless.Lines.Where(line => line.Level == level).Select(line => line.Line);
}
