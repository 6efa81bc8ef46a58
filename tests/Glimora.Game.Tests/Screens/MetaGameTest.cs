namespace Glimora.Game.Tests;

/// <summary>Tests that begin on the start screen of the real game.</summary>
public abstract class MetaGameTest : GameTest
{
    protected static UIManager Hub => UIManager.instance;

    protected void StartWith(float coins, Action<PreferenceStore>? prepare = null)
    {
        Player.Prepare(save =>
        {
            save.SetFloat("CoinFloat", coins);
            save.SetInt("EventLevelId", 10);
            prepare?.Invoke(save);
        });
        Player.OpenStartScreen();
    }
}
