/*
 * Takes its spots through two passes, and isNeedle says which one is running. DelayJudgSqueeze
 * polls for a waiting spot in reach: in the first pass it pierces it, in the second it only
 * latches on, and OnFrame then turns finger movement into the pull. EndClickNeedle and Squeeze
 * both report to JudgResult, which recomputes isNeedle, turns the tool and finishes once all are
 * squeezed. _NearNeedle carries the latched spot between these calls, so it may be read only after
 * LatchOn.
 */
namespace Glimora.Game;

/// <summary>Brings a few spots in. The player pierces them all with the point, then squeezes each with the loop.</summary>
public sealed class SqueezeNeedle : ToolManager
{
    private const string NeedleClick = "SqueezeNeedleClick";

    /// <summary>How near the tip must come to a spot; the spot's ring is drawn to it.</summary>
    public const float Reach = 0.1f;
    private const float LookEvery = 0.1f;
    /// <summary>
    /// Both limits are distances between the tool and the spot, and this one must stay below PopsAt
    /// or the oozing stage would never show.
    /// </summary>
    private const float OozesAt = 0.05f;
    private const float PopsAt = 0.15f;

    private static readonly (Vector3 Position, Vector3 Angles) PointDown = (new(0, 2.32f, 0), Vector3.Zero);
    private static readonly (Vector3 Position, Vector3 Angles) LoopDown = (new(-0.054f, 2.162f, 0), new(-180, 0, 0));

    public SceneObject NeedleTran = null!;
    public Image ScheduleImage = null!;
    public int count = 3;

    /// <summary>Some spot is not pierced yet.</summary>
    public bool isNeedle = true;

    public List<AcneMarks> SqueezeTran = [];

    private AcneMarks _NearNeedle = null!;

    public override Vector2? Aim => isDrag ? null : SqueezeTran.Where(IsWaiting).MinBy(mark => DistanceTo(mark._tran))?._tran.Position.XY();

    private ClipPlayer ani => NeedleTran.Need<ClipPlayer>();

    public override void Init()
    {
        base.Init();
        SqueezeTran = [.. Rig.GetAMPos(count).Select(CreateMark)];
        StartShowObj.SetActive(true);
        isNeedle = true;
        TurnNeedle();
        ScheduleImage.Object.Hide();
    }

    /// <summary>
    /// Called after each piercing and each pop, not just at the end. Until the last spot is
    /// squeezed it only refreshes the strip, the pass, the tool's pose and the markers.
    /// </summary>
    public override void JudgResult()
    {
        if (IsFinished)
        {
            return;
        }
        UpdateToolImageScript();
        isNeedle = SqueezeTran.Exists(mark => !mark.isBeNeedle);
        TurnNeedle();
        ShowMarkers();
        if (SqueezeTran.TrueForAll(mark => mark.isBeShove))
        {
            base.JudgResult();
            UIManager.instance.ShowNextBtn();
        }
    }

    public void UpdateToolImageScript()
    {
        var pierced = SqueezeTran.Count(mark => mark.isBeNeedle);
        // The strip fills twice. With three spots, two piercings show 2 of 3; the third switches
        // to counting squeezed spots, so it drops to 0 of 3 and climbs again.
        ShowOnStrip(pierced < SqueezeTran.Count ? pierced : SqueezeTran.Count(mark => mark.isBeShove), SqueezeTran.Count);
    }

    /// <summary>The end of the piercing clip.</summary>
    public void EndClickNeedle()
    {
        Sounds.PlaySound(Sounds.AcneSquirting);
        _NearNeedle.ShowPierced();
        // Pierce has already set isBeNeedle, so this call counts the spot and, if it was the last,
        // turns the tool to the loop.
        JudgResult();
        isDrag = false;
    }

    protected override void OnStepBegun()
    {
        ShowMarkers();
        UpdateToolImageScript();
    }

    protected override void OnReady() => Work(DelayJudgSqueeze());

    protected override void OnFrame()
    {
        if (IsOnFace && isDrag && !isNeedle && IsFingerMoving)
        {
            Squeeze(_NearNeedle);
        }
    }

    private AcneMarks CreateMark(SceneObject anchor)
    {
        var instance = Assets.Create($"Prefab/Cleanup/AcneMarks{Chance.Next(0, 2)}", anchor);
        OnStartOver(instance.Destroy);
        var mark = instance.GetBelow<AcneMarks>()!;
        mark.InitSprite(Face);
        return mark;
    }

    private IEnumerator<Wait> DelayJudgSqueeze()
    {
        while (isNeedle)
        {
            if (MarkInReach() is { } mark)
            {
                Pierce(mark);
            }
            yield return Wait.Seconds(LookEvery);
        }
        // Gives the player a moment after the last piercing before the loop can latch on to a
        // spot.
        yield return Wait.Seconds(0.5f);
        // Has no exit of its own; when no spot is waiting, MarkInReach returns null and the loop
        // does nothing.
        while (true)
        {
            if (MarkInReach() is { } mark)
            {
                LatchOn(mark);
            }
            yield return Wait.Seconds(LookEvery);
        }
    }

    private AcneMarks? MarkInReach()
    {
        // Null while the tool is latched on, so one spot is worked at a time, and also null when
        // none is waiting.
        var nearest = isDrag ? null : SqueezeTran.Where(IsWaiting).MinBy(mark => DistanceTo(mark._tran));
        return nearest != null && DistanceTo(nearest._tran) <= Reach ? nearest : null;
    }

    private void LatchOn(AcneMarks mark)
    {
        _NearNeedle = mark;
        LatchOn(mark._tran);
        mark.VirtualBox.Hide();
        ScheduleImage.Fill = 0;
        ScheduleImage.Object.Show();
    }

    private void Pierce(AcneMarks mark)
    {
        LatchOn(mark);
        mark.isBeNeedle = true;
        ani.Play(NeedleClick);
        Work(IeScheduleImage());
    }

    private IEnumerator<Wait> IeScheduleImage()
    {
        while (ScheduleImage.Fill < 1)
        {
            yield return Wait.PhysicsStep;
            // LatchOn emptied the gauge, so it fills in one second of physics time.
            ScheduleImage.Fill += GameClock.PhysicsStep;
        }
        ScheduleImage.Object.Hide();
    }

    private void Squeeze(AcneMarks mark)
    {
        var down = -Vector3.UnitY * speed * Clock.FrameTime;
        // The tool always moves down, whichever way the finger goes; the finger only supplies the
        // motion.
        Object.Position += down * 0.07f;
        var pulled = DistanceTo(mark._tran);
        // A pull of 0.075 fills half the gauge. Above 0.05 the spot oozes, and it pops only beyond
        // 0.15.
        ScheduleImage.Fill = pulled / PopsAt;
        if (pulled > PopsAt)
        {
            ScheduleImage.Object.Hide();
            mark.Pop();
            isDrag = false;
            JudgResult();
        }
        else if (pulled > OozesAt)
        {
            if (!mark.SqueezeEffect.Active)
            {
                Sounds.PlaySound(Sounds.AcneSquirting);
                mark.ShowSqueezing();
            }
            mark.SqueezeEffect.Position += down * 0.05f;
            Pulse();
        }
    }

    private void TurnNeedle()
    {
        ani.Stop();
        (NeedleTran.LocalPosition, NeedleTran.Angles) = isNeedle ? PointDown : LoopDown;
    }

    private void ShowMarkers() => SqueezeTran.ForEach(mark => mark.VirtualBox.Active = IsWaiting(mark));

    /// <summary>
    /// A pierced spot stops waiting until the rest are pierced, then waits again for the squeeze.
    /// The markers, Aim and the reach test all rely on this.
    /// </summary>
    private bool IsWaiting(AcneMarks mark) => isNeedle ? !mark.isBeNeedle : !mark.isBeShove;
}
