/*
 * Rebuilds a panel of skin buttons from the catalogue for the tool of each step, and shows the
 * handle only if that tool has skins. The panel slides between HiddenY and its laid-out height,
 * the handle between butClose and butOpen. The arrows record where the handle last arrived, and
 * that decides which way a tap sends it. Equipping a skin or completing a purchase closes the
 * panel.
 */
namespace Glimora.Game;

/// <summary>The skins of the tool in hand: a handle that slides out from the side of a level, and the panel that it opens.</summary>
public sealed class ChangSkin : Component
{
    private const float SlideSeconds = 0.5f;
    private const float HiddenY = -2000;

    /// <summary>Raised with the tool of each step that starts.</summary>
    public static Action<ToolMode>? OnChangeTool;

    public SceneObject parent = null!;
    public Template buttonTemplate = null!;

    /// <summary>The panel that slides up.</summary>
    public SceneObject showTrans = null!;

    public Button open = null!;
    public Button close = null!;
    public Button bgBut = null!;
    public Text coinText = null!;

    /// <summary>The handle, and its two places.</summary>
    public Button but = null!;
    public SceneObject butOpen = null!;
    public SceneObject butClose = null!;

    /// <summary>The handle's arrows: the right one shows while it is out.</summary>
    public SceneObject rightUI = null!;
    public SceneObject leftUI = null!;

    public List<SkinBase> skinBases = [];
    public List<SkinBase> deleteBase = [];

    private CosmeticAppearance ca = null!;
    /// <summary>
    /// Only Y is used, as the height of the open panel. It is read in OnCreated before OnClose
    /// moves the panel away.
    /// </summary>
    private Vector3 defVer;

    public void ChangeTool(ToolMode mode)
    {
        // Comes before the lookup, so a tool without skins leaves the handle hidden.
        OnClose();
        if (ca.GetSkinData(mode) is not { } skinBase)
        {
            return;
        }
        ClearList();
        foreach (var skin in skinBase.info)
        {
            var button = buttonTemplate.Create<SkinBase>(parent);
            skinBases.Add(button);
            button.OnInit(mode, 0, skin);
            // The button equips its skin through its own handler; this adds closing the panel to
            // the same tap.
            button.OnClickAdd(OnCloseUI);
        }
        but.Object.Show();
    }

    public void OnOpenUI() => SlidePanel(isOpen: true);

    public void OnCloseUI() => SlidePanel(isOpen: false);

    /// <summary>Puts the panel away at once, and starts the handle on its way out.</summary>
    public void OnClose()
    {
        // A slide still under way would carry the panel on from the place set next.
        showTrans.StopTweens();
        showTrans.LocalPosition = new Vector3(0, HiddenY, 0);
        SetOpen(false);
        but.Object.Hide();
        ShowArrow(isOut: false);
        ButtonOpenAnim();
    }

    /// <summary>
    /// The arrow turns only on arrival, so a tap while the handle is still coming out sends it out
    /// again.
    /// </summary>
    public void ButtonAnim() => SlideHandle(isOut: !rightUI.Active);

    public void ButtonOpenAnim() => SlideHandle(isOut: true);

    public void ButtonCloseAnim() => SlideHandle(isOut: false);

    public void ClearList()
    {
        skinBases.ForEach(button => button.Object.Hide());
        deleteBase.AddRange(skinBases);
        skinBases.Clear();
    }

    /// <summary>
    /// SkinBase raises this tip after a sale, so the shown coins follow the price just paid.
    /// </summary>
    public void OnBuy(TipsType obj)
    {
        if (obj == TipsType.PurchaseSuccessful)
        {
            OnCloseUI();
            ShowBalance();
        }
    }

    public bool IsPointerOverUI(SceneObject tran) => Input.Held && PointerRouter.ElementAt(Input.Position)?.IsWithin(tran) == true;

    protected override void OnCreated()
    {
        defVer = showTrans.LocalPosition;
        ca = CosmeticAppearance.Load();
        OnChangeTool = ChangeTool;
        open.OnClick.Add(OnOpenUI);
        close.OnClick.Add(OnCloseUI);
        bgBut.OnClick.Add(OnCloseUI);
        but.OnClick.Add(ButtonAnim);
        TipsUI.OnShowTips += OnBuy;
        // Also sets the starting state: panel down, backdrop off, handle hidden.
        OnClose();
    }

    protected override void OnEnabled() => ShowBalance();

    protected override void OnFrame()
    {
        // A press outside puts the handle away. A press on it is left to ButtonAnim, or both would
        // steer the handle at once.
        if (Input.Pressed && rightUI.Active && !IsPointerOverUI(Object))
        {
            ButtonCloseAnim();
        }
    }

    protected override void OnDestroyed()
    {
        OnChangeTool -= ChangeTool;
        TipsUI.OnShowTips -= OnBuy;
    }

    private void SlidePanel(bool isOpen)
    {
        showTrans.StopTweens();
        showTrans.MoveLocallyTo(showTrans.LocalPosition with { Y = isOpen ? defVer.Y : HiddenY }, SlideSeconds).Eased(isOpen ? Ease.Out : Ease.In);
        SetOpen(isOpen);
        // The handle goes in whether the panel opens or closes.
        ButtonCloseAnim();
    }

    /// <summary>
    /// The shared flag and the backdrop change together, so the backdrop can take a closing tap
    /// only while the panel counts as open.
    /// </summary>
    private void SetOpen(bool isOpen) => UIManager.instance.isOpenSkinUI = bgBut.Object.Active = isOpen;

    private void SlideHandle(bool isOut)
    {
        but.Object.StopTweens();
        but.Object.MoveLocallyTo((isOut ? butOpen : butClose).LocalPosition, SlideSeconds).WhenDone(() => ShowArrow(isOut));
    }

    private void ShowArrow(bool isOut) => (rightUI.Active, leftUI.Active) = (isOut, !isOut);

    private void ShowBalance() => coinText.Value = $"{(long)GameData.CoinFloat}";
}
