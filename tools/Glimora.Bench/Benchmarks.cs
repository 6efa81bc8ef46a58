using System.Diagnostics;

namespace Glimora.Bench;

/// <summary>The figures that come from playing.</summary>
internal sealed class Benchmarks(Report report) : IDisposable
{
    /// <summary>The playtests that ask the most of a frame.</summary>
    public static readonly string[] HeavyWork = ["levels:2-3", "minigames:Tracing", "longlist"];

    /// <summary>These open the other screens, and count only for the longest frame, as does an album of 50 pictures.</summary>
    public static readonly string[] Tours = ["meta"];

    private const int AlbumPictures = 50;
    private const double Megabyte = 1024 * 1024;

    private readonly FrameRecorder recorder = new();

    public void MeasureFrames(string[] scenarios, string[] tours)
    {
        var plays = scenarios.Select(Record).ToList();
        double Heaviest(Func<Frame, double> time, double percent) => plays.Max(frames => Report.Percentile(frames.Where(frame => frame.Working).Select(time), percent));
        report.Add("frame_median", Heaviest(frame => frame.Whole, 50));
        report.Add("frame_p99", Heaviest(frame => frame.Whole, 99));
        report.Add("update_p99", Heaviest(frame => frame.Update, 99));
        var visits = tours.Select(Record).Append(Record($"album of {AlbumPictures}", BrowseFullAlbum));
        report.Add("longest_frame", plays.Concat(visits).Max(frames => frames.Where(frame => !frame.LoadsScene).Max(frame => frame.Whole)));
    }

    public void MeasureIdle()
    {
        using var player = NewPlayer();
        Begin(player);
        player.Wait(5);
        recorder.Frames.Clear();
        player.Wait(10);
        report.Add("idle_allocation", recorder.Frames.Average(frame => frame.Allocated));
    }

    /// <summary>Climbs the ladder twice in one run of the game.</summary>
    /// <param name="levels">Only this many of them, for a quick look.</param>
    public void MeasureLadder(int? levels)
    {
        using var player = NewPlayer(drawEvery: 30);
        using var watch = new PeakWatch();
        recorder.Watch = watch;
        FillAlbum(player);
        recorder.Frames.Clear();
        Begin(player);
        var memoryAfter = new double[2];
        for (var pass = 0; pass < memoryAfter.Length; pass++)
        {
            Climb(player, level => watch.AtLevel(pass + 1, level), levels ?? GameManager.instance.levelManager._LevelInfo.Count);
            memoryAfter[pass] = MemoryInUse();
        }
        using var process = Process.GetCurrentProcess();

        // The first two loads are those of start-up.
        report.Add("level_change", recorder.Frames.Where(frame => frame.LoadsScene).Skip(2).Max(frame => frame.Whole));
        report.Add("peak_memory", process.PeakWorkingSet64 / Megabyte);
        recorder.Watch = null;
        if (watch.Describe() is { } peak)
        {
            Console.WriteLine(peak);
        }
        report.Add("memory_growth", memoryAfter[1] - memoryAfter[0]);
    }

    public void Dispose() => recorder.Dispose();

    private static void Begin(Player player)
    {
        player.Start();
        player.AcceptPolicy();
        player.See<UIManager>();
    }

    /// <summary>With copies of a real result picture, because the size matters.</summary>
    private static void FillAlbum(Player player)
    {
        Begin(player);
        new LadderPlayer(player).PlayLevel(1);
        Files.Settle();
        var png = File.ReadAllBytes(PictureRing.PathOf(1));
        player.Quit();
        var album = new Data { dataInfos = [.. Enumerable.Range(1, AlbumPictures).Select(n => new DataInfo { dataID = $"{n}", fileName = $"{n}.png", bytes = png })] };
        using var file = File.Create(Path.Combine(player.DataFolder, "ScreenshotDirectory.json"));
        Json.Write(file, album);
    }

    private static void BrowseFullAlbum(Player player)
    {
        FillAlbum(player);

        // The album opens later in the game.
        player.Prepare(save => save.SetInt("EventLevelId", 20));
        Begin(player);
        player.BrowseAlbum(AlbumPictures);
    }

    private static void Climb(Player player, Action<int> starting, int levels)
    {
        var ladder = new LadderPlayer(player);
        for (var level = 1; level <= levels; level++)
        {
            starting(level);
            player.Play($"level {level}", () => ladder.PlayLevel(level));
            ladder.GoOn();
        }

        // A short climb does not reach the wrap.
        Preferences.SetInt("LevelId", 1);
        Scenes.Load(SceneIndex.Makeover);
        player.Wait(1);
    }

    private static double MemoryInUse() => (GC.GetTotalMemory(forceFullCollection: true) + World.Current.TextureBytes) / Megabyte;

    private Player NewPlayer(int drawEvery = 1)
    {
        recorder.Frames.Clear();
        recorder.DrawEvery = drawEvery;
        return new Player(PlayOptions.Usual) { Display = recorder };
    }

    private List<Frame> Record(string scenario)
    {
        var pieces = scenario.Split(':', 2);
        return Record(scenario, player => Scenario.All()[pieces[0]].Play(player, pieces.ElementAtOrDefault(1) ?? ""));
    }

    private List<Frame> Record(string name, Action<Player> play)
    {
        using var player = NewPlayer();
        play(player);

        // The boot scene is there to hide the warming up.
        var frames = recorder.Frames.Where(frame => frame.Scene != SceneIndex.Boot).ToList();
        var working = frames.Where(frame => frame.Working).ToList();
        Console.WriteLine($"{name}: {working.Count} frames of work; median {Report.Percentile(working.Select(frame => frame.Whole), 50):0.0} ms, {working.Average(frame => frame.Processor):0.0} ms of processor time");
        foreach (var frame in frames.OrderByDescending(frame => frame.Whole).Take(5))
        {
            Console.WriteLine($"  at {frame.Time:0.00} s: {frame.Whole:0} ms, of which {frame.Update:0} ms update; {frame.Processor:0} ms of processor time, "
                + $"{frame.Collections} collections, {frame.Compiled} methods compiled{(frame.LoadsScene ? " (a scene load)" : "")}");
        }
        return frames;
    }
}
