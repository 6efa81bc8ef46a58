namespace Glimora.Game;

/// <summary>The salon front behind the start screen: it shows each section at its stage, and upgrades them.</summary>
public sealed class StoreFront : Component
{
    /// <summary>Marks a decoration that stays in view during a level.</summary>
    private const string GroundTag = "Ground";

    /// <summary>From back to front.</summary>
    public List<Section> sections = [];

    /// <summary>By the section's id.</summary>
    public List<SceneObject> upgradeEffect = [];

    public SceneObject BuyEffect = null!;

    public void InitStore()
    {
        foreach (var section in sections)
        {
            section.level = Math.Clamp(Preferences.GetInt(section.LevelKey), 0, section.SectionObj.Count - 1);
        }
        SetStore(true);
    }

    public void SetStore(bool isInit)
    {
        sections.ForEach(ShowStage);
        Restack();
        var screen = UIManager.instance.storeUI;
        if (isInit)
        {
            screen.InitDressUp(sections);
        }
        else
        {
            screen.UpdateStore(sections);
        }
        if (!GameData.isNextLevel)
        {
            JudgUnclockCoin();
        }
    }

    /// <summary>Shows the start screen's mark if an upgrade would leave coins over.</summary>
    public void JudgUnclockCoin() =>
        UIManager.instance.startUI.StoreUp.Active = sections.Exists(section => !section.IsAtTop && section.NextPrice < GameData.CoinFloat);

    public void ClickUpgradeStore(int SectionId, bool isVideo)
    {
        var section = sections.Find(section => section.id == SectionId && !section.IsAtTop);
        if (section == null || (!isVideo && !GameData.UpdateCoin(-section.NextPrice)))
        {
            return;
        }
        section.level++;
        Preferences.SetInt(section.LevelKey, section.level);
        upgradeEffect[section.id].Replay();
        SetStore(false);
        BuyEffect.Replay();
        VibrationController.instance.Impact();
    }

    protected override void OnStart() => InitStore();

    private void ShowStage(Section section)
    {
        var current = section.SectionObj[section.level];
        if (!current.isShow)
        {
            current.Obj.ForEach(template => Make(template, current));
            current.isShow = true;
        }
        foreach (var stage in section.SectionObj)
        {
            stage.gameObj.SetActive(stage == current);
        }
    }

    // A canvas draws its children in order, and a new wall must not cover the old door.
    private void Restack()
    {
        var pieces = sections.SelectMany(section => section.SectionObj).SelectMany(stage => stage.gameObj);
        foreach (var (index, piece) in pieces.Where(piece => piece.Parent == Object).Index())
        {
            piece.SiblingIndex = index;
        }
    }

    private void Make(Template template, SectionInfo stage)
    {
        if (template.Tag == GroundTag)
        {
            stage.gameObj.Add(template.Create(GameManager.instance.Object));
        }
        else if (!GameData.isNextLevel)
        {
            stage.gameObj.Add(template.Create(Object));
        }
    }
}
