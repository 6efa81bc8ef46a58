namespace Glimora.Game;

/// <summary>The controller on the player-built face. Its makeover is one level long, so it stores nothing, and it has no occasion.</summary>
public sealed class CustomItem : LevelController
{
    private const float VeilSeconds = 1;

    /// <summary>No style has a higher id.</summary>
    private const int StyleLimit = 10;

    public CustomFace customFace = null!;
    public List<CusDressUp> dressUps = [];

    /// <summary>The face shape's own hair, which shows while no other is worn.</summary>
    public SceneObject? EndShowHair;

    protected override IEnumerable<(ToolMode, ScoreBlock, List<Tattoos>)> StyleSets => dressUps.Select(set => (set._tool, set.scoreBlock, StylesOf(set)));

    /// <summary>Builds the steps for the chosen variants. The screen hub starts them.</summary>
    public void StartMakeUp()
    {
        var hub = UIManager.instance;
        hub.SetCustomLevelInfo();
        InitTool(customFace._LevelData);
        hub.InitToolImages(_levelInfo);
        eyes.isCustom = false;
        eyes.SetEyeBall();
        CallLater(LiftVeil, VeilSeconds);
    }

    public void InitTool(_levelData level)
    {
        isFinally = true;
        BuildSteps(level);
    }

    public override bool JudgDressUp(ToolMode mode)
    {
        var set = dressUps.Find(set => set._tool == mode);
        if (set != null)
        {
            UIManager.instance.gameUI.InitTattonFace(set, set.isColor, mode, VariantFor(set));
        }
        return set != null;
    }

    /// <summary>Goes on to the next tool. What this one has not finished is left off the face.</summary>
    public void SkipTool()
    {
        if (IsPastLastStep || IsAdvancing)
        {
            return;
        }
        var steps = _toolInfo.GetInfoSS(CurrentEntries().First().toolMode);
        foreach (var tool in steps.Select(ToolOf).Where(tool => tool is { IsFinished: false }))
        {
            tool!.PutAway();
            if (tool.mode == ToolMode.Eyeliner)
            {
                tool.EndShowObj.ForEach(ShowWithoutLine);
            }
        }
        eyes.ChangeEyeballState(EyeballState.eyesFix);
        _ToolNum = steps[^1].Number;
        UIManager.instance.gameUI.TattonFaceList.Hide();
        UIManager.instance.NextToolBtnClick(false);
    }

    /// <summary>Makes way for a new face, which shares this one's textures and has to find them as they were loaded.</summary>
    public void Retire()
    {
        Object.Hide();
        RestoreTextures();

        // Otherwise its destruction would restore them again, after the new steps have cleared them.
        _toolInfo.tools = [];
        Object.Destroy();
    }

    /// <summary>A style's sprite for one side, cut to the chosen variant. Before a pick it is that of the first style.</summary>
    /// <param name="modeId">The style.</param>
    /// <param name="tattonId">The style as it ends a sprite's name.</param>
    public Sprite? GetSpriteByTatton(ToolMode _toolMode, int modeId, string tattonId, int toolID)
    {
        var styles = dressUps.Where(set => set._tool == _toolMode).SelectMany(StylesOf).ToList();
        if (modeId == 0 && styles.Select(style => style.Id).Append(StyleLimit).Min() is not 0 and var first)
        {
            (modeId, tattonId) = (first, $"-{first}");
        }
        return styles.Where(style => style.Id == modeId).SelectMany(style => style.sprites).FirstOrDefault(sprite => sprite.Name == $"{toolID}{tattonId}");
    }

    public float GetFMScacle(CustomModuleType type) => customFace.GetCustomModule(type)!.GetObjById()!.Inspect().Need<ModuleData>().Scacle;

    protected override IEnumerable<LeveInfo> CurrentEntries() => base.CurrentEntries().Take(1);

    protected override void PutBack(ToolMode tool, Tattoos style)
    {
        if (style.Id > 0)
        {
            base.PutBack(tool, style);
        }
    }

    // Each lid's lashes hang below its liner, and would vanish with it in a blink.
    private static void ShowWithoutLine(SceneObject liner)
    {
        liner.Show();
        liner.Need<SpriteRenderer>().Enabled = false;
    }

    private static void LiftVeil()
    {
        // Unless it has fallen again, for a scene change.
        var hub = UIManager.instance;
        if (hub.OnDisableUI.Active && !GameManager.instance.isClickNext)
        {
            hub.OnDisableUI.Hide();
            hub.OnEnableUI.Replay();
        }
    }

    private int VariantFor(CusDressUp set) => set.cusMode == CusMode.Universal ? 0 : customFace.GetCustomId((CustomModuleType)(set.cusMode - 1));

    private List<Tattoos> StylesOf(CusDressUp set) => set.GetTattoos(VariantFor(set)) ?? [];
}
