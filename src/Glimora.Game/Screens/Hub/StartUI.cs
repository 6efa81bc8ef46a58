namespace Glimora.Game;

/// <summary>The start screen and the occasion card.</summary>
public sealed class StartUI : Component, IHasTextKeys
{
    private const int AlbumAfterLevel = 9;
    private const int CustomAfterLevel = 15;

    /// <summary>The mark that says an upgrade of the store can be afforded.</summary>
    public SceneObject StoreUp = null!;

    /// <summary>The occasion card. It lies outside the start screen, because a level that starts by itself shows it too.</summary>
    public SceneObject AmbienceUI = null!;

    public List<AmbienceUser> AmbienceUserList = [];
    public List<AmbienceUIInfo> ambienceUIInfos = [];
    public List<Image> AvatarImage = [];
    public Text Name = null!;
    public Image AmbienceImage = null!;
    public Text ImageTXT = null!;
    public Text ImageTimeTxt = null!;
    public SceneObject storeObj = null!;
    public SceneObject alumObj = null!;
    public SceneObject customObj = null!;

    public IEnumerable<string> TextKeys => ambienceUIInfos.Select(card => card.nameStr).Concat(AmbienceUserList.Select(client => client.name));

    /// <summary>Shows the occasion's card; an occasion without one shows nothing.</summary>
    public void ShowAmbience(Ambience ambience)
    {
        if (AmbienceGetSprite(ambience) is not { } card)
        {
            return;
        }
        AmbienceImage.Sprite = card.sprite;
        ImageTXT.Value = XLocalization.Get(card.nameStr);
        ImageTimeTxt.Value = $"（{card.timeStr}）";
        var client = Chance.Pick(AmbienceUserList);
        AvatarImage.ForEach(image => image.Sprite = client.Avatar);
        Name.Value = XLocalization.Get(client.name);
        AmbienceUI.Show();
    }

    public AmbienceUIInfo? AmbienceGetSprite(Ambience ambience) => ambienceUIInfos.Find(card => card.ambience == ambience);

    public void InitStoreUI(bool isShow) => StoreUp.Active = isShow;

    protected override void OnStart()
    {
        alumObj.Active = GameData.EventLevelId > AlbumAfterLevel;
        customObj.Active = GameData.EventLevelId > CustomAfterLevel;
    }
}
