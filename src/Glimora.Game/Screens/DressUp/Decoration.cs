/*
 * Turns a click on a dress-up item into taking it off, buying it, playing a video for it or simply
 * wearing it. PutOn and TakeOff only switch scene objects; ClearClick then derives isDress and the
 * mark from those objects. Changes to one item are followed by DressUpUI.ClearDecoration, which
 * runs ClearClick on the stage's whole list.
 */
namespace Glimora.Game;

/// <summary>The button of one dress-up item.</summary>
public sealed class Decoration : Component
{
    public DressUpInfo dressUpInfo = null!;
    public Image decorationImage = null!;
    public SceneObject VideoImage = null!;
    public SceneObject CoinImage = null!;
    public Text CoinText = null!;

    /// <summary>The mark of a worn item.</summary>
    public SceneObject ClickObj = null!;

    private DressUpUI Stage => Object.GetAbove<DressUpUI>()!;
    private bool HasPrice => dressUpInfo.UnclockCoin > 0;

    /// <summary>The hair of a player-built face, if this item takes its place.</summary>
    private SceneObject? OwnHair => dressUpInfo.dressUpType == DressUpType.Hair ? (LevelController.Current as CustomItem)?.EndShowHair : null;

    public void Init(DressUpInfo dress)
    {
        dressUpInfo = dress;
        decorationImage.Sprite = dress.decorationUI;
        CoinImage.Active = HasPrice;
        CoinText.Value = $"{dress.UnclockCoin}";
        VideoImage.Active = !HasPrice && dress.isVideo;
        // Reaches this item as well only because DressUpUI puts it in its list before calling
        // Init.
        Stage.ClearDecoration();
    }

    public void Click()
    {
        // The order of the cases matters: a worn item comes off whatever it costs, and a price
        // outranks a video. With UnclockCoin 50 and isVideo set, the click goes to Buy.
        if (dressUpInfo.isDress)
        {
            TakeOff();
        }
        else if (HasPrice)
        {
            Buy();
        }
        else if (dressUpInfo.isVideo)
        {
            Analytics.Button(Analytics.DressUpPage, "奖励装扮按钮", "ClickDressUpVideoBtn");
            SDKBinding.Instance.PlayVideo(VideoCallBack, "奖励_装扮穿戴");
        }
        else
        {
            Analytics.Button(Analytics.DressUpPage, "装扮按钮", "ClickDressUpBtn");
            VideoCallBack(true);
        }
        Stage.ClearDecoration();
        // While a video is still playing the item is not worn yet, so this closes the picker;
        // VideoCallBack offers the tinting again once the item is on.
        OfferTinting();
    }

    public void BuyCallBack()
    {
        dressUpInfo.UnclockCoin = 0;
        PutOn();
    }

    /// <summary>A free item comes this way too.</summary>
    public void VideoCallBack(bool isSuccess)
    {
        if (isSuccess)
        {
            AdPacing.NoteVideoWatched();
            dressUpInfo.isVideo = false;
            PutOn();
            OfferTinting();
        }
    }

    public void ClearClick()
    {
        // Needs at least one entry in ShowSprite; an empty list throws here.
        dressUpInfo.isDress = dressUpInfo.ShowSprite[0].Active;
        ClickObj.Active = dressUpInfo.isDress;
    }

    private void Buy()
    {
        // The price goes in as a negative change. On false nothing is unlocked or worn, and only
        // the tip appears.
        if (GameData.UpdateCoin(-dressUpInfo.UnclockCoin))
        {
            BuyCallBack();
        }
        else
        {
            TipsUI.OnShowTips?.Invoke(TipsType.PurchaseFailed);
        }
    }

    private void PutOn()
    {
        // Hiding comes first, so an object that is in both lists ends up shown.
        dressUpInfo.HideSprite.SetActive(false);
        dressUpInfo.ShowSprite.SetActive(true);
        OwnHair?.Hide();
        // Draws the button again now that its price or video flag is cleared, and refreshes the
        // marks of the stage.
        Init(dressUpInfo);
        if (dressUpInfo is { OrnamentsId: > 0, OrnamentKind: { } kind })
        {
            GameManager.instance.levelManager.OList.SetItemUnclock(dressUpInfo.OrnamentsId, kind);
        }
        Stage.OnItemWorn.Raise();
    }

    private void TakeOff()
    {
        // Both lists are hidden before anything is shown, so an object that EndShowSprite shares
        // with them stays visible. Hair on a player-built face brings back that face's own hair in
        // place of EndShowSprite.
        dressUpInfo.ShowSprite.SetActive(false);
        dressUpInfo.HideSprite.SetActive(false);
        (OwnHair is { } hair ? [hair] : dressUpInfo.EndShowSprite).SetActive(true);
    }

    private void OfferTinting()
    {
        if (!dressUpInfo.isDress)
        {
            ModifyColor.OnCloseSwatches?.Invoke();
            return;
        }
        var parts = dressUpInfo.ShowSprite.SelectMany(shown => shown.AllBelow<SpriteRenderer>()).Select(renderer => renderer.Object);
        ModifyColor.OnOpenSwatches?.Invoke(Tinting.SpriteRenderer, [.. parts]);
    }
}
