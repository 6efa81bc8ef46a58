namespace Glimora.Bench;

/// <summary>Prints each figure beside its share of the floor's and its budget, and marks those outside it.</summary>
internal sealed class Report(TextWriter output)
{
    private const string FloorMedian = "floor_frame_median";

    /// <summary>A budget is a share of a figure of the floor, or a limit in the figure's own unit.</summary>
    private static readonly Dictionary<string, Row> Rows = new()
    {
        ["floor_first_frame"] = new("ms"),
        [FloorMedian] = new("ms"),
        ["floor_frame_p99"] = new("ms"),
        ["floor_peak_memory"] = new("MB"),
        ["first_frame"] = new("ms", "floor_first_frame", Share: 2),
        ["frame_median"] = new("ms", FloorMedian, Share: 1.1),
        ["frame_p99"] = new("ms", "floor_frame_p99", Share: 1.25),
        ["update_p99"] = new("ms", FloorMedian, Limit: 2),
        ["longest_frame"] = new("ms", FloorMedian, Share: 5),
        ["level_change"] = new("ms", FloorMedian, Share: 30),
        ["idle_allocation"] = new("B", Limit: 256),
        ["peak_memory"] = new("MB", "floor_peak_memory", Share: 2),
        ["memory_growth"] = new("MB", Limit: 10),
    };

    private readonly Dictionary<string, double> figures = [];

    public void WriteHeading() => Write("name", "value", "unit", "x floor", "budget");

    public void Add(string name, double value)
    {
        figures[name] = value;
        var row = Rows[name];
        double? ratio = row.Of != null && figures.TryGetValue(row.Of, out var floor) ? value / floor : null;
        var (budget, over) = row switch
        {
            { Share: { } share } => ($"{share} x {row.Of}", ratio > share),
            { Limit: { } limit } => ($"{limit} {row.Unit}", value > limit),
            _ => ("", false),
        };
        Write(name, $"{value:0.0}", row.Unit, $"{ratio:0.00}", over ? $"{budget}  OVER" : budget);
    }

    private void Write(string name, string value, string unit, string ratio, string budget)
    {
        output.WriteLine($"{name,-18} {value,8} {unit,-4} {ratio,7}  {budget}");
        output.Flush();
    }

    /// <param name="Of">The floor's figure that this one is divided by.</param>
    private sealed record Row(string Unit, string? Of = null, double? Share = null, double? Limit = null);
}
