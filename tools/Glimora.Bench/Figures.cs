namespace Glimora.Bench;

/// <summary>What a group measures, as "name value" lines for the process that started it.</summary>
internal sealed class Figures(TextWriter output)
{
    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Round((sorted.Count - 1) * percent / 100)];
    }

    public void Add(string name, double value)
    {
        output.WriteLine($"{name} {value:R}");
        output.Flush();
    }
}
