namespace Glimora.Game;

/// <summary>The marker that shows where a tool should go. An <see cref="XTweenRotation"/> beside it turns it.</summary>
public sealed class VirtualBox : Component
{
}
