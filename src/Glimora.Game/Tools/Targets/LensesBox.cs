namespace Glimora.Game;

/// <summary>The lens case. The right lens is always out first.</summary>
public sealed class LensesBox : Component
{
    public SceneObject rightLenses = null!;
    public SceneObject leftLenses = null!;

    public void SetLensesBox(int _toolId)
    {
        leftLenses.Active = _toolId != 1;
        rightLenses.Hide();
    }
}
