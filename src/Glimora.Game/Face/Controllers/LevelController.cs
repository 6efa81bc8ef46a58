namespace Glimora.Game;

/// <summary>What the controllers of the ready-made and the player-built face share: building a level's steps and walking them.</summary>
public abstract partial class LevelController : Component
{
    private const float AdvanceSeconds = 1;
    private const float ResultDelay = 0.6f;

    public int LevelId;
    public FaceType faceType;
    public levelInfo _levelInfo = new();
    public toolInfo _toolInfo = new();

    /// <summary>Holds the tool anchors, and with them the tools.</summary>
    public SceneObject Tool = null!;

    /// <summary>The current step's number.</summary>
    public int _ToolNum;
    public List<SceneObject> EndShowImage = [];
    public List<SceneObject> EndHideImage = [];
    public Eyes eyes = null!;
    public FaceSpritePath faceSpritePath = null!;
    public bool isFinally;
    public bool isFrist;
    public List<ListOrgan> listOrgans = [];
    public List<DressUpInfo> dressUpInfos = [];
    public _levelData _levelData = null!;

    /// <summary>The last move was a step back.</summary>
    public bool isReturn;

    private Routine? advance;
    private Routine? cameraMove;

    /// <summary>The controller of the face being made up.</summary>
    public static LevelController Current => GameManager.instance.RunningLevel;

    /// <summary>A step has ended by itself, and the next has not begun yet.</summary>
    public bool IsAdvancing { get; private set; }

    /// <summary>Every step is done.</summary>
    public bool IsPastLastStep => _toolInfo.tools.TrueForAll(step => step.Number < _ToolNum);

    /// <summary>Activates the current step.</summary>
    /// <param name="isEndToNext">The step before ended by itself, so give the player a moment to see it.</param>
    public IEnumerator<Wait> UpdateTool(bool isEndToNext)
    {
        foreach (var entry in CurrentEntries())
        {
            if (isEndToNext)
            {
                IsAdvancing = true;
                yield return Wait.Seconds(AdvanceSeconds);
                IsAdvancing = false;
            }
            Activate(entry);
        }
    }

    public void NextTool(bool isEndToNext)
    {
        if (IsPastLastStep || IsAdvancing)
        {
            return;
        }
        isReturn = false;
        _ToolNum++;
        if (!IsPastLastStep)
        {
            advance = Run(UpdateTool(isEndToNext));
            return;
        }
        Tool.Hide();
        ShowWholeFace();
        if (isFinally)
        {
            UpdateSBScore();
            UIManager.instance.ShowDressUpUI(dressUpInfos);
        }
        else
        {
            Run(DelayShowResult());
        }
    }

    /// <summary>Goes back to the first step of the tool before; on the second of a pair, to the first.</summary>
    public void LastTool()
    {
        if (IsPastLastStep)
        {
            return;
        }
        advance?.Stop();
        IsAdvancing = false;
        isReturn = true;
        var previous = _toolInfo.tools.FindAll(step => step.Number == Math.Max(_ToolNum - 1, 0));
        _ToolNum = previous.Min(step => _toolInfo.GetInfoSS(step.mode)[0].Number);
        foreach (var step in _toolInfo.tools.Where(step => step.Number >= _ToolNum && step.isComplete))
        {
            step.isComplete = false;
            ToolOf(step)?.PutAway();
            step.Prefabs?.Hide();
        }
        UIManager.instance.NextBtn.Hide();
        UIManager.instance.gameUI.TattonFaceList.Hide();
        foreach (var entry in CurrentEntries())
        {
            JudgDressUp(entry.toolMode);
        }
        advance = Run(UpdateTool(false));
    }

    /// <summary>Opens the style picker, if the face has styles for this tool.</summary>
    public abstract bool JudgDressUp(ToolMode mode);

    /// <summary>The dress-up stage is done.</summary>
    public virtual void NextFaceClick() => Run(DelayShowResult());

    public virtual IEnumerator<Wait> DelayShowResult()
    {
        var capture = GameManager.instance.CaptureScreenshot();
        UIManager.instance.VictoryEffect.Show();
        yield return Wait.Seconds(ResultDelay);

        // Slow frames can bring both waits to an end together.
        yield return Wait.For(capture);
        UIManager.instance.ShowResultUI(true, isAmbiencing, GameData.isCustom);
    }

    public void ShowWholeFace() => MoveCamera(GameManager.instance.portraitSize, GameManager.instance.portraitPos);

    public void MoveCamera(float size, Vector3 position)
    {
        // Two moves at once would pull against each other for ever.
        cameraMove?.Stop();
        cameraMove = Run(CameraControl.instance.MoveCamera(GameManager.instance._camera, size, position));
    }

    public void ShowEndEyes()
    {
        EndShowImage.SetActive(true);
        EndHideImage.SetActive(false);
    }

    /// <summary>The painting tools change shared textures, which the next face has to find as they were loaded.</summary>
    public void RestoreTextures()
    {
        foreach (var tool in _toolInfo.tools.Select(ToolOf).OfType<PaintingTool>())
        {
            tool.Restore();
        }
    }

    protected override void OnDestroyed() => RestoreTextures();

    /// <summary>The entries that run together as the current step.</summary>
    protected virtual IEnumerable<LeveInfo> CurrentEntries() => _levelInfo.leves.Where(entry => entry.Numbering == _ToolNum);

    protected void BuildSteps(_levelData level)
    {
        _toolInfo.tools = [];
        _levelInfo.leves = [];
        _levelData = level;
        LevelId = level.levelId;
        faceSpritePath.InitShowByLevel(LevelId).SetActive(true);
        faceSpritePath.InitHideByLevel(LevelId).SetActive(false);
        foreach (var step in level.tools)
        {
            step.Prefabs = Assets.Create($"Prefab/Tool/{step.mode}", faceSpritePath.GetToolPos(step.mode, step.toolId));
            Configure(step);
            _levelInfo.leves.Add(new LeveInfo { Numbering = step.Number, toolMode = step.mode });
            _toolInfo.tools.Add(step);
        }
    }

    private void Configure(ToolInfo step)
    {
        if (ToolOf(step) is not { } tool)
        {
            return;
        }
        tool.levelId = step.Number;
        tool.ToolId = step.toolId;
        tool.Init();
        tool.EndToNext = step.EndToNext;
        tool.SameTypeEnd = step.SameTypeEnd;
        tool.endEyeState = step.endEyesState;
        tool._eyeballState = step._eyeballState;
        (tool as PaintingTool)?.CompleteSchedule = step.CompleteSchedule;
        if (tool is FaceLift { mode: ToolMode.ALenses })
        {
            eyes.ChangeEyesState(step.eyesState);
        }
    }

    private void Activate(LeveInfo entry)
    {
        var step = _toolInfo.GetInfo(entry.toolMode) ?? throw new InvalidOperationException($"no {entry.toolMode} step is left to play");
        var (game, hub) = (GameManager.instance, UIManager.instance);
        step.isComplete = true;
        hub.Object.Get<Canvas>()?.WorldCamera = game._camera;
        hub.UpdateToolImage(step.mode);
        eyes.ChangeEyesState(step.eyesState);
        CountOnIcon(entry);
        MoveCamera(step._CameraOSize, step.CameraPos);
        step.Prefabs?.Show();
        ChangSkin.OnChangeTool?.Invoke(entry.toolMode);
    }

    private void CountOnIcon(LeveInfo entry)
    {
        // These two count their spots themselves.
        if (entry.toolMode is ToolMode.SqueezeNeedle or ToolMode.LiquidFoundation)
        {
            return;
        }
        var ofMode = _levelInfo.leves.FindAll(other => other.toolMode == entry.toolMode);
        foreach (var icon in GameManager.instance.toolImages.Where(icon => icon.mode == entry.toolMode))
        {
            icon.AddSchedule(ofMode.Count(other => other.Numbering < entry.Numbering), ofMode.Count);
        }
    }

    /// <summary>The step's tool, if it is of a kind that levels play.</summary>
    protected static ToolManager? ToolOf(ToolInfo step) => step.Prefabs?.Tree().SelectMany(part => part.Components).OfType<ToolManager>()
        .FirstOrDefault(tool => tool is FacialMask or SqueezeNeedle or FaceLift or Eyelash or LiquidFoundation or Shaver or Correct or tweezers or Beard);
}
