namespace Glimora.Game;

/// <summary>Closes the user-agreement panel that it sits on.</summary>
public sealed class UserProtocol : Component
{
    public void OnClose() => Object.Hide();
}
