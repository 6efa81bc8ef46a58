namespace Glimora.Playtest;

/// <summary>Collects the steps that are over before they are felt, or that drag on.</summary>
public sealed class Pace
{
    // Seconds from the tool's arrival to the end of its work.
    private const float Shortest = 3;
    private const float Longest = 15;

    private readonly List<string> offPace = [];

    public void Note(string step, ToolManager tool, float seconds)
    {
        // The correction is one second of swiping, whatever the length of its clips.
        if (seconds > Longest || (seconds < Shortest && tool is not Correct))
        {
            offPace.Add($"{step} took {seconds:0.00} s");
        }
    }

    public void ExpectKept() => Player.Expect(offPace is [], $"every step to take {Shortest} to {Longest} s, but {string.Join(", ", offPace)}");
}
