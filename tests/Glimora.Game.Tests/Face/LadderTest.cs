namespace Glimora.Game.Tests;

/// <summary>Tests that need the real makeover scene.</summary>
public abstract class LadderTest : GameTest
{
    protected static LevelItem Level => GameManager.instance.currentLevel;

    /// <summary>Boots to the start screen of a level.</summary>
    protected void Open(int level, Action<PreferenceStore>? more = null)
    {
        Player.Prepare(save =>
        {
            save.SetInt(SDKBinding.PolicyKey, 1);
            save.SetInt("LevelId", level);
            more?.Invoke(save);
        });
        Player.Start();
        Player.See<GameManager>();
    }

    protected void Begin(int level, Action<PreferenceStore>? more = null)
    {
        Open(level, more);
        new LadderPlayer(Player).Enter("");
    }
}
