using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Glimora.Bench;

/// <summary>Starts a program a few times, and reads from its log how long its first frame took.</summary>
internal static partial class StartTime
{
    /// <summary>Where in the folder that it is given a program writes "first frame after N ms".</summary>
    public const string Log = "log.txt";

    private const int Runs = 5;

    /// <param name="folderOption">The option that gives the program its folder.</param>
    public static double Median(string assembly, string folderOption) => Figures.Percentile(Enumerable.Range(0, Runs).Select(_ => StartOnce(assembly, folderOption)), 50);

    private static double StartOnce(string assembly, string folderOption)
    {
        var folder = Directory.CreateTempSubdirectory("glimora-").FullName;
        var log = Path.Combine(folder, Log);
        using var program = Process.Start("dotnet", [assembly, folderOption, folder]);
        try
        {
            while (!program.WaitForExit(TimeSpan.FromMilliseconds(200)))
            {
                if (File.Exists(log) && FirstFrame().Match(File.ReadAllText(log)) is { Success: true } line)
                {
                    return double.Parse(line.Groups[1].Value);
                }
            }
            throw new InvalidOperationException($"{Path.GetFileName(assembly)} ended before its first frame");
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    [GeneratedRegex(@"first frame after (\d+) ms")]
    private static partial Regex FirstFrame();
}
