using Glimora.Bench;

// The rows alone go to the standard output; what the playtests say goes beside it.
var report = new Report(Console.Out);
Console.SetOut(Console.Error);

// As the game does at its start.
NativeHeap.Tune();
GlimoraGame.ReadAhead();

// The playtests' own code is compiled beside it, so that no frame of the game is charged for the player's first steps.
_ = Task.Run(() => Precompiler.Compile([typeof(Player).Assembly, typeof(Benchmarks).Assembly]));

using var bench = new Benchmarks(report);
foreach (var group in args)
{
    Action measure = group.Split(':') switch
    {
        ["start"] => () => StartTime.Measure(report),
        ["frames"] => () => bench.MeasureFrames(Benchmarks.HeavyWork, Benchmarks.Tours),
        ["idle"] => bench.MeasureIdle,
        ["ladder"] => () => bench.MeasureLadder(null),
        ["ladder", var levels] => () => bench.MeasureLadder(int.Parse(levels)),
        _ => () => bench.MeasureFrames([group], []),
    };
    measure();
}
