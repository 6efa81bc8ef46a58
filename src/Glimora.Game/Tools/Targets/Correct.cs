namespace Glimora.Game;

/// <summary>Straightens parts of the face: a drag to the right plays their clips, a drag to the left rewinds them.</summary>
public sealed class Correct : ToolManager
{
    private List<ClipPlayback> _Organ = [];

    public override Vector2? Aim => Object.Position.XY() + Vector2.UnitX * 1.5f;

    public override void Init()
    {
        base.Init();
        virtualBox = Rig.GetVirtualBox(mode, ToolId);
        virtualBox?.Hide();
    }

    public override void JudgResult()
    {
        if (!IsFinished)
        {
            SignalEnd();
            base.JudgResult();
        }
    }

    protected override void OnStepBegun()
    {
        _Organ = [];
        if (Level.listOrgans.ElementAtOrDefault(ToolId) is not { } organs)
        {
            // Every level that we ship is played through, so this is damaged content rather than a fault of the game.
            Log.Error($"the {mode} {ToolId} of {Face} cannot be used: there are no parts to straighten");
            return;
        }
        foreach (var organ in organs.OrganAnis)
        {
            organ.Freeze();
            OnStartOver(organ.Freeze);
            _Organ.Add(organ.ani[organ.AniName]);
        }
    }

    // The finger works the key where it is, and never carries it.
    protected override void OnReady() => isDrag = true;

    protected override void OnFrame()
    {
        if (!IsOnFace || !Input.Held)
        {
            Dir = MouseDirection.Null;
            return;
        }
        Dir = DragDirection == MouseDirection.Null ? Dir : DragDirection;
        if (Dir is MouseDirection.Right or MouseDirection.Left)
        {
            Scrub(Dir == MouseDirection.Right ? Clock.FrameTime : -Clock.FrameTime);
        }
        Dir = vec.Length() < 1 ? MouseDirection.Null : Dir;
    }

    private void Scrub(float share)
    {
        foreach (var clip in _Organ)
        {
            clip.NormalizedTime = MathF.Max(0, clip.NormalizedTime + share);
        }
        if (_Organ.Exists(static clip => clip.NormalizedTime > 1))
        {
            JudgResult();
            Pulse();
        }
    }
}
