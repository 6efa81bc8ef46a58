namespace Glimora.Game;

/// <summary>The tool of most make-up: it clears the finished picture, and the player paints it back.</summary>
public sealed class FacialMask : PaintingTool
{
    // Bristles trail behind the stroke.
    private static readonly (MouseDirection Drag, string Flag)[] Bends =
        [(MouseDirection.Up, "Down"), (MouseDirection.Down, "Up"), (MouseDirection.Right, "Left"), (MouseDirection.Left, "Right")];

    /// <summary>Shown in place of the painted part at the end: a mask or a strip that then comes off.</summary>
    public SceneObject? BookObj;

    /// <summary>Paints one dab every <see cref="time"/> seconds instead of a stroke.</summary>
    public bool isShoot;

    public float time = 1;
    public SceneObject? ShootEffect;

    /// <summary>The parts of the tool that take the colour of the make-up.</summary>
    public List<Renderer> Tinted = [];

    public int selectId;

    private float _currentTime;
    private Vector2 lastPoint;

    protected override string TexturePath => $"Texture/{(mode == ToolMode.BlackheadSticker ? "Tool" : Face)}/{mode}/{ToolId}{TattonId}";

    public override void Init()
    {
        base.Init();

        // Where each style is a part of its own, the last one must not stay.
        Book?.Hide();
        BookObj = Rig.FMBookProByMode(mode);
        BookObj?.Hide();
        InitTexture();
    }

    public override void TattonInit(int id)
    {
        selectId = id;
        if (mode == ToolMode.EyeShadow && ToolId == 0)
        {
            Rig.InitShadow(id);
        }
        base.TattonInit(id);
    }

    public override void ApplyStyle(Tattoos style)
    {
        TattonInit(style.Id);
        SetSmudgeSprite(style.sprites);
    }

    public override void JudgResult()
    {
        if (!HasReachedGoal)
        {
            return;
        }
        RestoreForGood();
        SignalEnd();
        Book.Active = BookObj == null;
        BookObj?.Show();
        base.JudgResult();
    }

    /// <summary>Gives the style to the poses that are not painted: the smile, and the other lids.</summary>
    public void SetSmudgeSprite(List<Sprite> sprites)
    {
        if (mode == ToolMode.Lipstick)
        {
            Dress([Rig.GetTransformByMode(mode, ToolId)], StyleSprite(sprites, ToolId, "-1"));
        }
        else if (mode == ToolMode.Eyeliner)
        {
            Dress(Rig.GetTransformsByMode(mode, 0, 0), StyleSprite(sprites, 1, "-0"));
            Dress(Rig.GetTransformsByMode(mode, 1, 0), StyleSprite(sprites, 1, "-1"));
            Dress(Rig.GetTransformsByMode(mode, 2, 0), StyleSprite(sprites, 1, "-2"));
        }
    }

    public void ShowShootEffect() => ShootEffect?.Replay();

    // Make-up has fixed goals, whatever the step asks for.
    protected override void OnStepBegun() =>
        CompleteSchedule = (mode, Face) is (ToolMode.Blush, _) or (ToolMode.Foundation, FaceType.SoGayFace) ? 0.85f : 0.9f;

    protected override void OnFrame()
    {
        var isPainting = TakesInput && Input.Held;
        ShowRange(isPainting);
        if (!isPainting || Input.Pressed)
        {
            lastPoint = Vector2.Zero;
        }
        if (_currentTime >= 0)
        {
            _currentTime -= Clock.FrameTime;
        }
        else if (isPainting)
        {
            _currentTime = isShoot ? time : _currentTime;
            BendBristles();
            Stroke(TexelUnderTip);
        }
    }

    protected override void Paint(ref PixelColor texel) => MarkDone(ref texel, texel.LoadedAlpha, counts: texel.isColor);

    private void InitTexture()
    {
        var part = Rig.FMBookByMode(mode, ToolId, TotalTattonId);
        if (!Open(part, part == null ? null : StyleTexture(part)))
        {
            return;
        }
        var shade = main_tex.Shade();
        Tinted.ForEach(renderer => renderer.Color = shade);
        AllFilling = Grid!.VisibleCount;
        Grid.Clear();
    }

    private Texture? StyleTexture(SceneObject part)
    {
        var custom = Level as CustomItem;
        if (custom == null && mode != ToolMode.EyeShadow)
        {
            return LoadTexture();
        }
        return (custom?.GetSpriteByTatton(mode, selectId, TattonId, ToolId) ?? part.Need<SpriteRenderer>().Sprite)?.Texture;
    }

    private void Stroke(Vector2 texel)
    {
        // The first touch only sets the brush down.
        if (lastPoint == Vector2.Zero)
        {
            lastPoint = texel;
        }
        else
        {
            Dab(texel);
        }
    }

    private void BendBristles()
    {
        if (ToolAni == null || DragDirection == MouseDirection.Null || DragDirection == Dir)
        {
            return;
        }
        Dir = DragDirection;
        foreach (var (drag, flag) in Bends)
        {
            ToolAni.SetFlag(flag, drag == Dir);
        }
    }

    private static void Dress(IEnumerable<SceneObject?> parts, Sprite? sprite)
    {
        foreach (var part in parts.Where(_ => sprite != null))
        {
            part?.Need<SpriteRenderer>().Sprite = sprite;
        }
    }
}
