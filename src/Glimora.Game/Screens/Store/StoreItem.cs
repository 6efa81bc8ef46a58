/*
 * Presents the next upgrade of one section as free for a video, affordable, or out of reach, and
 * passes a tap on to the store front. Init binds the section and may draw a video offer; ShowOffer
 * then derives the price and the three marks from the section and the balance. A tap pays in coins
 * through Click, or goes by way of a video and CallBack. The store front does the upgrade and
 * saves the level.
 */
namespace Glimora.Game;

/// <summary>The card of one section: its level, and what its next stage costs.</summary>
public sealed class StoreItem : Component
{
    private const int VideoOdds = 10;
    private const string Page = "商店页btn";

    public int StoreId;

    /// <summary>The card offers a free upgrade for a video.</summary>
    public bool isVideo;

    public SceneObject NotObj = null!;
    public SceneObject CanObj = null!;
    public SceneObject VideoObj = null!;
    public Text txt_Level = null!;
    public Text txt_Money = null!;
    public Image image_Sprite = null!;

    /// <summary>By <see cref="StoreId"/>, like <see cref="StoreSprite"/>.</summary>
    public List<storeLabel> StoreLabel = [];

    public List<Sprite> StoreSprite = [];
    public float money;
    public bool isCanClcik;

    private ClipPlayer pressedAni = null!;
    private Section? section;

    private string VideoKey => $"{StoreId}PlayVideo";

    public void Init(Section section)
    {
        this.section = section;
        pressedAni = Object.Need<ClipPlayer>();
        txt_Level.Value = $"{XLocalization.Get("level")} {section.level + 1}";
        image_Sprite.Sprite = StoreSprite[StoreId];
        foreach (var (id, label) in StoreLabel.Index())
        {
            label.objects.SetActive(id == StoreId);
        }
        // An offer once drawn survives later calls. A new one has a chance of one in ten, and only
        // below the top stage and if no video upgrade has been used for this section.
        isVideo |= Chance.Next(0, VideoOdds) == 0 && !section.IsAtTop && Preferences.GetInt(VideoKey) == 0;
        ShowOffer(section);
    }

    public void Click()
    {
        // Tested first, because isCanClcik is also true during a video offer and would lead to the
        // paid upgrade.
        if (isVideo)
        {
            SDKBinding.Instance.PlayVideo(CallBack, "奖励_商店装饰升级");
            Analytics.Button(Page, "视频升级", $"ClickStoreUpgrade{StoreId}VideoBtn");
        }
        else if (isCanClcik)
        {
            GameManager.instance.storeFront.ClickUpgradeStore(StoreId, false);
            pressedAni.Play("Pressed");
            Analytics.Button(Page, "升级", $"ClickStoreUpgrade{StoreId}Btn");
        }
        else if (section is { IsAtTop: false })
        {
            // Only a lack of coins gets the tip; a tap on a section at its top stage does nothing.
            TipsUI.OnShowTips?.Invoke(TipsType.PurchaseFailed);
        }
    }

    public void CallBack(bool Success)
    {
        // The offer is cleared below, so a repeated callback cannot upgrade twice for one video.
        if (!Success || !isVideo)
        {
            return;
        }
        pressedAni.Play("Pressed");
        AdPacing.NoteVideoWatched();
        isVideo = false;

        // Before the upgrade, whose refresh of the cards could draw a second offer.
        Preferences.SetInt(VideoKey, 1);
        GameManager.instance.storeFront.ClickUpgradeStore(StoreId, true);
    }

    // Coins may have been spent elsewhere while the store was shut.
    protected override void OnEnabled()
    {
        // The card can be enabled before Init has given it a section.
        if (section != null)
        {
            ShowOffer(section);
        }
    }

    private void ShowOffer(Section shown)
    {
        // The top stage has no next one, so NextPrice would index past the end of the list.
        money = shown.IsAtTop ? 0 : shown.NextPrice;
        // A price equal to the balance is enough here, whereas the mark on the start screen needs
        // coins left over.
        isCanClcik = isVideo || (!shown.IsAtTop && money <= GameData.CoinFloat);
        VideoObj.Active = isVideo;
        CanObj.Active = isCanClcik && !isVideo;
        // Exactly one of the three marks shows. At the top stage without an offer it is this one,
        // with MAX as its text.
        NotObj.Active = !isCanClcik;
        txt_Money.Value = isVideo ? XLocalization.Get("FREE") : shown.IsAtTop ? XLocalization.Get("MAX") : $"$ {money}";
    }

    public sealed class storeLabel
    {
        public List<SceneObject> objects = [];
    }
}
