namespace Glimora.Bench;

/// <summary>Prints each figure beside its budget.</summary>
internal sealed class Report(TextWriter output)
{
    private static readonly Dictionary<string, (string Unit, double Budget)> Budgets = new()
    {
        ["first_frame"] = ("ms", 1000),
        ["frame_median"] = ("ms", 12),
        ["frame_p99"] = ("ms", 16.7),
        ["update_p99"] = ("ms", 2),
        ["longest_frame"] = ("ms", 50),
        ["level_change"] = ("ms", 250),
        ["idle_allocation"] = ("B", 256),
        ["peak_memory"] = ("MB", 450),
        ["memory_growth"] = ("MB", 10),
    };

    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Round((sorted.Count - 1) * percent / 100)];
    }

    public void Add(string name, double value) => output.WriteLine($"{name,-16} {value,8:0.0} {Budgets[name].Unit,-2} {Budgets[name].Budget,6}");
}
