namespace Glimora.Game;

/// <summary>The curler and then the mascara: each is brought to the eye, where its animation reveals a row of lashes.</summary>
public sealed class Eyelash : ToolManager
{
    private const float Reach = 0.35f;

    /// <summary>The tools, in the order of their use.</summary>
    public List<EyelashTool> ToolObj = [];

    /// <summary>The lashes of the chosen style, one row for each tool.</summary>
    public List<EyelashTool> Trans = [];

    /// <summary>The place of the current tool in <see cref="ToolObj"/>.</summary>
    public int Number;

    private SceneObject? _tran;
    private SceneObject? TargetTranPos;

    public override Vector2? Aim => isDrag ? null : TargetTranPos?.Position.XY();

    public override void Init()
    {
        Trans = Rig.ELTargetTranByMode(mode, ToolObj, ToolId);
        Number = -1;
        NextTool();
        base.Init();
    }

    public override void TattonInit(int id)
    {
        Rig.InitEyelash(id);
        base.TattonInit(id);
    }

    public override void ApplyStyle(Tattoos style) => TattonInit(style.Id);

    public override void JudgResult()
    {
        if (!IsFinished)
        {
            SignalEnd();
            base.JudgResult();
        }
    }

    public void NextTool()
    {
        if (++Number >= ToolObj.Count)
        {
            JudgResult();
            return;
        }
        var current = ToolObj[Number];
        ToolObj.ForEach(tool => tool.toolObj!.Active = tool == current);
        Object.LocalPosition = Vector3.Zero;
        isDrag = false;
        _tran = GetTran(current.eyelashTool);
        TargetTranPos = GetTran(EyelashToolType.Clip);
        ToolAni = current.toolObj!.GetBelow<Animator>();
        Pose(isClipping: false);
    }

    public SceneObject? GetTran(EyelashToolType _toolType) => Trans.Find(target => target.eyelashTool == _toolType)?.toolObj;

    public void ShowTran(bool isFirst)
    {
        Switch([_tran], true);
        if (isFirst)
        {
            _tran?.Get<Animator>()?.Trigger("Show");
        }
    }

    /// <summary>The current tool's animation has ended.</summary>
    public void EyelashTool()
    {
        ShowTran(false);
        Pulse();
        Pose(isClipping: false);
        NextTool();
    }

    protected override void OnStepBegun() => GameManager.instance.ToolTrans = ToolTrans;

    protected override void OnFrame()
    {
        if (IsOnFace && Input.Held && !isDrag && ToolAni != null && TargetTranPos != null && DistanceTo(TargetTranPos) < Reach)
        {
            Pose(isClipping: true);
            LatchOn(TargetTranPos);
        }
    }

    private void Pose(bool isClipping)
    {
        ToolAni?.SetFlag("Clip", isClipping);
        ToolAni?.SetFlag("RightIdle", !isClipping && ToolId == 0);
        ToolAni?.SetFlag("LeftIdle", !isClipping && ToolId == 1);
    }
}
