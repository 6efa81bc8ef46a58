/*
 * Takes a ready-made face through one level: InitTool settles the stored styles, scores and
 * occasion before it builds the steps, and the end of the dress-up is scored before the result
 * shows.
 */
namespace Glimora.Game;

/// <summary>The controller on a ready-made face. It carries the face's state over from level to level.</summary>
public sealed class LevelItem : LevelController
{
    public List<DressUp> dressUps = [];

    protected override IEnumerable<(ToolMode, ScoreBlock, List<Tattoos>)> StyleSets => dressUps.Select(set => (set._tool, set.scoreBlock, set.tattoos));

    public void InitTool(_levelData level)
    {
        if (isFrist || isAmbience)
        {
            ClearAmbienceFace();
        }
        else
        {
            LoadAmbienceFace();
        }
        // Has to come before JudgAmbience, which may lower the region scores that this copies on a
        // first visit. A region of 20 with two style sets starts its second score at 14.
        InitScore();
        JudgAmbience();
        isFinally = level.isFinally;
        BuildSteps(level);
    }

    public override bool JudgDressUp(ToolMode mode)
    {
        var set = dressUps.Find(set => set._tool == mode);
        if (set != null)
        {
            UIManager.instance.gameUI.InitTattonFace(set, set.isColor, mode);
        }
        return set != null;
    }

    public override void NextFaceClick()
    {
        CountDressUpScored();
        base.NextFaceClick();
    }

    public override IEnumerator<Wait> DelayShowResult()
    {
        // Not an iterator itself, so the banner goes at the call, before the returned routine
        // takes its first step.
        SDKBinding.Instance.HideBanner();
        return base.DelayShowResult();
    }

    protected override void OnStart() => GetDressUpInfo();
}
