using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Glimora.Bench;

/// <summary>Starts the real program a few times, and reads from its log how long the first frame took.</summary>
internal static partial class StartTime
{
    private const int Runs = 5;

    public static void Measure(Report report) => report.Add("first_frame", Report.Percentile(Enumerable.Range(0, Runs).Select(_ => StartOnce()), 50));

    private static double StartOnce()
    {
        var folder = Directory.CreateTempSubdirectory("glimora-").FullName;
        var log = Path.Combine(folder, "log.txt");
        using var game = Process.Start("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", folder]);
        try
        {
            while (!game.WaitForExit(TimeSpan.FromMilliseconds(200)))
            {
                if (File.Exists(log) && FirstFrame().Match(File.ReadAllText(log)) is { Success: true } line)
                {
                    return double.Parse(line.Groups[1].Value);
                }
            }
            throw new InvalidOperationException("the game ended before its first frame");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    [GeneratedRegex(@"first frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
