namespace Glimora.Game;

/// <summary>The scenes' places in Resources/Project.yaml.</summary>
public static class SceneIndex
{
    public const int Boot = 0;
    public const int Makeover = 1;
    public const int MiniGame = 2;
}
