namespace Glimora.Game;

/// <summary>A line that the player drew, from the first target to the second.</summary>
public sealed record Reply(TargetBase target1, TargetBase target2, LineRenderer line)
{
    public bool Holds(TargetBase target) => target1 == target || target2 == target;

    public bool Reaches(Direction column) => target1.direction == column || target2.direction == column;
}
