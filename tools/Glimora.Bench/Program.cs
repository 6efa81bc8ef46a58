using System.Diagnostics;
using Glimora.Bench;

// Glimora.Bench [GROUP...] measures the floor and then these groups, or all of them. Each runs in a process of its own, so that one
// group's memory does not count against the next, and hands its figures back as lines of its standard output.
switch (args)
{
    case ["--floor-start", var folder]:
        Floor.Start(folder);
        return 0;
    case ["--group", "floor"]:
        Floor.Measure(new Figures(Console.Out));
        return 0;
    case ["--group", "start"]:
        new Figures(Console.Out).Add("first_frame", StartTime.Median(typeof(DesktopGame).Assembly.Location, "--data-dir"));
        return 0;
    case ["--group", var group]:
        MeasureGame(group);
        return 0;
}

var report = new Report(Console.Out);
report.WriteHeading();
var failed = false;
foreach (var group in (string[])["floor", .. args.Length > 0 ? args : ["start", "frames", "idle", "ladder"]])
{
    var start = new ProcessStartInfo("dotnet", [typeof(Report).Assembly.Location, "--group", group]) { RedirectStandardOutput = true };
    using var measuring = Process.Start(start)!;
    while (measuring.StandardOutput.ReadLine() is { } line)
    {
        // Native libraries may write here too.
        if (line.Split(' ') is [var name, var value] && double.TryParse(value, out var figure))
        {
            report.Add(name, figure);
        }
        else
        {
            Console.Error.WriteLine(line);
        }
    }
    measuring.WaitForExit();
    if (measuring.ExitCode != 0)
    {
        Console.Error.WriteLine($"{group} failed");
        failed = true;
    }
}
return failed ? 1 : 0;

static void MeasureGame(string group)
{
    // The figures alone go to the standard output; what the playtests say goes beside it.
    var figures = new Figures(Console.Out);
    Console.SetOut(Console.Error);

    // As the game does at its start.
    NativeHeap.Tune();
    GlimoraGame.ReadAhead();

    // The playtests' own code is compiled beside it, so that no frame of the game is charged for the player's first steps.
    var compiled = Task.Run(() => Precompiler.Compile([typeof(Player).Assembly, typeof(Benchmarks).Assembly]));

    using var bench = new Benchmarks(figures, compiled);
    Action measure = group.Split(':') switch
    {
        ["frames"] => () => bench.MeasureFrames(Benchmarks.HeavyWork, Benchmarks.Tours),
        ["idle"] => bench.MeasureIdle,
        ["ladder"] => () => bench.MeasureLadder(null),
        ["ladder", var levels] => () => bench.MeasureLadder(int.Parse(levels)),
        _ => () => bench.MeasureFrames([group], []),
    };
    measure();
}
