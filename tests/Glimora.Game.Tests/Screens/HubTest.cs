namespace Glimora.Game.Tests;

/// <summary>Tests of the makeover scene's screens. They skip the tools' work, which the playtest plays.</summary>
public abstract class HubTest : GameTest
{
    protected const int BlushLevel = 4;
    protected const int LastLevelOfFace = 9;

    protected static UIManager Hub => UIManager.instance;
    protected static LevelController Level => LevelController.Current;

    protected void OpenLevel(int level, Action<PreferenceStore>? prepare = null)
    {
        Player.Prepare(save =>
        {
            save.SetInt(SDKBinding.PolicyKey, 1);
            save.SetInt("LevelId", level);
            prepare?.Invoke(save);
        });
        Player.Start();
        new LadderPlayer(Player).Enter("level");
    }

    protected void SkipSteps()
    {
        while (!Level.IsPastLastStep)
        {
            Hub.NextToolBtnClick(false);
            Player.Step();
        }
    }

    /// <summary>Makes the save that an earlier level leaves in a run for the prom.</summary>
    protected static void PromRun(PreferenceStore save)
    {
        save.SetInt("KoreaGirlFaceAmbiencing", 1);
        save.SetInt("KoreaGirlFaceAmbience", (int)Ambience.prom);
    }
}
