namespace Glimora.Game;

/// <summary>The screens of the mini-game scene. This file has the game panel; the result and the pictures have their own.</summary>
public sealed partial class SpecialUI : Component
{
    private const string AnalyticsPage = "小游戏结算页btn";
    private const string SkipPlacement = "奖励_小游戏跳关";
    private const float PictureDelay = 1;

    public static SpecialUI instance = null!;

    public SceneObject startUI = null!;
    public SceneObject gameUI = null!;
    public SceneObject resultUI = null!;

    /// <summary>The veil that lifts when the level starts.</summary>
    public SceneObject OnEnableUI = null!;

    /// <summary>The veil that falls, and stops all presses, before the scene changes.</summary>
    public SceneObject OnDisableUI = null!;

    public Text _LevelTxt = null!;
    public Text instructionText = null!;

    /// <summary>For a game to put where the player tapped.</summary>
    public SceneObject GlitterEffect = null!;

    public Canvas cas = null!;

    public void UpdateLevelInfo() => _LevelTxt.Value = LevelCaption.Current;

    public void ShowInstruction(string key) => instructionText.Value = XLocalization.Get(key);

    public void StartGameBtnClick()
    {
        gameUI.Show();
        startUI.Hide();
        resultUI.Hide();
        Run(IeStart());
        Analytics.LevelStarted("小游戏关卡开始");
    }

    /// <summary>The skip button.</summary>
    public void ClickNextLevelVideoAds()
    {
        SDKBinding.Instance.PlayVideo(CallBack, SkipPlacement);
        Analytics.Button(AnalyticsPage, "跳关按钮", "SpecialClickNextLevelVideo");
    }

    /// <summary>The skip video's answer: a watched video counts as a win.</summary>
    public void CallBack(bool success)
    {
        if (!success)
        {
            return;
        }
        AdPacing.NoteVideoWatched();
        if (Scenes.Find<LevelSeries>() is { } series)
        {
            series.NextLevel();
        }
        else
        {
            SpecialLevelManager.ReportWin();
        }
    }

    protected override void OnStart()
    {
        instance = this;
        cas = Object.Need<Canvas>();
        (cas.Match, TakeAPictureCamera.Size) = UFEngineTools.GetDeviceType() switch
        {
            IPhoneDeviceType.IPhoneX => (0.34f, 8f),
            IPhoneDeviceType.IPhone => (0.228f, 7.5f),
            _ => (0f, 6f),
        };
        frame = PictureFrame.ForDevice();
        frame.Centre(TakeAPictureCamera);
        UpdateLevelInfo();
    }

    protected override void OnDestroyed()
    {
        frame?.Dispose();
        SceneSingleton.Forget(ref instance, this);
    }

    private IEnumerator<Wait> IeStart()
    {
        OnDisableUI.Hide();
        OnEnableUI.Show();
        yield return Wait.Seconds(PictureDelay);
        TakeAPicture();
    }
}
