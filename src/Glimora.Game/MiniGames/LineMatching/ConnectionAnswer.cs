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

    public bool Lists(Reply line) => All.Any(pair => line.Holds(pair.target1) && line.Holds(pair.target2));
}
