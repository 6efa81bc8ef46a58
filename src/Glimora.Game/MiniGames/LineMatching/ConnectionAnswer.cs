namespace Glimora.Game;

/// <summary>Two targets that belong together, in either order.</summary>
public sealed class RightAnswer
{
    public TargetBase target1 = null!;
    public TargetBase target2 = null!;
}

/// <summary>The correct pairs of a line-matching level.</summary>
public sealed class ConnectionAnswer : Component
{
    public List<RightAnswer> answers = [];

    /// <summary>The pairs of the other side; only a three-column level has any.</summary>
    public List<RightAnswer> answers2 = [];

    public bool HasThreeColumns => answers2.Count > 0;
    public IEnumerable<RightAnswer> All => answers.Concat(answers2);

    /// <summary>With two columns only the line's start is judged, so a start that is in no pair is never wrong.</summary>
    public bool Accepts(Reply line) => HasThreeColumns
        ? All.Any(pair => line.Holds(pair.target1) && line.Holds(pair.target2))
        : !answers.Any(pair => PartnerIn(pair, line.target1) is { } partner && partner != line.target2);

    private static TargetBase? PartnerIn(RightAnswer pair, TargetBase target) =>
        pair.target1 == target ? pair.target2 : pair.target2 == target ? pair.target1 : null;
}
