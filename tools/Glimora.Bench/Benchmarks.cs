using System.Diagnostics;

namespace Glimora.Bench;

/// <summary>The figures that come from playing.</summary>
internal sealed class Benchmarks(Report report) : IDisposable
{
    /// <summary>The playtests that ask the most of a frame.</summary>
    public static readonly string[] HeavyWork = ["minigames:Shelf"];

    private const double Megabyte = 1024 * 1024;

    private readonly FrameRecorder recorder = new();

    public void MeasureFrames(string[] scenarios)
    {
        var plays = scenarios.Select(Record).ToList();
        double Heaviest(Func<Frame, double> time, double percent) => plays.Max(frames => Report.Percentile(frames.Where(frame => frame.Working).Select(time), percent));
        report.Add("frame_median", Heaviest(frame => frame.Whole, 50));
        report.Add("frame_p99", Heaviest(frame => frame.Whole, 99));
        report.Add("update_p99", Heaviest(frame => frame.Update, 99));
        report.Add("longest_frame", plays.Max(frames => frames.Where(frame => !frame.LoadsScene).Max(frame => frame.Whole)));
    }

    public void MeasureIdle()
    {
    }

    public void MeasureLadder()
    {
    }

    public void Dispose() => recorder.Dispose();

    private Player NewPlayer(int drawEvery = 1)
    {
        recorder.Frames.Clear();
        recorder.DrawEvery = drawEvery;
        return new Player(PlayOptions.Usual) { Display = recorder };
    }

    private List<Frame> Record(string scenario)
    {
        using var player = NewPlayer();
        var pieces = scenario.Split(':', 2);
        Scenario.All()[pieces[0]].Play(player, pieces.ElementAtOrDefault(1) ?? "");

        // The boot scene is there to hide the warming up.
        var frames = recorder.Frames.Where(frame => frame.Scene != SceneIndex.Boot).ToList();
        var working = frames.Where(frame => frame.Working).ToList();
        Console.WriteLine($"{scenario}: {working.Count} frames of work; median {Report.Percentile(working.Select(frame => frame.Whole), 50):0.0} ms, {working.Average(frame => frame.Processor):0.0} ms of processor time");
        foreach (var frame in frames.OrderByDescending(frame => frame.Whole).Take(5))
        {
            Console.WriteLine($"  at {frame.Time:0.00} s: {frame.Whole:0} ms, of which {frame.Update:0} ms update{(frame.LoadsScene ? " (a scene load)" : "")}");
        }
        return frames;
    }
}
