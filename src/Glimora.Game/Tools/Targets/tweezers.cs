/*
 * Works through trans one target at a time, with Tran as the target that the helpers read. OnFrame
 * snaps the tool on when the finger brings it near, and from there the modes part: the tweezers'
 * grip event sets _isTweezer and Pull drags the hair out, the knife runs only while the finger is
 * held, and the nailer is carried on by animation events. They meet again in NextTarget, which
 * takes the next target and calls JudgResult when none is left.
 */
namespace Glimora.Game;

/// <summary>The tweezers, the brow knife and the nailer: each snaps onto one target after another and works it off.</summary>
public sealed class tweezers : ToolManager
{
    private const float ComesLooseAt = 0.2f;
    private const float ComesOutAt = 0.3f;
    private const int LooseHairOrder = 65;

    /// <summary>The current target; none when all are done.</summary>
    public SceneObject? Tran;

    public List<SceneObject> trans = [];

    /// <summary>The knife's clippings.</summary>
    public SceneObject? effect;

    public Image? ScheduleImage;

    /// <summary>One more than the place of the current target in <see cref="trans"/>.</summary>
    private int targetId;

    /// <summary>The tweezers have gripped the hair.</summary>
    private bool _isTweezer;

    private Animator? ani;
    private SpriteRenderer? _currentSprite;

    public override Vector2? Aim => isDrag ? null : Tran?.Position.XY();

    private bool IsKnife => mode == ToolMode.EyebrowTrimmingKnife;
    /// <summary>
    /// Reads through Tran on each use, so it needs a current target and changes meaning as soon as
    /// NextTarget moves on.
    /// </summary>
    private SceneObject Hair => Tran!.Children[0];
    private Animator? targetAni => Hair.Get<Animator>();
    private EyebrowHair? currentImage => Tran?.Get<EyebrowHair>();
    private NailScript? currentNail => Tran?.Get<NailScript>();

    public override void Init()
    {
        // The knife is driven through ToolAni instead, so its ani stays null and the calls on it
        // do nothing.
        ani = IsKnife ? null : Object.GetBelow<Animator>();
        ani?.Speed = 1;
        trans = Rig.TWTargetTranByMode(mode, ToolId);
        trans.ForEach(BringIn);
        ScheduleImage?.Object.Hide();
        (Tran, targetId) = (null, 0);
        TakeNextTarget();
        base.Init();
    }

    public override void JudgResult()
    {
        if (IsFinished)
        {
            return;
        }
        UpdateToolImageScript();
        if (EndToNext && !SameTypeEnd)
        {
            virtualBox?.Hide();
        }
        SignalEnd();
        base.JudgResult();
    }

    public void UpdateToolImageScript()
    {
        if (mode == ToolMode.Nailer)
        {
            // Right after Init targetId is 1, which shows 0 studs. After the last of three it is
            // 4, which shows 3.
            ShowOnStrip(targetId - 1, trans.Count);
        }
        else
        {
            CountOnStrip();
        }
    }

    /// <summary>Finishes the current target and takes the next, or ends the step.</summary>
    /// <param name="_isOnable">Leaves the next target without its marker.</param>
    public void NextTarget(bool _isOnable)
    {
        // The marker belongs to the current target, so it must go before Tran changes.
        ShowMarker(false);
        // The nailer's target stays visible because it carries the stud that was just set.
        if (mode != ToolMode.Nailer)
        {
            Tran?.Hide();
        }
        if (mode == ToolMode.Tweezers)
        {
            // Hairs are pulled in any order, so the list holds those that are left.
            trans.Remove(Tran!);
            // The list has shrunk by one, so the next target is again the first. The knife and the
            // nailer keep their list and walk along it by targetId.
            targetId = 0;
        }
        TakeNextTarget();
        ShowMarker(!_isOnable);
        if (Tran == null)
        {
            JudgResult();
        }
    }

    // The next four are animation events.
    public void EndFolderAni()
    {
        var sprite = _currentSprite = Hair.Children[1].Need<SpriteRenderer>();
        // Copied into locals because Hair follows Tran, and by the time of a start over Tran may
        // be another hair or none.
        var (hair, place, order) = (Hair, Hair.LocalPosition, sprite.Order);
        OnStartOver(() => (hair.LocalPosition, sprite.Order) = (place, order));
        _isTweezer = true;
        // Freezes the tool in its grip until Pull lets the animation run on.
        ani?.Speed = 0;
    }

    public void KnifeEndWork()
    {
        NextTarget(false);
        if (!IsFinished)
        {
            Work(MoveToTarget(Vector2.Zero, Object));
        }
    }

    public void NailerEndClamp()
    {
        // The stud is set here, but the target changes only in NailerEndWork, so currentNail still
        // means this place.
        currentNail!.NailClamp?.Enabled = true;
        currentNail.Clamp();
        Pulse();
    }

    public void NailerEndWork()
    {
        NextTarget(false);
        // Has to follow NextTarget, which raises targetId; before it, the stud just set would be
        // missing from the strip.
        UpdateToolImageScript();
    }

    protected override void OnStepBegun() => ShowMarker(true);

    protected override void OnReady()
    {
        // A face without targets must not strand the level.
        if (Tran == null)
        {
            JudgResult();
        }
        else if (mode == ToolMode.Nailer)
        {
            UpdateToolImageScript();
        }
    }

    protected override void OnFrame()
    {
        var isHeld = IsOnFace && Input.Held;
        // Comes first and ignores whether the finger is down, because a lifted finger has to reach
        // RunKnife to pause the cut.
        if (isDrag && IsKnife)
        {
            RunKnife(isHeld);
        }
        else if (isHeld && _isTweezer && IsFingerMoving)
        {
            Pull();
        }
        else if (isHeld && !isDrag)
        {
            SnapIfNear();
        }
        else if (!isHeld)
        {
            ScheduleImage?.Object.Hide();
        }
    }

    private void BringIn(SceneObject target)
    {
        if (mode == ToolMode.Tweezers)
        {
            // Undoes what pulling did on an earlier run, when NextTarget hid the hair.
            target.Show();
            target.Children[0].Show();
        }
        target.Get<EyebrowHair>()?.Init();
        target.Get<NailScript>()?.Init();
    }

    private void TakeNextTarget()
    {
        (_isTweezer, isDrag) = (false, false);
        effect?.Hide();
        // Past the end, or with an empty list, this gives null, which NextTarget and OnReady take
        // as the sign to end the step.
        Tran = trans.ElementAtOrDefault(targetId++);
    }

    private void ShowMarker(bool shown)
    {
        currentImage?.Trace.Active = shown;
        currentNail?.virtualBox.Active = shown;
    }

    private void SnapIfNear()
    {
        var reach = IsKnife ? 0.2f : 0.15f;
        foreach (var target in trans)
        {
            // The tweezers may take any hair in reach, and if several are, the last in the list
            // wins. The other tools keep the target that the order gave them.
            Tran = mode == ToolMode.Tweezers && DistanceTo(target) < reach ? target : Tran;
        }
        if (DistanceTo(Tran!) >= reach)
        {
            return;
        }
        if (IsKnife)
        {
            BeginCut(currentImage!);
            return;
        }
        LatchOn(Tran!);
        Clamp(ani);
        // Only a hair plays its own clamp along with the tool; for the nailer this passes null and
        // does nothing.
        Clamp(mode == ToolMode.Tweezers ? targetAni : null);

        static void Clamp(Animator? animator)
        {
            animator?.Speed = 1;
            animator?.Trigger("Clamp");
        }
    }

    private void BeginCut(EyebrowHair hair)
    {
        LatchOn(hair.Point);
        ToolAni?.Trigger(hair.isUp ? "work" : "downwork");
        // Starts the cut paused, so nothing is trimmed until the next frame finds the finger still
        // held.
        RunKnife(false);
        Work(hair.IeCutEyebrow());
    }

    /// <summary>
    /// Keeps the blade, the brow's animation, the clippings and the emptying picture in step;
    /// IeCutEyebrow keeps looping while isPause is set but takes nothing off.
    /// </summary>
    private void RunKnife(bool isCutting)
    {
        ToolAni?.Speed = isCutting ? 1 : 0;
        targetAni?.Speed = isCutting ? 1 : 0;
        currentImage!.isPause = !isCutting;
        effect?.Active = isCutting;
        if (isCutting)
        {
            Pulse();
        }
    }

    private void Pull()
    {
        Pulse();
        var step = -Vector3.UnitY * speed * Clock.FrameTime * 0.07f;
        Object.Position += step;
        var pulled = DistanceTo(Tran!);
        // A pull of 0.15 fills half the gauge. Beyond 0.2 the hair's drawing order changes, and
        // beyond 0.3 it is out.
        ScheduleImage?.Fill = pulled / ComesOutAt;
        ScheduleImage?.Object.Active = pulled <= ComesOutAt;
        if (pulled > ComesLooseAt)
        {
            _currentSprite!.Order = LooseHairOrder;
        }
        if (pulled > ComesOutAt)
        {
            // EndFolderAni froze the animator, so its speed must be restored for the trigger to
            // play.
            ani?.Speed = 1;
            ani?.Trigger("Ready");
            NextTarget(true);
        }
        else if (pulled > 0.01f)
        {
            // The hair moves by the same step as the tool and so stays in its grip, except for the
            // first 0.01 of the pull.
            Hair.Position += step;
        }
    }
}
