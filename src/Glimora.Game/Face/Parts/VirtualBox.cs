namespace Glimora.Game;

/// <summary>The turning marker that shows where a tool should go.</summary>
public sealed class VirtualBox : Component
{
    /// <summary>Off for a marker that is not round, which would sweep past its work.</summary>
    public bool turns = true;

    protected override void OnPhysicsStep() => Object.Angle = turns ? (Object.Angle + 1) % 360 : Object.Angle;
}
