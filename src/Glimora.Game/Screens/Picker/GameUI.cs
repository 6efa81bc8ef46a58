/*
 * Runs the style picker of a level. Both InitTattonFace overloads lead to Open, which stores the
 * set, its styles and the tool mode and builds a cell for each style. Pick then starts a
 * cool-down, marks the cell and passes its id to ClickTattonFace, which records the pick, applies
 * the style or offers its colours, and closes the picker. That step relies on the state stored by
 * the last Open.
 */
namespace Glimora.Game;

/// <summary>The picker's header for a tool mode.</summary>
public sealed class TattonMode
{
    public ToolMode toolMode;
    public string name = "";
    public Sprite? sprite;
}

/// <summary>The screen of a running level, with the style picker.</summary>
public sealed class GameUI : Component
{
    private const float PickCoolDown = 2;

    /// <summary>
    /// The set from the last Open, null before it. The two typed properties below cast it, so at
    /// most one of them is not null.
    /// </summary>
    private StyleSet? shownSet;

    public SceneObject TattonColorList = null!;
    public SceneObject TattonFaceList = null!;
    public SceneObject tattonColorParent = null!;
    public Template tattonColorPrefab = null!;
    public SceneObject tattonFaceParent = null!;
    public Template tattonFacePrefab = null!;
    public List<TattonMode> tattonModes = [];
    public Image ModeImage = null!;
    public List<Tattoos> _tattoos = [];
    public float CoolingTime;
    /// <summary>
    /// Set by each Open: when true, a pick offers the style's colours instead of applying the
    /// style.
    /// </summary>
    public bool isCanColor;
    public ToolMode toolMode;
    public List<TattonFaceItem> tattonFaceItems = [];
    public SceneObject BackBtn = null!;
    public SceneObject CusRestartBtn = null!;
    public SceneObject CusNextToolBtn = null!;

    public BotAnimationControl tattonFaceAni => TattonFaceList.Need<BotAnimationControl>();
    public DressUp? _dressUp => shownSet as DressUp;
    public CusDressUp? _cusDressUp => shownSet as CusDressUp;

    /// <summary>
    /// Pick itself tests neither the cool-down nor the camera, so a caller has to ask here first.
    /// </summary>
    public bool TakesPicks => CoolingTime <= 0 && !CameraControl.instance.CameraIsMove && !LevelController.Current.IsAdvancing;

    public void InitTattonFace(DressUp dressUp, bool isColor, ToolMode _tool) => Open(dressUp, dressUp.tattoos, isColor, _tool);

    /// <param name="_skinId">The chosen variant of the module that the set depends on.</param>
    public void InitTattonFace(CusDressUp dressUp, bool isColor, ToolMode _tool, int _skinId) =>
        Open(dressUp, dressUp.GetTattoos(dressUp.cusMode == CusMode.Universal ? 0 : _skinId) ?? [], isColor, _tool);

    public void Pick(TattonFaceItem item)
    {
        CoolingTime = PickCoolDown;
        // Clears the old mark before showing the new one; the other way round would wipe both.
        ClearTattonItemClick();
        item.click.Show();
        ClickTattonFace(item.TattonId);
    }

    public void ClickTattonFace(int Id)
    {
        var level = LevelController.Current;
        // Without an open set there is nothing to pick from, and while the level advances a pick
        // must not be recorded.
        if (shownSet == null || level.IsAdvancing)
        {
            return;
        }
        // Comes before Apply, which marks the new style as selected; clearing later would undo
        // that.
        shownSet.ClearSelect();
        // A pick is suitable unless another style was made for the occasion.
        level.RecordPick(shownSet.scoreBlock, !_tattoos.Exists(style => style.Id != Id && style.ambience == level.ambience));
        // Handles every style with this id; an unknown id applies nothing, yet the pick is
        // recorded and the picker closes.
        foreach (var style in _tattoos.FindAll(style => style.Id == Id))
        {
            if (isCanColor)
            {
                InitTattonColor(style);
            }
            else
            {
                Apply(style);
            }
        }
        // Last, because a pick on a tool's second side steps back, which opens the picker again.
        ClickHideTattonList();
    }

    public void ClearTattonItemClick() => tattonFaceItems.ForEach(item => item.SetClcikActive());

    public void ClickShowTattonList() => tattonFaceAni.Open();

    public void ClickHideTattonList() => tattonFaceAni.Close();

    public void ClickTattonColor(int Id)
    {
    }

    /// <summary>
    /// Only switches to the custom buttons; outside custom play all three stay as they are.
    /// </summary>
    public void ShowCusBtn()
    {
        if (GameData.isCustom)
        {
            BackBtn.Hide();
            CusRestartBtn.Show();
            CusNextToolBtn.Show();
        }
    }

    /// <summary>
    /// Stops at exactly zero, where TakesPicks lets picks through again.
    /// </summary>
    protected override void OnFrame() => CoolingTime = MathF.Max(0, CoolingTime - Clock.FrameTime);

    /// <summary>
    /// Does not reset the cool-down, so a picker that reopens right after a pick still waits for
    /// the rest of it.
    /// </summary>
    private void Open(StyleSet set, List<Tattoos> styles, bool isColor, ToolMode mode)
    {
        (shownSet, _tattoos, isCanColor, toolMode) = (set, styles, isColor, mode);
        ModeImage.Sprite = GetMode(mode)?.sprite;
        TattonFaceList.Show();
        ClickShowTattonList();
        tattonFaceParent.DestroyChildren();
        // Starts a new list along with the new cells, so that ClearTattonItemClick does not reach
        // the destroyed ones.
        tattonFaceItems = [];
        foreach (var style in styles)
        {
            var item = tattonFacePrefab.Create<TattonFaceItem>(tattonFaceParent);
            item.Init(this, set, style);
            tattonFaceItems.Add(item);
        }
        // Returns to the start, since the view may still be scrolled from the previous list;
        // without a ScrollView nothing happens.
        tattonFaceParent.GetAbove<ScrollView>()?.ScrollTo(0);
    }

    /// <summary>
    /// A mode without its own header uses the first one; the result is null only when the list is
    /// empty.
    /// </summary>
    private TattonMode? GetMode(ToolMode mode) => tattonModes.Find(header => header.toolMode == mode) ?? tattonModes.FirstOrDefault();

    private void Apply(Tattoos style)
    {
        style.isSelect = true;
        // One tool mode may have several steps, and each gets the style. Steps without a prefab or
        // without a ToolManager in it are skipped.
        foreach (var step in LevelController.Current._toolInfo.GetInfoSS(toolMode))
        {
            step.Prefabs?.GetBelow<ToolManager>()?.ApplyStyle(style);
        }
    }

    private void InitTattonColor(Tattoos style)
    {
        TattonColorList.Show();
        foreach (var shade in style.colors)
        {
            tattonColorPrefab.Create<TattonColorItem>(tattonColorParent).colorImage.Color = shade.color;
        }
    }
}
