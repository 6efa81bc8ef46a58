namespace Glimora.Game;

/// <summary>The roller, the eyelid clip, the lenses and the pliers: each snaps onto one target, and its animation does the rest.</summary>
public sealed class FaceLift : ToolManager
{
    private const float CarriedLensScale = 3;

    /// <summary>The target; without one the tool is shown, but does nothing.</summary>
    public SceneObject? Tran;

    public LensesBox? lensesBox;

    /// <summary>The lens that the tool carries.</summary>
    public List<SpriteRenderer> toolLenses = [];

    /// <summary>The case's lids, then the flourish of a newly picked lens.</summary>
    public List<Animator> LensesAni = [];

    public Image? ScheduleImage;

    /// <summary>The bare iris, then the lens over it.</summary>
    private List<SpriteRenderer> Lenses = [];

    public override Vector2? Aim => isDrag ? null : Tran?.Position.XY();

    private bool IsLens => mode is ToolMode.Lenses or ToolMode.ALenses;

    public override void Init()
    {
        Tran = Rig.FLTargetTranByMode(mode, ToolId);
        if (Tran == null)
        {
            // Every level that we ship is played through, so this is damaged content rather than a fault of the game.
            Log.Error($"the {mode} {ToolId} of {Face} cannot be used: there is no target");
        }
        else if (mode != ToolMode.EyelidClip)
        {
            Tran.Show();
        }
        if (IsLens)
        {
            CarryLens();
            Lenses = Rig.LFSpriteByMode(mode, ToolId);
            lensesBox?.SetLensesBox(ToolId);
            WearLens(false);
        }
        ToolAni?.Enabled = IsLens;
        ScheduleImage?.Object.Hide();
        base.Init();
    }

    public override void TattonInit(int id)
    {
        base.TattonInit(id);
        if (mode == ToolMode.Lenses && LensesAni is [_, var flourish, ..])
        {
            flourish.Object.Replay();
            flourish.Enabled = true;
        }
    }

    public override void ApplyStyle(Tattoos style)
    {
        TattonInit(style.Id);
        SetSmudgeSprite(style.sprites);
    }

    public override void JudgResult()
    {
        if (IsFinished)
        {
            return;
        }
        ToolAni?.Enabled = false;
        ScheduleImage?.Object.Hide();
        if (mode == ToolMode.ALenses && Tran?.GetAbove<EyeBall>() is { } eyeball)
        {
            var squint = eyeball.defaultPos;
            eyeball.RestartTruePos();
            OnStartOver(() => eyeball.RestAt(squint));
        }
        SignalEnd();
        base.JudgResult();
    }

    public void UpdateToolImageScript() => CountOnStrip();

    public void SetSmudgeSprite(List<Sprite> _sprite)
    {
        if (mode == ToolMode.Lenses && _sprite is [.., var lens])
        {
            Rig.GetTransformsByMode(mode, 0, 0).ForEach(overlay => overlay.Need<SpriteRenderer>().Sprite = lens);
            CarryLens();
        }
    }

    // The next four are animation events.
    public void FaceLiftTighten()
    {
        UpdateToolImageScript();
        Pulse();
        Switch(StartShowObj, false);
        Switch(EndShowObj, true);
        Switch(EndHideObj, false);
    }

    public void LensesTighten()
    {
        if (IsLens)
        {
            Pulse();
            UpdateToolImageScript();
            WearLens(true);
        }
        else if (mode == ToolMode.Pliers)
        {
            var tug = Object.Need<Animator>();
            tug.Enabled = true;
            OnStartOver(() => tug.Enabled = false);
        }
    }

    /// <summary>The tooth comes loose and goes with the pliers.</summary>
    public void Pliers()
    {
        if (Tran == null)
        {
            return;
        }
        var (tooth, jaw, place, angle, scale) = (Tran, Tran.Parent, Tran.LocalPosition, Tran.Angle, Tran.LocalScale);
        tooth.AttachTo(Object, keepPlace: true);
        OnStartOver(() =>
        {
            tooth.AttachTo(jaw);
            (tooth.LocalPosition, tooth.Angle, tooth.LocalScale) = (place, angle, scale);
        });
    }

    public void PliersUnplug()
    {
        Tran?.Hide();
        JudgResult();
    }

    protected override void OnStepBegun() => LensesAni.ForEach(animator => animator.Trigger(ToolId == 1 ? "Left" : "Right"));

    protected override void OnFrame()
    {
        if (!IsOnFace || !Input.Held || ToolAni == null || Tran == null)
        {
            return;
        }
        if (!isDrag && DistanceTo(Tran) < (mode == ToolMode.FaceLift ? 1 : 0.15f))
        {
            Snap(Tran, ToolAni);
        }
        if (isDrag && ScheduleImage is { Object.Active: true })
        {
            ScheduleImage.Fill = ToolAni.NormalizedTime;
            if (IsFingerMoving)
            {
                Pulse();
            }
        }
    }

    private void Snap(SceneObject target, Animator gesture)
    {
        LatchOn(target);
        gesture.Enabled = true;
        if (IsLens)
        {
            gesture.Trigger("Click");
        }
        else if (mode == ToolMode.EyelidClip)
        {
            gesture.Speed = 0;
            ScheduleImage?.Object.Show();
        }
    }

    private void CarryLens()
    {
        // The animals' lenses have no styles, so their tool keeps its own picture.
        if (Rig.GetTransformsByMode(mode, 0, 0) is not [var overlay, ..])
        {
            return;
        }
        foreach (var renderer in toolLenses)
        {
            renderer.Sprite = overlay.Need<SpriteRenderer>().Sprite;
            renderer.Object.LocalScale = new Vector3(CarriedLensScale);
        }
    }

    private void WearLens(bool isIn)
    {
        if (Lenses is [var bare, var lens])
        {
            (bare.Enabled, lens.Enabled) = (!isIn, isIn);
        }
    }
}
