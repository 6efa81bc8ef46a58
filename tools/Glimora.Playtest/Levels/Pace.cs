namespace Glimora.Playtest;

/// <summary>A step that is over before it is felt, or that drags on, fails where it happens.</summary>
public static class Pace
{
    // Seconds from the tool coming to rest to its going, as the screen shows them.
    private const float Shortest = 3;
    private const float Longest = 15;

    public static void Expect(string step, ToolManager tool, float seconds) =>
        // The correction is one second of swiping, whatever the length of its clips.
        Player.Expect(seconds <= Longest && (seconds >= Shortest || tool is Correct), $"the step {step} to take {Shortest} to {Longest} s, but it took {seconds:0.00} s");
}
