/*
 * Runs in two phases that share Smudges and isRub. While isRub is false, a polling routine keeps
 * nearSmudge on the closest undabbed place and OnFrame dabs it once the tool is in reach;
 * LiquidSmudge then frees the tool for the next one. The dab that completes the set starts
 * playHandsAni, which swaps the tool for the hands, fades the make-up in and calls JudgResult.
 * Init has to run before OnStepBegun, since the step shows and tints the instances that Init
 * creates.
 */
namespace Glimora.Game;

/// <summary>Liquid foundation and highlighter: a drop goes on each of a few places, then hands rub it in.</summary>
public sealed class LiquidFoundation : ToolManager
{
    private const float Reach = 0.5f;
    private const float RubSeconds = 3;

    public Animator Hands = null!;
    public Template? VirtualBoxPrefab;
    public Template PastePrefab = null!;

    /// <summary>Hidden when the rubbing starts.</summary>
    public SceneObject? boxObj;

    public List<Smudges> Smudges = [];
    public bool isRub;

    /// <summary>The make-up, which fades in.</summary>
    private List<SpriteRenderer> SmudgeSprite = [];

    /// <summary>What the make-up replaces.</summary>
    private List<SpriteRenderer> EnableFalseSprite = [];

    private Smudges? nearSmudge;

    /// <summary>
    /// There is nothing to aim at while the tool is latched on, or once the remembered place is
    /// dabbed and the polling has not yet chosen another.
    /// </summary>
    public override Vector2? Aim => isDrag || nearSmudge is not { isClick: false } ? null : nearSmudge._tran.Position.XY();

    private bool IsHighlighter => mode == ToolMode.HighLight;

    /// <summary>How far into the hands' clip the highlighter is rubbed in.</summary>
    private static float HighlightShare => Face switch
    {
        FaceType.AsianWomenFace => 0.55f,
        FaceType.AfricaManFace => 0.5f,
        FaceType.EuropeGrilFace or FaceType.AsianGrilFace => 0.7f,
        _ => 0.9f,
    };

    public override void Init()
    {
        base.Init();
        // Needs at least one place from the rig: the first is taken as nearSmudge below, and
        // BringInHands divides by the count.
        Smudges = Rig.GetSmudgesPos(mode);
        SmudgeSprite = Rig.LFSpriteByMode(mode, 0);
        EnableFalseSprite = Rig.LFEnableFalseByMode(mode, 0);
        (nearSmudge, isRub) = (Smudges[0], false);
        Hands.Object.Hide();
        ToolAni!.Enabled = false;
        foreach (var smudge in Smudges)
        {
            smudge.prefab = CreateHidden(PastePrefab, smudge._tran);
            smudge.VirtualBox = IsHighlighter ? null : CreateHidden(VirtualBoxPrefab, smudge._tran);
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
        Hands.Object.Hide();
        SignalEnd();
        base.JudgResult();
    }

    public void SetSmudgeSprite(List<Sprite> sprites)
    {
        if (StyleSprite(sprites, ToolId) is { } sprite)
        {
            SmudgeSprite.ForEach(renderer => renderer.Sprite = sprite);
        }
    }

    public void UpdateToolImageScript()
    {
        if (!IsHighlighter)
        {
            // With two of four places dabbed this shows 2 out of 4. The highlighter leaves the
            // strip alone.
            ShowOnStrip(Smudges.Count(smudge => smudge.isClick), Smudges.Count);
        }
    }

    /// <summary>The end of the dab's animation.</summary>
    public void LiquidSmudge()
    {
        isDrag = false;
        ToolAni!.Enabled = false;
        // Rubbing waits for the last dab's animation to end, not for its touch, because isClick is
        // already set in Dab.
        if (Smudges.TrueForAll(smudge => smudge.isClick))
        {
            Work(playHandsAni());
        }
    }

    protected override void OnStepBegun()
    {
        Smudges.ForEach(smudge => smudge.VirtualBox?.Show());
        Switch(SmudgeSprite.Select(renderer => renderer.Object), true);
        // The make-up starts switched on but transparent, so that playHandsAni only has to raise
        // its alpha. A start over makes it opaque again.
        Fade(0);
        OnStartOver(() => Fade(1));
        MatchPasteToSkin();
        UpdateToolImageScript();
        Work(UpdateNearSmudge());
    }

    protected override void OnFrame()
    {
        if (!IsOnFace)
        {
            return;
        }
        if (!isDrag && nearSmudge is { isClick: false } && DistanceTo(nearSmudge._tran) <= Reach)
        {
            Dab(nearSmudge);
        }
        if (IsHighlighter && isRub && Input.Held)
        {
            Pulse();
        }
    }

    private SceneObject? CreateHidden(Template? template, SceneObject place)
    {
        var instance = template?.Create(place);
        instance?.Hide();
        // Captures this instance, so starting over destroys exactly what this run created; without
        // a template there is nothing to destroy.
        OnStartOver(() => instance?.Destroy());
        return instance;
    }

    private void MatchPasteToSkin()
    {
        // Tints the drops from the make-up's own texture. The highlighter, or make-up without a
        // sprite, leaves them in the colour they were created with.
        if (!IsHighlighter && SmudgeSprite.FirstOrDefault()?.Sprite?.Texture.Shade() is { } shade)
        {
            Smudges.ForEach(smudge => smudge.prefab!.Need<SpriteRenderer>().Color = shade);
        }
    }

    private IEnumerator<Wait> UpdateNearSmudge()
    {
        while (!isRub)
        {
            foreach (var smudge in Smudges)
            {
                // A dabbed nearSmudge gives way to the first undabbed place, and from there only a
                // closer one replaces it. When all are dabbed it stays as it is, and isRub ends
                // the loop.
                if (!smudge.isClick && (nearSmudge!.isClick || DistanceTo(smudge._tran) < DistanceTo(nearSmudge._tran)))
                {
                    nearSmudge = smudge;
                }
            }
            yield return Wait.Seconds(0.3f);
        }
    }

    private void Dab(Smudges smudge)
    {
        LatchOn(smudge._tran);
        ToolAni!.Enabled = true;
        Sounds.PlaySound(Sounds.jigao);
        smudge.prefab!.Show();
        smudge.VirtualBox?.Hide();
        // Set before the strip is updated so that this drop is counted, and it keeps OnFrame from
        // dabbing the same place twice.
        smudge.isClick = true;
        UpdateToolImageScript();
    }

    private IEnumerator<Wait> playHandsAni()
    {
        yield return Wait.Seconds(1);
        BringInHands();
        var (rubbed, duration) = (0f, IsHighlighter ? HighlightShare : RubSeconds);
        while (rubbed <= duration)
        {
            yield return Wait.PhysicsStep;
            // The two products measure progress differently. The highlighter reads the hands'
            // clip, so at 0.25 of a share of 0.5 its alpha is 0.5; the foundation adds up the time
            // the finger is held, so 1.5 of 3 seconds also gives 0.5 and a lifted finger pauses
            // it.
            rubbed = IsHighlighter ? Hands.NormalizedTime : rubbed + (Input.Held ? GameClock.PhysicsStep : 0);
            Fade(MathF.Min(1, rubbed / duration));
        }
        // Takes only the renderers that are on now, so that a start over does not switch on one
        // that was off before the rubbing.
        foreach (var renderer in EnableFalseSprite.Where(renderer => renderer.Enabled))
        {
            renderer.Enabled = false;
            OnStartOver(() => renderer.Enabled = true);
        }
        JudgResult();
    }

    private void BringInHands()
    {
        Smudges.ForEach(smudge => smudge.prefab!.Hide());
        ToolAni!.Object.Hide();
        // Setting isDrag next blocks further dabs and clears Aim, while isRub stops the search for
        // the nearest place.
        boxObj?.Hide();
        (isDrag, isRub) = (true, true);

        // The hands are part of the tool, which is wherever the finger left it.
        Object.Position = Smudges.Aggregate(Vector3.Zero, (sum, smudge) => sum + smudge._tran.Position) / Smudges.Count;
        Hands.Object.Show();
        Hands.Enabled = true;
    }

    private void Fade(float alpha)
    {
        foreach (var renderer in SmudgeSprite)
        {
            renderer.Color = Color.White.Faded(alpha);
        }
    }
}
