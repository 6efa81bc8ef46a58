namespace Glimora.Playtest;

public sealed record PlayOptions(Vector2 Screen, string Language = "English", int Seed = 1, string? Shots = null)
{
    public static PlayOptions Usual => new(new Vector2(1080, 1920));
}

public sealed class PlaytestFailure(string message) : Exception(message);

/// <summary>Someone at the game, with a data folder of their own: starts it, waits, looks and takes pictures. The hand is in Player.Hand.cs.</summary>
public sealed partial class Player(PlayOptions options) : IDisposable
{
    private World? world;
    private LocalServer? ownServer;
    private int starts;
    private int shots;
    private bool disposed;

    public PlayOptions Options => options;
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("glimora-").FullName;
    public string DeviceId { get; init; } = $"{options.Seed:x32}";
    public string DeviceName { get; init; } = "Rosy Mirror";
    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The address of the server to play against. Without one the player gets a server of their own, as on the desktop.</summary>
    public string? Server { get; set; }

    /// <summary>Each frame waits for the requests under way, so that replies arrive at the same game time in every run.</summary>
    public bool WaitsForReplies { get; set; } = true;

    /// <summary>A real screen to play on, if any.</summary>
    public IDisplay? Display { get; init; }

    public static void Expect(bool holds, string what)
    {
        if (!holds)
        {
            throw new PlaytestFailure($"expected {what}");
        }
    }

    /// <summary>Writes the save that the next start will find. Only before the game starts: a game that has run keeps its own save.</summary>
    public void Prepare(Action<PreferenceStore> write)
    {
        StartEmpty();
        write(Preferences);
        Quit();
    }

    /// <summary>Starts the game, quitting it first if it is running.</summary>
    public void Start(ContentFolder? content = null)
    {
        world = GlimoraGame.Boot(NewHost(), content);
        SDKData.ChosenServer = Server;
        if (Server == null)
        {
            ownServer ??= new LocalServer(Path.Combine(DataFolder, "server"), Console.WriteLine);
            SDKData.LocalServer = ownServer.Address.ToString();
        }
        Step();
    }

    /// <summary>Quits and throws away everything that the game kept, as if it had just been installed, so that another save can be prepared.</summary>
    public void Reinstall()
    {
        Quit();
        ownServer?.Dispose();
        ownServer = null;
        Directory.Delete(DataFolder, recursive: true);
        Directory.CreateDirectory(DataFolder);
    }

    /// <summary>The engine with no scene.</summary>
    public void StartEmpty(ContentFolder? content = null) => world = new World(NewHost(), content ?? GlimoraGame.Content);

    public void Quit()
    {
        world?.Dispose();
        world = null;
        Host?.ThrowFaults();
    }

    /// <summary>The frames played in this run; a bound on them holds while the game's clock stands still under a video.</summary>
    public long Frames { get; private set; }

    public void Step()
    {
        if (WaitsForReplies)
        {
            Workers.Settle();
        }
        Display?.BeginFrame();
        Host.Step(world ?? throw new InvalidOperationException("the game is not running"));
        Frames++;
        Display?.Show(world);
    }

    public void Wait(float seconds)
    {
        for (var waited = 0f; waited < seconds; waited += HeadlessHost.FrameTime)
        {
            Step();
        }
    }

    /// <param name="what">Completes "gave up waiting for".</param>
    public void WaitFor(string what, Func<bool> condition, float patience = 15)
    {
        for (var waited = 0f; !condition(); waited += HeadlessHost.FrameTime)
        {
            if (waited > patience)
            {
                throw new PlaytestFailure($"gave up waiting for {what} after {patience} s");
            }
            Step();
        }
    }

    /// <summary>Waits for another thread or a server, which do not keep up with game time.</summary>
    public void WaitOutside(string what, Func<bool> condition, float patience = 20) => WaitFor(what, () =>
    {
        var done = condition();
        Thread.Sleep(done ? 0 : (int)(HeadlessHost.FrameTime * 1000));
        return done;
    }, patience);

    /// <summary>Waits until a live object's path ends in these names.</summary>
    public SceneObject See(string pathTail)
    {
        WaitFor(pathTail, () => Scenes.Find(pathTail) != null);
        return Scenes.Find(pathTail)!;
    }

    public T See<T>() where T : class
    {
        WaitFor(typeof(T).Name, () => Scenes.Find<T>() != null);
        return Scenes.Find<T>()!;
    }

    /// <summary>Plays one thing and prints its line, such as "level 4 ok 23.5s".</summary>
    public void Play(string thing, Action play)
    {
        var began = Host?.Now;
        play();
        Console.WriteLine($"{thing} ok {(Host!.Now - (began ?? Host.Now)).TotalSeconds:0.0}s");
    }

    /// <summary>Saves a picture of the screen if pictures were asked for.</summary>
    public void Shot(string name)
    {
        if (options.Shots != null)
        {
            Directory.CreateDirectory(options.Shots);
            File.WriteAllBytes(Path.Combine(options.Shots, $"{++shots:000}-{name}.png"), Host.Photograph(world!));
        }
    }

    /// <summary>What the screen shows now.</summary>
    public ScreenLook Look(float scale = 0.5f) => new(Host.Photograph(world ?? throw new InvalidOperationException("the game is not running"), scale), scale);

    public void ShotOfFailure(string name)
    {
        try
        {
            Shot(name);
        }
        catch (Exception error)
        {
            Console.WriteLine($"no picture of it either: {error.Message}");
        }
    }

    /// <summary>Quits, and throws what went wrong in the game's shutdown, as <see cref="Quit"/> does.</summary>
    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        try
        {
            Quit();
        }
        finally
        {
            ownServer?.Dispose();
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private HeadlessHost NewHost()
    {
        Quit();
        var host = new HeadlessHost(DataFolder) { ScreenSize = options.Screen, Language = options.Language, RandomSeed = options.Seed + 7919 * starts++, DeviceId = DeviceId, DeviceName = DeviceName, Graphics = Display?.Graphics };
        host.Now = Host?.Now ?? host.Now;
        (Pointer, IsPressing) = (Vector2.Zero, false);
        return Host = host;
    }
}
