namespace Glimora.Game;

/// <summary>Shows the boot scene for a moment, then goes on to where the player left off.</summary>
public sealed class Loading : Component
{
    private const float SecondsShown = 2;

    protected override void OnStart()
    {
        Clock.TargetFrameRate = 60;
        Run(IeLoadingScence());
    }

    private static IEnumerator<Wait> IeLoadingScence()
    {
        yield return Wait.Seconds(SecondsShown);
        Scenes.Load(GameData.GetSpecialLevel() ? SceneIndex.MiniGame : SceneIndex.Makeover);
    }
}
