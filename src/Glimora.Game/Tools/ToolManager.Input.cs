namespace Glimora.Game;

// The entrance, and following the finger.
public partial class ToolManager
{
    private const float EntranceSpeed = 12;
    private const float ReturnSpeed = 20;
    private const float PauseBeforeWork = 0.5f;

    // In screen pixels for one physics step.
    private const float LongestDrag = 150;
    private const float ShortestDrag = 1;

    private static readonly Vector3 Wings = new(8, 0, 0);

    /// <summary>At half the camera's size, the tool travels about as far as the finger.</summary>
    public float speed = 5;

    /// <summary>An intro animation is playing; <see cref="EndStartAni"/> ends it.</summary>
    public bool isPlayAni;

    /// <summary>The tool is latched on a target, and the finger no longer moves it.</summary>
    public bool isDrag;

    /// <summary>The tool is sliding in.</summary>
    public bool EnableMove;

    /// <summary>Runs while the finger is down, as do those of <see cref="toolAniss"/>.</summary>
    public Animator? toolAni;

    public List<Animator> toolAniss = [];

    /// <summary>The animator of the tool's own gesture, which each kind of tool drives in its own way.</summary>
    public Animator? ToolAni;

    public MouseDirection Dir;

    /// <summary>How far the finger moved in the last physics step, in screen pixels.</summary>
    public Vector2 vec;

    private Vector2 _mousePos;
    private bool _activeInput;
    private OperationMode operationMode;
    private ToolOperationPos _toolOperationPos;

    /// <summary>The tool has entered, has its style and has not finished.</summary>
    public bool IsReady { get; private set; }

    public OperationMode OperationMode
    {
        get => operationMode;
        set
        {
            if (operationMode == value)
            {
                return;
            }
            operationMode = value;
            switch (value)
            {
                case OperationMode.None: MouseIdle(); break;
                case OperationMode.PressDown: MousePressDown(); break;
                case OperationMode.Move: MouseMove(); break;
                case OperationMode.LiftUp: MouseLiftUp(); break;
            }
        }
    }

    public ToolOperationPos ToolOperationPos
    {
        get => _toolOperationPos;
        set
        {
            if (_toolOperationPos == value)
            {
                return;
            }
            _toolOperationPos = value;
            switch (value)
            {
                case ToolOperationPos.LeftFace: ToolPosLeftFace(); break;
                case ToolOperationPos.RightFace: ToolPosRightFace(); break;
            }
        }
    }

    public bool TakesInput => IsReady && !isPlayAni && !UIManager.instance.isClickUI && !UIManager.instance.isOpenSkinUI;

    /// <summary>The tool takes input, and the pointer is not over a control.</summary>
    protected bool IsOnFace => TakesInput && !Input.IsOverUi;

    protected bool IsFingerMoving => Input.Held && vec.Length() > ShortestDrag;

    /// <summary>The quarter that the finger is moving into; <see cref="MouseDirection.Null"/> while it rests.</summary>
    protected MouseDirection DragDirection =>
        vec == Vector2.Zero ? MouseDirection.Null
        : MathF.Abs(vec.Y) >= MathF.Abs(vec.X) ? (vec.Y > 0 ? MouseDirection.Up : MouseDirection.Down)
        : vec.X > 0 ? MouseDirection.Right : MouseDirection.Left;

    private static Camera GameCamera => GameManager.instance._camera;

    public virtual void MousePressDown()
    {
    }

    public virtual void MouseMove()
    {
    }

    public virtual void MouseLiftUp()
    {
        if (operationMode != OperationMode.None)
        {
            operationMode = OperationMode.None;
            MouseIdle();
        }
    }

    public virtual void MouseIdle()
    {
    }

    public virtual void ToolPosLeftFace()
    {
    }

    public virtual void ToolPosRightFace()
    {
    }

    public void EndStartAni()
    {
        isPlayAni = false;
        toolAni?.Speed = 0;
    }

    protected static IEnumerator<Wait> MoveToTarget(Vector2 localPos, SceneObject tran)
    {
        while (Vector3.Distance(tran.LocalPosition, localPos.WithZ()) > 0.1f)
        {
            tran.LocalPosition = tran.LocalPosition.XY().Towards(localPos, ReturnSpeed * GameClock.PhysicsStep).WithZ();
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>The life of every tool while its step is current.</summary>
    private IEnumerator<Wait> moveFacialMask()
    {
        Work(EnableMoveTool());
        OfferStyles();
        ActiveObj.SetActive(!ShowDressUpUI);
        yield return Wait.While(() => EnableMove || ShowDressUpUI);

        BeginLoopSound();
        virtualBox?.Show();
        yield return Wait.Seconds(PauseBeforeWork);

        GameManager.instance.ToolTrans = ToolTrans;
        Level.eyes.ChangeEyeballState(_eyeballState);
        NoteFaceHalf();
        Switch(StartShowObj, true);
        Switch(StartHideObj, false);
        IsReady = true;
        OnReady();
        while (true)
        {
            yield return Wait.PhysicsStep;
            FollowFinger();
        }
    }

    private IEnumerator<Wait> EnableMoveTool()
    {
        Object.Position = Wings;
        EnableMove = true;
        while (Object.LocalPosition.Length() > 1)
        {
            Object.LocalPosition = Object.LocalPosition.Towards(Vector3.Zero, EntranceSpeed * GameClock.PhysicsStep);
            yield return Wait.PhysicsStep;
        }
        Object.LocalPosition = Vector3.Zero;
        EnableMove = false;
    }

    private void OfferStyles()
    {
        // A tool that was put away while it waited for a pick has to ask again, or nothing would release it.
        if (ToolId == 0 && !Level.isReturn && (!isJudgDress || ShowDressUpUI))
        {
            isJudgDress = ShowDressUpUI = Level.JudgDressUp(mode);
        }
    }

    private void FollowFinger()
    {
        if (!TakesInput || !Input.Held)
        {
            LetGo();
            return;
        }
        if (Input.Pressed || !_activeInput)
        {
            (_activeInput, _mousePos) = (true, Input.Position);
            OperationMode = OperationMode.PressDown;
            SetAnimationSpeed(1);
        }
        vec = Input.Position - _mousePos;
        vec = vec.Length() > LongestDrag ? Vector2.Zero : vec;
        _mousePos = Input.Position;

        if (!isDrag)
        {
            (BrushIsWorking, PencilIsWorking) = (true, IsFingerMoving);
            MoveWithFinger();
        }
        else if (mode == ToolMode.EyelidClip)
        {
            ToolAni?.Speed = IsFingerMoving ? 1 : 0;
        }
    }

    private void MoveWithFinger()
    {
        if (!IsFingerMoving)
        {
            return;
        }
        OperationMode = OperationMode.Move;
        var onScreen = GameCamera.ToScreen(Object.Position);
        vec = new Vector2(WithinScreen(vec.X, onScreen.X, ScreenSize.X), WithinScreen(vec.Y, onScreen.Y, ScreenSize.Y));
        Object.Position += (vec * speed * GameClock.PhysicsStep * 0.1f).WithZ();
        NoteFaceHalf();

        static float WithinScreen(float drag, float place, float extent) => (drag > 0 && place >= extent) || (drag < 0 && place <= 0) ? 0 : drag;
    }

    private void LetGo()
    {
        SetAnimationSpeed(0);
        (BrushIsWorking, PencilIsWorking, vec) = (false, false, Vector2.Zero);
        if (mode == ToolMode.EyelidClip)
        {
            ToolAni?.Speed = 0;
        }
        if (_activeInput)
        {
            _activeInput = false;
            OperationMode = OperationMode.LiftUp;
        }
    }

    private void SetAnimationSpeed(float value)
    {
        // An intro must reach its end, whatever the finger does.
        if (isPlayAni)
        {
            return;
        }
        toolAni?.Speed = value;
        foreach (var animator in toolAniss)
        {
            animator.Speed = value;
        }
    }

    private void NoteFaceHalf() => ToolOperationPos = Object.Position.X > 0 ? ToolOperationPos.RightFace : ToolOperationPos.LeftFace;
}
