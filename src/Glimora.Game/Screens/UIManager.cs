namespace Glimora.Game;

/// <summary>The screen hub of the makeover scene: it holds the screens and switches between them.</summary>
public sealed partial class UIManager : Component
{
    private const float AutoStartDelay = 0.2f;

    public static UIManager instance = null!;

    public SceneObject NextBtn = null!;
    public GameUI gameUI = null!;
    public StartUI startUI = null!;
    public SceneObject resultUI = null!;
    public DressUpUI dressUpUI = null!;
    public OrnamentsUI ornamentsUI = null!;
    public StoreUI storeUI = null!;
    public Text _LevelTxt = null!;
    public SelectSpecial sSpecialUI = null!;
    public SceneObject VictoryEffect = null!;
    public SceneObject ToolImages = null!;
    public Template toolImageTemplate = null!;

    /// <summary>The veil that lifts when the scene opens.</summary>
    public SceneObject OnEnableUI = null!;

    /// <summary>The veil that falls, and stops all presses, before the scene changes.</summary>
    public SceneObject OnDisableUI = null!;

    public SceneObject FlashUI = null!;

    /// <summary>A screen element is being pressed, so the tools leave the pointer alone.</summary>
    public bool isClickUI;

    public bool isOpenSkinUI;

    public void ShowStartUI()
    {
        NextBtn.Hide();
        gameUI.Object.Hide();
        dressUpUI.Object.Hide();
        storeUI.Object.Hide();
        resultUI.Hide();
        sSpecialUI.Object.Hide();
        startUI.Object.Show();
        OnEnableUI.Show();
    }

    public void ShowStoreUI(bool show)
    {
        startUI.Object.Active = !show;
        storeUI.Object.Active = show;
        Analytics.Button(Analytics.HomePage, "打开或关闭商店", $"ClickStoreBtn{show}");
    }

    public void ShowOrnamentsUI() => ornamentsUI.Object.Show();

    public void ShowNextBtn()
    {
        NextBtn.Show();
        gameUI.TattonFaceList.Hide();
    }

    public void UpdateLevelInfo() => _LevelTxt.Value = LevelCaption.Current;

    /// <summary>Makes one icon for each tool mode, at the step where the mode first occurs.</summary>
    public void InitToolImages(levelInfo _info)
    {
        ToolImages.DestroyChildren();
        var game = GameManager.instance;
        game.toolImages = [];
        var firstSteps = _info.leves.OrderBy(step => step.Numbering).DistinctBy(step => step.toolMode).ToList();
        foreach (var step in firstSteps)
        {
            var icon = toolImageTemplate.Create<ToolImageScript>(ToolImages);
            icon.Init(step, game.GetSpriteByToolMode(step.toolMode));
            icon.LeftLine.Active = step != firstSteps[0];
            icon.RightLine.Active = step != firstSteps[^1];
            game.toolImages.Add(icon);
        }
    }

    public void UpdateToolImage(ToolMode _mode)
    {
        foreach (var icon in GameManager.instance.toolImages)
        {
            icon.Highlight(icon.mode == _mode);
        }
    }

    /// <param name="IsEndToNext">The tool advanced by itself; otherwise the player pressed Next.</param>
    public void NextToolBtnClick(bool IsEndToNext)
    {
        // First, because a step that is already finished shows the button again at once.
        NextBtn.Hide();
        if (!IsEndToNext)
        {
            LevelController.Current.UpdateSBScore();
        }
        LevelController.Current.NextTool(IsEndToNext);
        Analytics.Button(Analytics.GamePage, "下一个工具", "ClickNextToolBtn");
    }

    public void LastToolBtnClick()
    {
        NextBtn.Hide();
        gameUI.TattonFaceList.Hide();
        GameManager.instance.currentLevel.LastTool();
        Analytics.Button(Analytics.GamePage, "上一个工具", "ClickLastToolBtn");
    }

    /// <summary>Starts the level. Where the occasion was drawn by lot, the first call shows its card instead.</summary>
    public void StartGameBtnClick()
    {
        var level = GameManager.instance.currentLevel;
        if (level.isAmbience && level.ambienceList.Count >= 2 && !startUI.AmbienceUI.Active)
        {
            startUI.ShowAmbience(level.ambience);

            // Without a card to show, every press would ask for it again, and the level would never start.
            if (startUI.AmbienceUI.Active)
            {
                return;
            }
        }
        level.Object.Show();
        ShowLevelScreen();
        GameManager.instance.TakeAPicture();
        Run(level.UpdateTool(false));
        Analytics.LevelStarted("正常关卡开始");
        Analytics.Button(Analytics.HomePage, "开始按钮", "ClickStartGameBtn");
        AdPacing.ShowBannerUnlessExcused();
    }

    public void ShowDressUpUI(List<DressUpInfo> dressUpInfos)
    {
        gameUI.Object.Hide();
        resultUI.Hide();
        dressUpUI.Object.Show();
        dressUpUI.InitDressUp(dressUpInfos);
    }

    public void ShowSelectSpecialUI()
    {
        if (NextMiniGames is not { } group)
        {
            return;
        }
        gameUI.Object.Hide();
        resultUI.Hide();
        sSpecialUI.Object.Show();
        sSpecialUI.SetSpecialLevelInfo(group);
        Analytics.LevelFinished("小游戏关卡结算");
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        if (!GameData.isNextLevel)
        {
            ShowStartUI();
            return;
        }
        OnEnableUI.Show();
        startUI.Object.Hide();
        CallLater(StartGameBtnClick, AutoStartDelay);
    }

    protected override void OnFrame()
    {
        // Not the release itself: a video that the release opens keeps it from the game.
        if (!Input.Held)
        {
            isClickUI = false;
        }
    }

    private void ShowLevelScreen()
    {
        CameraControl.instance.CameraIsMove = false;
        GameManager.instance.storeFront.Object.Hide();
        startUI.AmbienceUI.Hide();
        startUI.Object.Hide();
        resultUI.Hide();
        sSpecialUI.Object.Hide();
        gameUI.Object.Show();
    }
}
