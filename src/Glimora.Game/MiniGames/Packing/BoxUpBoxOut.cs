namespace Glimora.Game;

/// <summary>The rim of the box, which packed items may not touch.</summary>
public sealed class BoxUpBoxOut : Component
{
    public const string Tag = "BoxUpBoxOut";

    protected override void OnCreated() => Object.Tag = Tag;
}
