/*
 * Deals the targets below it onto fixed heights in random order, again whenever it is enabled.
 */
namespace Glimora.Game;

/// <summary>Shuffles a column of three or four targets.</summary>
public sealed class DisorderOrder : Component
{
    public TargetBase[] childern = [];
    public float[] y3 = [-3, 0, 3];
    public float[] y4 = [-3, -1, 1, 3];

    public static List<TargetBase> Order(List<TargetBase> targets)
    {
        // Draws from a copy without putting back, so the caller's list stays whole and no target
        // is dealt twice.
        List<TargetBase> remaining = [.. targets];
        List<TargetBase> shuffled = [];
        while (remaining.Count > 0)
        {
            shuffled.Add(Chance.Pick(remaining));
            remaining.Remove(shuffled[^1]);
        }
        return shuffled;
    }

    protected override void OnCreated() => childern = [.. Object.AllBelow<TargetBase>()];

    protected override void OnEnabled()
    {
        var heights = childern.Length switch
        {
            3 => y3,
            4 => y4,
            _ => [],
        };
        // With any other number of targets the heights are empty, and Zip then moves nothing.
        foreach (var (target, height) in Order([.. childern]).Zip(heights))
        {
            target.Object.LocalPosition = new Vector3(0, height, 0);
        }
    }
}
