namespace Glimora.Game;

/// <summary>In a scene that holds it, the space key opens the forum.</summary>
public sealed class TestForum : Component
{
    protected override void OnFrame()
    {
        if (Input.KeyPressed(' '))
        {
            ForumManager.OnForum?.Invoke(true);
        }
    }
}
