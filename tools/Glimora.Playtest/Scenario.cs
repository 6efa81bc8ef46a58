namespace Glimora.Playtest;

/// <summary>Something to play. It may look at the scene, but acts only through the player's hand, and throws if the game lets it down.</summary>
public abstract class Scenario
{
    public abstract string Name { get; }

    /// <summary>The command lines that CI plays, each in a process of its own. A long scenario splits itself up.</summary>
    public virtual IEnumerable<string> Checks => [Name];

    public static SortedDictionary<string, Scenario> All() => new(typeof(Scenario).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
        .Select(type => (Scenario)Activator.CreateInstance(type)!)
        .ToDictionary(scenario => scenario.Name));

    /// <param name="player">With an empty data folder, and the game not yet started.</param>
    /// <param name="argument">What followed the colon in "name:argument".</param>
    public abstract void Play(Player player, string argument);
}
