namespace Glimora.Game;

/// <summary>The face builder: one stage for each module, then the panel that starts the makeover.</summary>
public sealed class CustomUI : Component
{
    public static CustomUI instance = null!;

    public List<CustomModule> customModules = [];

    /// <summary>The button of one variant.</summary>
    public Template Prefab = null!;

    public SceneObject CustomEndUI = null!;
    public SceneObject parent = null!;

    /// <summary>The value of the module being edited.</summary>
    public int StageId;

    public SceneObject NextBtn = null!;
    public List<CustomUIItem> customItems = [];

    /// <summary>The stages' tabs. The first child of each marks it as the current one.</summary>
    public List<SceneObject> BtnObj = [];

    public SceneObject NextStateBtn = null!;
    public SceneObject LastStateBtn = null!;

    public void InitCustomItem(List<CustomModule> modules)
    {
        Object.Show();
        customModules = modules;
        ShowStage(0);
    }

    public void ClcikBtn(int _stageId) => ShowStage(_stageId);

    public void UpdateCustom()
    {
        parent.DestroyChildren();
        customItems = [];
        foreach (var slot in customModules.Where(slot => (int)slot.cmType == StageId))
        {
            foreach (var variant in slot.Prefabs)
            {
                var item = Prefab.Create<CustomUIItem>(parent);
                (item.customUI, item.customModuleType) = (this, slot.cmType);
                item.Init(variant);
                customItems.Add(item);
                NextBtn.Show();
            }
        }
    }

    public void ClearAllCustom() => customItems.ForEach(item => item.ClearItem());

    public void ClickNextStage()
    {
        if (StageId + 1 < BtnObj.Count)
        {
            ShowStage(StageId + 1);
        }
        else
        {
            ClickNext();
        }
    }

    public void ClickLastStage() => ShowStage(Math.Max(StageId - 1, 0));

    public void ClickNext()
    {
        CustomManager.instance.Face.WriteFaceJson();
        ShowEndPanel();
    }

    public void RestartMakeUp() => ShowEndPanel();

    /// <summary>The end panel's button.</summary>
    public void MakeUp()
    {
        var custom = CustomManager.instance;
        custom.Face.Object.LocalPosition = Vector3.Zero;
        CustomEndUI.Hide();
        GameData.isCustom = true;
        Log.Error("开启化妆");
        if (custom.isRestart)
        {
            UIManager.instance.Cus_StartMakeUp("");
            custom.isRestart = false;
        }
        else
        {
            custom.Face.ClearCustomMode();
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        Object.Hide();
    }

    /// <summary>Every way to a stage comes here, so that the marked tab always names the variants shown.</summary>
    private void ShowStage(int stage)
    {
        StageId = stage;
        foreach (var (index, tab) in BtnObj.Index())
        {
            tab.Children[0].Active = index == StageId;
        }
        UpdateCustom();
    }

    private void ShowEndPanel()
    {
        Object.Hide();
        CustomEndUI.Show();
    }
}
