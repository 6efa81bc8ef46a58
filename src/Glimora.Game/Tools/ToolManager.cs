namespace Glimora.Game;

/// <summary>The base of every tool: it enters when its object is shown, follows the finger, changes the face and ends its step.</summary>
public partial class ToolManager : Component
{
    public ToolMode mode;

    // Copied from the step.
    public int levelId;
    public int ToolId;
    public bool EndToNext;
    public bool SameTypeEnd;
    public EyesState endEyeState;
    public EyeballState _eyeballState;

    /// <summary>The working tip, which the eyes follow.</summary>
    public SceneObject ToolTrans = null!;

    /// <summary>The parts that show while the tool is in use.</summary>
    public List<SceneObject> ActiveObj = [];

    public SceneObject? RangeIndicator;

    /// <summary>Played when the step is done.</summary>
    public SceneObject? EndEffect;

    // Fetched from the face.
    public List<SceneObject> StartShowObj = [];
    public List<SceneObject> StartHideObj = [];
    public List<SceneObject> EndShowObj = [];
    public List<SceneObject> EndHideObj = [];
    public SceneObject? virtualBox;

    /// <summary>The chosen style's id; empty before a pick.</summary>
    public string TotalTattonId = "";

    /// <summary>The tool is waiting for a style to be picked.</summary>
    public bool ShowDressUpUI;

    /// <summary>The style picker has been offered.</summary>
    public bool isJudgDress;

    private readonly List<Routine> routines = [];
    private readonly Stack<Action> undoing = [];
    private bool hasBegun;

    public bool IsFinished { get; private set; }

    /// <summary>Where the tip should go next, in the world; none while the tool has to be worked where it is.</summary>
    public virtual Vector2? Aim => null;

    protected static LevelController Level => LevelController.Current;
    protected static FaceSpritePath Rig => Level.faceSpritePath;
    protected static FaceType Face => Level.faceType;

    /// <summary>The chosen style as it ends the names of textures and sprites: "-2", or empty for the first.</summary>
    protected string TattonId { get; private set; } = "";

    /// <summary>Whether showing the tool brings it in and hands it to the player.</summary>
    protected virtual bool FollowsFinger => true;

    /// <summary>Makes the tool and its part of the face ready for the step. It runs again whenever the step starts over.</summary>
    public virtual void Init()
    {
        RangeIndicator?.Hide();
        StartShowObj = Rig.GetStartShowObjects(mode, ToolId, TotalTattonId);
        StartHideObj = Rig.GetStartHideObjects(mode, ToolId, TotalTattonId);
        EndShowObj = Rig.GetEndShowObjects(mode, ToolId, TotalTattonId);
        EndHideObj = Rig.GetEndHideObjects(mode, ToolId, TotalTattonId);
        if (GameData.isCustom || (mode == ToolMode.Lipstick && Face != FaceType.AfricaGirlFace))
        {
            StartHideObj.SetActive(false);
        }

        toolAni ??= Object.Get<Animator>();
        SetAnimationSpeed(0);
        var isAnimal = Face is FaceType.AnimalTigerFace or FaceType.AnimalRabbitFace;
        virtualBox = isAnimal ? Rig.GetAniVirtualBox(mode, ToolId) : Rig.GetVirtualBox(mode, ToolId);
        virtualBox?.Hide();
        Assets.UnloadUnused();
    }

    /// <summary>Starts the step over in another style. On a second side, the level goes back to the first.</summary>
    public virtual void TattonInit(int id)
    {
        TattonId = id > 0 ? $"-{id}" : "";
        TotalTattonId = $"{id}";
        ShowDressUpUI = false;
        StartOver();
        if (Object.IsLive && ToolId > 0)
        {
            Level.LastTool();
        }
        else if (Object.IsLive && levelId == Level._ToolNum)
        {
            Begin();
        }
    }

    /// <summary>The end that every tool shares: the face takes its finished look and the tool leaves.</summary>
    public virtual void JudgResult()
    {
        IsFinished = true;
        StopWorking();
        Level.eyes.ChangeEyesState(endEyeState);
        if (mode != ToolMode.Tweezers)
        {
            virtualBox?.Hide();
        }
        Switch(EndShowObj, true);
        Switch(EndHideObj, false);
        Level.eyes.ChangeEyeballState(EyeballState.eyesFix);
        ActiveObj.SetActive(false);
        EndEffect?.Replay();
    }

    /// <summary>What a pick in the style picker does to this tool.</summary>
    public virtual void ApplyStyle(Tattoos style)
    {
    }

    /// <summary>Leaves the step on a step back: the tool goes, and the face is as it was before the step.</summary>
    public void PutAway()
    {
        Object.Hide();
        if (hasBegun)
        {
            StartOver();
        }
    }

    protected override void OnEnabled()
    {
        if (!FollowsFinger)
        {
            return;
        }
        if (hasBegun)
        {
            StartOver();
        }
        Begin();
    }

    protected override void OnDisabled() => StopWorking();

    /// <summary>The step has become current, or has started over.</summary>
    protected virtual void OnStepBegun()
    {
    }

    /// <summary>The entrance is over and the tool is in the player's hand.</summary>
    protected virtual void OnReady()
    {
    }

    /// <summary>Tells the level that the step is done, in the way that the step asks for.</summary>
    protected void SignalEnd()
    {
        if (EndToNext && SameTypeEnd)
        {
            UIManager.instance.NextToolBtnClick(true);
        }
        else if (EndToNext)
        {
            CountOnStrip();
            UIManager.instance.ShowNextBtn();
        }
    }

    protected void CountOnStrip() => StripIcons().ForEach(icon => icon.AddSch(1));

    protected void ShowOnStrip(int done, int total) => StripIcons().ForEach(icon => icon.AddSchedule(done, total));

    /// <summary>Runs a routine that stops when the step ends or starts over.</summary>
    protected void Work(IEnumerator<Wait> steps) => routines.Add(Run(steps));

    /// <summary>Says how to take back a change if the step starts over.</summary>
    protected void OnStartOver(Action undo) => undoing.Push(undo);

    /// <summary>Shows or hides parts of the face until the step starts over.</summary>
    protected void Switch(IEnumerable<SceneObject?> parts, bool active)
    {
        foreach (var part in parts)
        {
            if (part.Exists() && part.Active != active)
            {
                part.Active = active;
                OnStartOver(() => part.Active = !active);
            }
        }
    }

    /// <summary>The last sprite named for the chosen style. The first style may be written with or without its "-0".</summary>
    protected Sprite? StyleSprite(List<Sprite> sprites, int side, string ending = "") =>
        sprites.FindLast(sprite => sprite.Name == $"{side}{TattonId}{ending}" || sprite.Name == $"{side}-{TotalTattonId}{ending}");

    protected float DistanceTo(SceneObject target) => Vector2.Distance(Object.Position.XY(), target.Position.XY());

    /// <summary>Puts the tool on a target and takes it out of the finger's hold.</summary>
    protected void LatchOn(SceneObject target)
    {
        Object.Position = target.Position;
        isDrag = true;
    }

    protected static void Pulse() => VibrationController.instance?.Impact();

    private List<ToolImageScript> StripIcons() => GameManager.instance.toolImages.FindAll(icon => icon.mode == mode);

    private void Begin()
    {
        hasBegun = true;
        OnStepBegun();
        Work(moveFacialMask());
    }

    private void StartOver()
    {
        StopWorking();
        (IsFinished, hasBegun, isDrag) = (false, false, false);

        // Hiding the parts also rewinds their animations.
        ActiveObj.SetActive(false);
        EndEffect?.Hide();
        while (undoing.TryPop(out var undo))
        {
            undo();
        }
        Init();
    }

    private void StopWorking()
    {
        routines.ForEach(routine => routine.Stop());
        routines.Clear();
        (IsReady, EnableMove, ShaverIsWorking) = (false, false, false);
        LetGo();
    }
}
