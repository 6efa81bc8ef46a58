namespace Glimora.Game;

/// <summary>The thumbnail of a made-up version on a card.</summary>
public sealed class ManualBase : Component
{
    private const float LoadedScale = 1.2f;

    public Image _img = null!;
    public Text _name = null!;
    public Text _watch = null!;
    public Text _like = null!;
    public Text _number = null!;
    public Sprite? defuleImg;
    public SceneObject? load;

    private ManualContent manualContent = new();

    /// <param name="index">Its number on the card, from 1.</param>
    public void OnServerInitializtion(ManualContent tag, int index)
    {
        manualContent = tag;
        _img.Sprite = defuleImg;
        _img.Object.LocalScale = Vector3.One;
        _name.Value = Shown.Name(tag.name);
        _watch.Value = tag.watchCount + XLocalization.Get("次观看");
        _like.Value = $"{tag.likeCount}";
        _number.Value = $"{index}";
        load?.Show();

        // Showing it afresh ends the download for the version that it had before.
        Object.Replay();
        Run(SetServerInfo());
    }

    public void ServerLoadImg(bool succ, byte[]? tag)
    {
        if (succ && _img.ShowPicture(tag))
        {
            _img.Object.LocalScale = new Vector3(LoadedScale);
            load?.Hide();
        }
    }

    private IEnumerator<Wait> SetServerInfo()
    {
        yield return Wait.Frame;
        Run(ServerUtillity.OnDownloadImg(ServerUtillity.URL_LoadImg + manualContent.imageUrl, ServerLoadImg));
    }
}
