/*
 * Collects the items below it at the start and listens to their StatusChange. An item raises that
 * when it counts as packed, and the level then checks them all. Once none is left unpacked, the
 * closed box appears, pulses, and the win is reported.
 */
namespace Glimora.Game;

/// <summary>Watches a level's items, and closes the box when all are packed.</summary>
public sealed class BoxUpLevel : Component
{
    private const float PulseScale = 1.2f;
    private const float HalfPulse = 0.5f;

    /// <summary>The closed box.</summary>
    public SceneObject boxUp = null!;
    public int objCount;
    public int curCount;
    public List<BoxUpObject> boObjects = [];
    public bool isComplete;

    public void GetChildren()
    {
        boObjects = [.. Object.AllBelow<BoxUpObject>()];
        objCount = boObjects.Count;
        boObjects.ForEach(item => item.StatusChange += StatusChange);
    }

    public void StatusChange()
    {
        // During the pulse an item could still report itself packed, and isComplete keeps that
        // from ending the level twice.
        if (!isComplete && boObjects.TrueForAll(item => item.completeStatus))
        {
            CompleteLevel();
        }
    }

    public void CompleteLevel()
    {
        isComplete = true;
        boxUp.Show();
        var size = new Vector3(boxUp.LocalScale.X);
        boxUp.ScaleTo(size * PulseScale, HalfPulse).Then(boxUp.ScaleTo(size, HalfPulse)).WhenDone(BoxUpManager.CompleteLevel);
    }

    protected override void OnStart() => GetChildren();
}
