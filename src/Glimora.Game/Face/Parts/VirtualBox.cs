namespace Glimora.Game;

/// <summary>The turning marker that shows where a tool should go.</summary>
public sealed class VirtualBox : Component
{
    protected override void OnPhysicsStep() => Object.Angle = (Object.Angle + 1) % 360;
}
