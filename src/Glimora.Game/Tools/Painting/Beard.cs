namespace Glimora.Game;

/// <summary>A wet shave in two stages: foam is brushed on, then the razor takes it off with the beard.</summary>
public sealed class Beard : PaintingTool
{
    private const float FoamPerPass = 0.1f;

    /// <summary>The foam stage is on.</summary>
    public bool isOintment;

    /// <summary>The brush of each stage.</summary>
    public List<Texture> ModelPatterns = [];

    public SceneObject Stage1Tool = null!;
    public SceneObject Stage2Tool = null!;

    /// <summary>The beard, which goes once the foam hides it.</summary>
    private List<SceneObject> BeardStageCompleteHide = [];

    public override void Init()
    {
        base.Init();
        BeardStageCompleteHide = Rig.BEStageShowByMode(mode, 0);
        InitStage1Texture();
        UpdateTool();
    }

    public override void JudgResult()
    {
        if (!HasReachedGoal)
        {
            return;
        }
        if (isOintment)
        {
            InitStage2Texture();
            UpdateTool();
            return;
        }
        Clear();
        SignalEnd();
        base.JudgResult();
    }

    /// <summary>Texels that are done come back too, because the razor goes over the foam.</summary>
    public override PixelColor? GetColorByPixelPos(Vector2 pos) => Grid?.At(pos);

    public void Clear() => Grid?.Clear();

    public override void MousePressDown() => TriggerFoamBrush("PressDown");

    public override void MouseLiftUp()
    {
        TriggerFoamBrush("LiftUp");
        base.MouseLiftUp();
    }

    protected override void OnFrame()
    {
        if (IsOnFace && Input.Held)
        {
            Dab(TexelUnderTip);
        }
    }

    protected override void Paint(ref PixelColor texel)
    {
        if (!isOintment)
        {
            MarkDone(ref texel, 0);
            return;
        }
        texel._a += FoamPerPass;
        if (texel._a >= texel.LoadedAlpha)
        {
            MarkDone(ref texel, texel.LoadedAlpha);
        }
    }

    private void InitStage1Texture()
    {
        Open(Rig.FMBookByMode(mode, ToolId, null), LoadTexture());
        Clear();
        (isOintment, modelPattern) = (true, ModelPatterns[0]);
    }

    private void InitStage2Texture()
    {
        Restore();
        (isOintment, modelPattern, currentFilling) = (false, ModelPatterns[1], 0);
        Switch(BeardStageCompleteHide, false);
    }

    private void UpdateTool()
    {
        (Stage1Tool.Active, Stage2Tool.Active) = (isOintment, !isOintment);

        // The razor has an intro.
        isPlayAni = !isOintment;
        toolAni = (isOintment ? Stage1Tool : Stage2Tool).Get<Animator>();
        toolAni?.Speed = isPlayAni ? 1 : 0;
    }

    private void TriggerFoamBrush(string trigger)
    {
        if (isOintment)
        {
            toolAni?.Trigger(trigger);
        }
    }
}
