namespace Glimora.Game;

/// <summary>A place where the nailer sets a stud.</summary>
public sealed class NailScript : Component
{
    public SceneObject virtualBox = null!;

    /// <summary>The stud.</summary>
    public SceneObject NailObj = null!;

    /// <summary>Enabled when the stud is set.</summary>
    public ClipOwner? NailClamp;

    public void Init() => ShowStud(false);

    public void Clamp() => ShowStud(true);

    private void ShowStud(bool isSet)
    {
        Object.Show();
        virtualBox.Hide();
        NailObj.Active = isSet;
    }
}
