namespace Glimora.Playtest;

/// <summary>Lists what CI plays, one command line a line.</summary>
public sealed class ChecksScenario : Scenario
{
    public override string Name => "checks";

    public override IEnumerable<string> Checks => [];

    public override void Play(Player player, string argument)
    {
        player.StartEmpty();
        foreach (var check in All().Values.SelectMany(scenario => scenario.Checks))
        {
            Console.WriteLine(check);
        }
    }
}
