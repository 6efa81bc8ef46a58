namespace Glimora.Game;

/// <summary>One picture of the album, small or large.</summary>
public sealed class AlbumItem : Component
{
    /// <summary>The key of its entry.</summary>
    public string path = "";

    public Image showItem = null!;
    public Button? share;

    public void Oninit(string id, Texture texture)
    {
        path = id;
        showItem.Sprite = new Sprite(texture);
        Object.Show();
    }

    public void AddListener(Action action) => Object.Need<Button>().OnClick.Add(action);

    public string GetID() => path;

    public Sprite GetImage() => showItem.Sprite!;

    /// <summary>There is nowhere to share a picture to.</summary>
    public void OnShare()
    {
    }

    protected override void OnCreated() => share?.OnClick.Add(OnShare);
}
