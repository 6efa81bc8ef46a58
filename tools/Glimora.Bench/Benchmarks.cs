using System.Diagnostics;

namespace Glimora.Bench;

/// <summary>The figures that come from playing.</summary>
/// <param name="compiled">The bench's own compiling, which would otherwise count as the game's.</param>
internal sealed class Benchmarks(Figures figures, Task compiled) : IDisposable
{
    /// <summary>The playtests that ask the most of a frame.</summary>
    public static readonly string[] HeavyWork = ["levels:2-3", "minigames:Tracing", "longlist"];

    /// <summary>These open the other screens, and count only for the longest frame, as does an album of 50 pictures.</summary>
    public static readonly string[] Tours = ["meta"];

    private const int AlbumPictures = 50;
    private const float IdleSeconds = 10;
    private const int LadderDrawEvery = 30;
    private const double Megabyte = 1024 * 1024;

    // Megabytes; readings of the resident size while a scene settles, on the clock, so that a busy machine gives the pictures more frames.
    private const double SettledWithin = 1;
    private const int MostSettlingReadings = 20;
    private static readonly TimeSpan SettlingStep = TimeSpan.FromSeconds(0.5);

    private readonly FrameRecorder recorder = new();

    public void MeasureFrames(string[] scenarios, string[] tours)
    {
        var plays = scenarios.Select(Record).ToList();
        double Heaviest(Func<Frame, double> time, double percent) => plays.Max(frames => Figures.Percentile(frames.Select(time), percent));
        figures.Add("frame_median", Heaviest(frame => frame.Whole, 50));
        figures.Add("frame_p99", Heaviest(frame => frame.Whole, 99));
        figures.Add("update_p99", Heaviest(frame => frame.Update, 99));
        var visits = tours.Select(Record).Append(Record($"album of {AlbumPictures}", BrowseFullAlbum));
        figures.Add("longest_frame", plays.Concat(visits).Max(frames => frames.Where(frame => !frame.LoadsScene).Max(frame => frame.Whole)));
    }

    /// <summary>What all the game's threads allocate in a frame while it waits on its start screen.</summary>
    public void MeasureIdle()
    {
        compiled.Wait();
        using var player = NewPlayer();
        Begin(player);
        player.Wait(5);

        // The list's growth would count as the game's.
        recorder.Frames.Clear();
        recorder.Frames.EnsureCapacity((int)(2 * IdleSeconds / HeadlessHost.FrameTime));
        var (frames, allocated) = (Clock.FrameCount, GC.GetTotalAllocatedBytes(precise: true));
        player.Wait(IdleSeconds);
        figures.Add("idle_allocation", (double)(GC.GetTotalAllocatedBytes(precise: true) - allocated) / (Clock.FrameCount - frames));
    }

    /// <summary>Climbs the ladder twice in one run of the game.</summary>
    /// <param name="levels">Only this many of them, for a quick look.</param>
    public void MeasureLadder(int? levels)
    {
        using var player = NewPlayer(drawEvery: LadderDrawEvery);
        using var watch = new PeakWatch();
        recorder.Watch = watch;
        FillAlbum(player);
        recorder.Frames.Clear();
        Begin(player);
        var residentAfter = new double[2];
        List<LevelChange> changes = [];
        for (var pass = 0; pass < residentAfter.Length; pass++)
        {
            Climb(player, level => watch.AtLevel(pass + 1, level), levels ?? GameManager.instance.levelManager._LevelInfo.Count, changes);
            residentAfter[pass] = SettledResidentMegabytes(player);
            Console.WriteLine($"after climb {pass + 1} the resident size settled at {residentAfter[pass]:0.0} MB");
        }
        using var process = Process.GetCurrentProcess();

        var longest = changes.MaxBy(change => change.Milliseconds)!;
        Console.WriteLine(longest);
        figures.Add("level_change", longest.Milliseconds);
        figures.Add("peak_memory", process.PeakWorkingSet64 / Megabyte);
        recorder.Watch = null;
        if (watch.Describe() is { } peak)
        {
            Console.WriteLine(peak);
        }
        figures.Add("memory_growth", residentAfter[1] - residentAfter[0]);
    }

    public void Dispose() => recorder.Dispose();

    /// <summary>
    /// The resident size once the scene that a climb ends on has settled: read again every half second, each time after collecting and
    /// handing back what is free as a scene load does, until it stays within a megabyte. Read at once, it fell while that scene's
    /// pictures were still being decoded, or before or after the hand-back of free memory that comes every second, and moved by some 15 MB so.
    /// </summary>
    private static double SettledResidentMegabytes(Player player)
    {
        var (resident, previous) = (0.0, double.MaxValue);
        for (var reading = 0; reading < MostSettlingReadings && Math.Abs(resident - previous) > SettledWithin; reading++)
        {
            var since = Stopwatch.GetTimestamp();
            player.WaitOutside("the scene to settle", () => Stopwatch.GetElapsedTime(since) > SettlingStep);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            World.ReturnFreeMemory?.Invoke();
            (previous, resident) = (resident, PeakWatch.ResidentBytes() / Megabyte);
        }
        return resident;
    }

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

    /// <summary>
    /// From the frame in which the press that leaves a level is let go to the end of the first frame of the scene that it loads, which shows
    /// the next level. Every frame in between is drawn.
    /// </summary>
    private static IEnumerable<LevelChange> LevelChanges(int level, List<Frame> frames)
    {
        var press = -1;
        for (var n = 0; n < frames.Count; n++)
        {
            if (frames[n].LoadsScene && press >= 0)
            {
                yield return new LevelChange(level, frames[press..(n + 1)]);
                press = -1;
            }
            else if (frames[n].Released)
            {
                press = n;
            }
        }
    }

    private void Climb(Player player, Action<int> starting, int levels, List<LevelChange> changes)
    {
        var ladder = new LadderPlayer(player);
        for (var level = 1; level <= levels; level++)
        {
            starting(level);
            player.Play($"level {level}", () => ladder.PlayLevel(level));
            var from = recorder.Frames.Count;
            recorder.DrawEvery = 1;
            ladder.GoOn();
            recorder.DrawEvery = LadderDrawEvery;
            changes.AddRange(LevelChanges(level, recorder.Frames[from..]));

            // Kept for both climbs, the frames would come to some 40,000 of 64 bytes, and the list's growth from the first climb to the second, 2 MB, would count as the game's.
            recorder.Frames.Clear();
        }

        // A short climb does not reach the wrap, which starts the caption's count over too.
        Preferences.SetInt("LevelId", 1);
        GameData.SetLevel(1);
        FaceLook.Forget(player);
        Scenes.Load(SceneIndex.Makeover);
        player.Wait(1);
    }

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
        var frames = recorder.Frames.ToList();
        double Median(Func<Frame, double> time) => Figures.Percentile(frames.Select(time), 50);
        Console.WriteLine($"{name}: {frames.Count} frames; median {Median(frame => frame.Whole):0.0} ms, of which {Median(frame => frame.Update):0.0} ms update; "
            + $"{Median(frame => frame.Processor):0.0} ms of processor time");
        var slowest = frames.OrderByDescending(frame => frame.Whole).ToList();
        var slowestShare = slowest[..(int)Math.Ceiling(slowest.Count / 100.0)];
        Console.WriteLine($"  the slowest 1 %, {slowestShare.Count} frames: {slowestShare.Count(frame => frame.LoadsScene)} load a scene, "
            + $"{slowestShare.Count(frame => frame.Compiled > 0)} compile methods, {slowestShare.Count(frame => frame.Collections > 0)} collect garbage, "
            + $"{slowestShare.Count(frame => frame.Update < frame.Whole / 2)} spend most of their time drawing");
        foreach (var frame in slowest.Where(frame => frame.LoadsScene).Take(2).Concat(slowest.Where(frame => !frame.LoadsScene).Take(5)))
        {
            Console.WriteLine($"  at {frame.Time:0.00} s in scene {frame.Scene}: {frame.Whole:0} ms, of which {frame.Update:0} ms update; {frame.Processor:0} ms of processor time, "
                + $"{frame.Collections} collections, {frame.Compiled} methods compiled{(frame.LoadsScene ? " (a scene load)" : "")}");
        }
        return frames;
    }

    /// <param name="Level">The level that was left.</param>
    /// <param name="Frames">From the press to the first frame of the new scene.</param>
    private sealed record LevelChange(int Level, List<Frame> Frames)
    {
        public double Milliseconds => Stopwatch.GetElapsedTime(Frames[0].Began, Frames[^1].Began).TotalMilliseconds + Frames[^1].Whole;

        public override string ToString()
        {
            var (press, load) = (Frames[0], Frames[^1]);
            var between = Frames[1..^1];
            return $"the longest level change, after level {Level}: {Milliseconds:0} ms over {Frames.Count} frames; the press {press.Whole:0} ms, "
                + $"{between.Count} frames until the load {between.Sum(frame => frame.Whole):0} ms (at most {between.Select(frame => frame.Whole).DefaultIfEmpty().Max():0} ms), "
                + $"the load {load.Whole:0} ms, of which {load.Update:0} ms update; {load.Collections} collections, {load.Compiled} methods compiled";
        }
    }
}
