/*
 * Shows one skin as locked, owned or equipped, and carries out its purchase. OnCreated finds the
 * child objects, then OnInit binds the skin. A tap on the price or video mark goes through
 * OnUnlock to CallBack, which stores the ownership and equips the skin. Equipping raises
 * SkinItem.OnClickToUse, and the buttons of that tool answer in OnChanged by reading the store
 * again, so the one equipped before drops back.
 */
namespace Glimora.Game;

/// <summary>The button of one skin: it unlocks the skin, and equips it.</summary>
public sealed class SkinBase : Component
{
    /// <summary>How much lower the picture of a skin sits while it is not equipped.</summary>
    private const float RestingDrop = 80;

    public Button but = null!;
    public ToolMode mode;
    public int _index;
    public ToolsInfo? info;
    public bool isUnlock;
    public bool isUse;

    private SceneObject moneyTran = null!;
    private SceneObject videoTran = null!;
    private SceneObject useTran = null!;
    private Image skin = null!;
    private Vector3 default_pos;

    private ToolsInfo Info => info ?? throw new InvalidOperationException($"{this} has been given no skin");

    public void OnInit(ToolMode tag1, int tag2, ToolsInfo tag3)
    {
        Object.Show();
        // Taken before SetShowTran lowers the picture. A second OnInit would take the lowered
        // place as the base and sink it further.
        default_pos = skin.Object.LocalPosition;
        (mode, _index, info) = (tag1, tag2, tag3);
        isUnlock = OwnedSkins.IsUnlocked(mode, info.id);
        isUse = OwnedSkins.Equipped(mode) == info.id;
        skin.Sprite = info.img;
        SetShowTran();
    }

    public void SetShowTran()
    {
        // A free skin is stored as unlocked the first time it is shown, so later ownership checks
        // find it in the store.
        if (Info.unlock == UnlockType.none)
        {
            OwnedSkins.SetUnlocked(mode, Info.id, true);
            isUnlock = true;
        }
        videoTran.Active = !isUnlock && Info.unlock == UnlockType.Video;
        moneyTran.Active = !isUnlock && Info.unlock == UnlockType.Money;
        moneyTran.GetBelow<Text>()!.Value = $"{Info.number}";
        useTran.Active = isUse;
        // UseAddListener equips without checking ownership, so the button must stay off until the
        // skin is unlocked.
        but.Interactable = isUnlock;
        skin.Object.LocalPosition = default_pos - new Vector3(0, isUse ? 0 : RestingDrop, 0);
    }

    public void OnClickAdd(Action action) => but.OnClick.Add(action);

    /// <summary>Equips the skin.</summary>
    public void UseAddListener()
    {
        OwnedSkins.Equip(mode, Info.id);
        SkinItem.OnClickToUse?.Invoke(mode);
    }

    public void OnUnlock()
    {
        // Asked first, so a skin already sold through another button is equipped without being
        // charged again.
        if (IsOwned())
        {
            UseAddListener();
        }
        else if (Info.unlock == UnlockType.Video)
        {
            SDKBinding.Instance.PlayVideo(CallBack, "购买皮肤");
        }
        else if (Info.unlock == UnlockType.none || GameData.UpdateCoin(-Info.number))
        {
            // For a priced skin, UpdateCoin has already taken the coins in the condition above.
            CallBack(true);
        }
        else
        {
            TipsUI.OnShowTips?.Invoke(TipsType.PurchaseFailed);
        }
        SetShowTran();
    }

    public void CallBack(bool succ)
    {
        // A failed video must not take away a skin that is already owned.
        OwnedSkins.SetUnlocked(mode, Info.id, succ || IsOwned());
        if (succ)
        {
            UseAddListener();
        }
        TipsUI.OnShowTips?.Invoke(succ ? TipsType.PurchaseSuccessful : TipsType.PurchaseFailed);
    }

    public void OnChanged(ToolMode mo)
    {
        // The event reaches buttons of other tools too, and may come before OnInit has given this
        // one a skin.
        if (info != null && mo == mode)
        {
            isUnlock = IsOwned();
            isUse = OwnedSkins.Equipped(mode) == info.id;
            SetShowTran();
        }
    }

    protected override void OnCreated()
    {
        moneyTran = Object.Find("money")!;
        videoTran = Object.Find("video")!;
        useTran = Object.Find("use")!;
        skin = Object.Find("skin")!.Need<Image>();
        but.OnClick.Add(UseAddListener);
        moneyTran.Need<Button>().OnClick.Add(OnUnlock);
        videoTran.Need<Button>().OnClick.Add(OnUnlock);
        SkinItem.OnClickToUse += OnChanged;
    }

    protected override void OnDestroyed() => SkinItem.OnClickToUse -= OnChanged;

    // From the store, because another button may have sold the same skin.
    private bool IsOwned() => OwnedSkins.IsUnlocked(mode, Info.id);
}
