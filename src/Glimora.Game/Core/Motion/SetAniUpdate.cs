namespace Glimora.Game;

/// <summary>Runs the animator on its object at real speed, whatever the time scale.</summary>
public sealed class SetAniUpdate : Component
{
    protected override void OnStart() => Object.Need<Animator>().UsesRealTime = true;
}
