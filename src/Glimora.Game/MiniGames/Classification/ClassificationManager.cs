/*
 * Runs the sorting game on one level at a time. InitLevel picks the level, and the boxes and
 * articles used by the other members come from it. A dropped article calls JudgeResult, which goes
 * to the base class, with IsSolved as the test for this game.
 */
namespace Glimora.Game;

/// <summary>Classification: won when every box is full.</summary>
public sealed class ClassificationManager : SortingGame
{
    public static ClassificationManager instance = null!;

    public List<ClassificationLevel> classLevel = [];
    public ClassificationLevel? currentClassLevel;

    public ArticleItem? currentArticle => Dragged as ArticleItem;

    public int LocalClassLevelId => LevelNumber;

    public override int LevelCount => classLevel.Count;

    public override string LevelKey => "LocalClassLevelId";

    /// <summary>
    /// A level without boxes counts as solved, since TrueForAll is true for an empty list.
    /// </summary>
    protected override bool IsSolved => Boxes.TrueForAll(box => box.GetResutlSuccess());

    protected override IEnumerable<SortingPiece> PiecesInJumpOrder => currentClassLevel!.articleItems;

    private List<ArticleBox> Boxes => currentClassLevel!.articleBoxes;

    /// <summary>
    /// This must run before the boxes or articles are used, as currentClassLevel is null until
    /// then.
    /// </summary>
    public override void InitLevel()
    {
        instance = this;
        currentClassLevel = OpenStoredLevel(classLevel, level => level.levelId);
    }

    protected override void OnDestroyed() => SceneSingleton.Forget(ref instance, this);

    public override void SetDottedLineState(DottedLineState dState) => Boxes.ForEach(box => box.SetDottedLineState(dState));

    public override bool JudgeResult()
    {
        var solved = base.JudgeResult();
        if (solved)
        {
            Log.Error("通关");
        }
        return solved;
    }

    /// <summary>
    /// Switches the colliders of the boxes, not the boxes themselves, so they stay visible.
    /// </summary>
    protected override void SetTargetsOpen(bool open) => Boxes.ForEach(box => box.boxCollider2D.Enabled = open);

    protected override void OnDebugKey()
    {
        LevelCallBack();
        Scenes.Load(SceneIndex.MiniGame);
    }
}
