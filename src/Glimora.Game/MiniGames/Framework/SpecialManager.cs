namespace Glimora.Game;

/// <summary>The host of the mini-game scene: opens the chosen variant, and marks it for the next start if the app quits.</summary>
public sealed class SpecialManager : Component, IAppListener
{
    // After Next the level is counted and paid, although the scene stays for a moment.
    public void OnQuit() => GameData.SaveSpecialLevel(!SpecialUI.instance.isClickNext);

    protected override void OnStart()
    {
        if (!SpecialLevelManager.instance.OpenMiniLevel(GameData.SpeclalLevelName))
        {
            // Otherwise every later start would resume into this empty scene.
            GameData.SaveSpecialLevel(false);
            Scenes.Load(SceneIndex.Makeover);
        }
    }
}
