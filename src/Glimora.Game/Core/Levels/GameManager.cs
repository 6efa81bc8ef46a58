namespace Glimora.Game;

/// <summary>The controller of the makeover scene. It lives for one level: every level change loads the scene again.</summary>
public sealed partial class GameManager : Component
{
    public const string LevelIdKey = "LevelId";
    private const float ReloadDelay = 0.5f;

    public static GameManager instance = null!;

    /// <summary>The id of the level table's current row.</summary>
    public static int LevelId;

    /// <summary>The painting tools show their range marker.</summary>
    public static readonly bool isShowRange = true;

    public LevelInfoUI levelInfoUI = null!;
    public LevelManager levelManager = null!;
    public StoreFront storeFront = null!;
    public LevelItem _LevelItem = null!;
    public LevelItem currentLevel = null!;
    public List<ToolSprite> toolSprites = [];
    public List<ToolImageScript> toolImages = [];
    public FaceType faceType;
    public Canvas UICanvasS = null!;
    public Camera mainCamera = null!;

    /// <summary>The camera that shows the face, and moves from step to step.</summary>
    public Camera _camera = null!;

    /// <summary>The view of the whole face, after the last step.</summary>
    public float portraitSize;
    public Vector3 portraitPos;

    /// <summary>The tip of the tool in use, which the eyes follow.</summary>
    public SceneObject? ToolTrans;

    /// <summary>A scene change is under way.</summary>
    public bool isClickNext;

    public LevelController RunningLevel => CustomManager.instance.cusItem ?? (LevelController)_LevelItem;

    public Sprite? GetSpriteByToolMode(ToolMode mode) => toolSprites.Find(row => row.mode == mode)?._sprite;

    public void NextLevel()
    {
        if (isClickNext)
        {
            return;
        }
        if (++LevelId > levelManager._LevelInfo.Count)
        {
            StartOver();
        }
        GameData.SetLevel(GameData.CurrentLevel + 1);
        GameData.SetEventLevel(GameData.EventLevelId + 1);
        _LevelItem.SaveScore();
        _LevelItem.SaveAmbienceFace();
        Leave(DelayLoadScence);
    }

    public void RestartLevel()
    {
        if (isClickNext)
        {
            return;
        }
        if (GameData.isCustom)
        {
            Cus_RestartLevel();
        }
        else
        {
            Leave(DelayReloadScence);
        }
    }

    public void OnOpenForumUI() => ForumManager.OnForum?.Invoke(true);

    /// <summary>Debug: ends the current step.</summary>
    public void NextToolBtn()
    {
        if (UIManager.instance.gameUI.Object.IsLive)
        {
            RunningLevel.NextTool(false);
        }
    }

    /// <summary>Debug: goes to the level before.</summary>
    public void LastTool()
    {
        LevelId = LevelId > 1 ? LevelId - 1 : levelManager._LevelInfo.Count;
        Preferences.SetInt(LevelIdKey, LevelId);
        GameData.isCustom = false;
        Scenes.Load(SceneIndex.Makeover);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        FitToDevice();
        levelManager.OList.ReloadItemUnclock();
        LevelId = Preferences.GetInt(LevelIdKey, 1);
        if (LevelId < 1 || LevelId > levelManager._LevelInfo.Count)
        {
            StartOver();
        }
        UIManager.instance.UpdateLevelInfo();
        InitLevel();
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed('N'))
        {
            NextToolBtn();
        }
        if (Input.KeyPressed('L'))
        {
            LastTool();
        }
        if (Input.KeyPressed('J'))
        {
            ReadJsonCustomFace();
        }
    }

    private static void StartOver()
    {
        LevelId = 1;
        Preferences.SetInt(LevelIdKey, LevelId);
        GameData.SetLevel(1);
    }

    private void InitLevel()
    {
        // Custom mode is entered from within a ladder level, whose row the result screen reads; a reload in custom mode loads it first.
        if (!_LevelItem.Exists())
        {
            LoadLadderLevel();
        }
        if (GameData.isCustom)
        {
            EnterCustomMode().CreateFace(true);
        }
    }

    private void LoadLadderLevel()
    {
        if (levelManager._LevelInfo.Find(row => row.levelId == LevelId) is not { } level)
        {
            return;
        }
        faceType = level.faceType;
        _LevelItem = Assets.Create($"Prefab/Face/{faceType}", Object).Need<LevelItem>();
        _LevelItem.Object.Show();
        (_LevelItem.LevelId, _LevelItem.isFrist, _LevelItem.isAmbience) = (level.levelId, level.isFrist, level.isAmbience);
        _LevelItem.InitTool(level);
        levelInfoUI.SetInfo();
        ChooseLevel();
    }

    private void ChooseLevel()
    {
        currentLevel = _LevelItem;

        // Otherwise the start button brings the face up.
        currentLevel.Object.Active = GameData.isNextLevel;
        Assets.ReadAhead(currentLevel.Object);
        UIManager.instance.InitToolImages(currentLevel._levelInfo);
    }

    private void Leave(Action load)
    {
        isClickNext = true;
        UIManager.instance.UpdateLevelInfo();
        Preferences.SetInt(LevelIdKey, LevelId);
        UIManager.instance.OnDisableUI.Show();
        CallLater(load, ReloadDelay);
    }

    private void DelayLoadScence()
    {
        _LevelItem.SaveAmbienceFace();
        DelayReloadScence();
    }

    private static void DelayReloadScence() => Scenes.Load(SceneIndex.Makeover);

    private void FitToDevice()
    {
        (UICanvasS.Match, _camera.Size) = UFEngineTools.GetDeviceType() switch
        {
            IPhoneDeviceType.IPhoneX => (0.34f, 8.08f),
            IPhoneDeviceType.IPhone => (0.228f, 8f),
            _ => (0f, 7.1f),
        };
        mainCamera.Size = (MathF.Max(ScreenSize.X, ScreenSize.Y) / MathF.Min(ScreenSize.X, ScreenSize.Y)) switch
        {
            < 1.44f => 6.5f,
            < 2.01f => 6f,
            < 2.1f => 4.5f,
            _ => 8.08f,
        };
        FitPictureCamera();
    }
}
