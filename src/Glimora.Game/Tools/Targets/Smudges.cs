namespace Glimora.Game;

/// <summary>A place on the face that gets a drop of paste.</summary>
public sealed class Smudges
{
    /// <summary>Dabbed.</summary>
    public bool isClick;

    public SceneObject _tran = null!;
    public SceneObject? VirtualBox;

    /// <summary>The drop.</summary>
    public SceneObject? prefab;
}
