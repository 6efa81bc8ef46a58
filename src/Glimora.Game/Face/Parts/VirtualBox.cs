namespace Glimora.Game;

/// <summary>The marker that shows where a tool should go. It turns a degree every physics step while it is shown.</summary>
public sealed class VirtualBox : Component
{
    private const float DegreesAStep = 1;

    // A routine ends when the marker is hidden, so each showing starts its own.
    protected override void OnEnabled() => Run(Turn());

    private IEnumerator<Wait> Turn()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            Object.Angle = (Object.Angle + DegreesAStep) % 360;
        }
    }
}
