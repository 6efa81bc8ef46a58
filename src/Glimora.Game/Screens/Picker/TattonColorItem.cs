namespace Glimora.Game;

/// <summary>One entry of the picker's colour list. Picking it does nothing.</summary>
public sealed class TattonColorItem : Component
{
    public Image colorImage = null!;
    public SceneObject? Click;
}

public sealed class TattonColor : Component;
