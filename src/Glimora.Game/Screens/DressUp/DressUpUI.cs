/*
 * Walks a face through its dress-up stages. UpdateDecoration rebuilds the buttons for the items
 * whose Stage equals StageId; if there are none it calls ClickNextStage, which comes back to it
 * until a stage has items or LastStage is passed. ClickNext then hands over to
 * LevelController.Current and hides the screen.
 */
namespace Glimora.Game;

/// <summary>The dress-up after a face's last step: three stages of things to wear, of which empty ones are skipped.</summary>
public sealed class DressUpUI : Component
{
    private const int LastStage = 2;

    public Template decorationTemplate = null!;
    public SceneObject parent = null!;
    public List<Decoration> decorations = [];
    public int StageId;
    public List<DressUpInfo> currentDressUp = [];
    public Button NextStateBtn = null!;
    public Button NextBtn = null!;
    public Button LastStateBtn = null!;

    /// <summary>One for each stage; the current one is shown.</summary>
    public List<SceneObject> StageMarks = [];

    public Signal OnStageShown { get; } = new();
    public Signal OnItemWorn { get; } = new();

    public void InitDressUp(List<DressUpInfo> dressUpInfos)
    {
        currentDressUp = dressUpInfos;
        StageId = 0;
        UpdateDecoration();
        // Only the opening stage clicks its first item by itself, by the same path as a player's
        // click. If no stage had items the list is empty and the pattern does not match.
        if (decorations is [{ dressUpInfo.isDress: false } first, ..])
        {
            first.Click();
        }
    }

    public void UpdateDecoration()
    {
        decorations.ForEach(decoration => decoration.Object.Destroy());
        decorations.Clear();
        foreach (var item in currentDressUp.Where(item => item.Stage == StageId))
        {
            var decoration = decorationTemplate.Create<Decoration>(parent);
            // Listed before Init, since Init refreshes the marks of the whole list. Adding all the
            // buttons first would let that refresh meet one whose dressUpInfo is not set yet.
            decorations.Add(decoration);
            decoration.Init(item);
        }
        if (decorations.Count == 0)
        {
            // With items in stage 2 alone, this goes from 0 through 1 to 2. The return keeps the
            // outer calls from raising OnStageShown again.
            ClickNextStage();
            return;
        }
        LastStateBtn.Object.Active = StageId > 0;
        NextStateBtn.Object.Active = StageId < LastStage;
        NextBtn.Object.Active = StageId == LastStage;
        foreach (var (stage, mark) in StageMarks.Index())
        {
            mark.Active = stage == StageId;
        }
        OnStageShown.Raise();
    }

    /// <summary>Reads from the face again what is worn, since one item may have hidden another.</summary>
    public void ClearDecoration() => decorations.ForEach(decoration => decoration.ClearClick());

    public void ClickNextStage()
    {
        if (++StageId > LastStage)
        {
            ClickNext();
            return;
        }
        UpdateDecoration();
        ModifyColor.OnCloseSwatches?.Invoke();
    }

    public void ClickLastStage()
    {
        // The nearest lower stage that has items: from 2, with items in 0 and 2, it is 0. If there
        // is none, 0 is tried and UpdateDecoration moves forward again to the first filled stage.
        StageId = currentDressUp.Select(item => item.Stage).Where(stage => stage < StageId).DefaultIfEmpty(0).Max();
        UpdateDecoration();
        ModifyColor.OnCloseSwatches?.Invoke();
    }

    public void ClickNext()
    {
        LevelController.Current.NextFaceClick();
        Object.Hide();
        Analytics.Button(Analytics.DressUpPage, "下一个", "ClickDressUpNextBtn");
        ModifyColor.OnCloseSwatches?.Invoke();
    }
}
