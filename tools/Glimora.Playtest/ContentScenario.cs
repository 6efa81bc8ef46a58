namespace Glimora.Playtest;

/// <summary>The content check, which needs the same headless game as a playtest.</summary>
public sealed class ContentScenario : Scenario
{
    public override string Name => "content";

    public override void Play(Player player, string argument)
    {
        player.StartEmpty();
        var problems = ContentCheck.Run();
        foreach (var problem in problems)
        {
            Console.WriteLine(problem);
        }
        Player.Expect(problems.Count == 0, $"sound content, but found {problems.Count} problems");
        Console.WriteLine("content ok");
    }
}
