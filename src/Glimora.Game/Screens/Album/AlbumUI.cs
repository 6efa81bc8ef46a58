namespace Glimora.Game;

/// <summary>
/// The album: it records each finished face and shows them all as a grid and as a strip of large pictures.
/// It must be active when its scene loads, to hear of new pictures; it then hides itself.
/// </summary>
public sealed class AlbumUI : Component
{
    private const string _path = "ScreenshotDirectory";

    /// <summary>Where the shown picture sits in the strip's frame.</summary>
    private const float ShownX = 350;

    private const float SlideSeconds = 0.25f;

    /// <summary>Raised with the PNG and the id of a finished face.</summary>
    public static Action<byte[], string>? OnAddData;

    private ScreenshotDirectory screenshotDirectory = null!;

    public Button backBut = null!;
    public Button rightBut = null!;
    public Button leftBut = null!;
    public SceneObject parents = null!;

    /// <summary>What an empty album shows.</summary>
    public SceneObject none = null!;

    public ScrollView album = null!;
    public Template albumItem = null!;
    public SceneObject album_parent = null!;
    public List<AlbumItem> items = [];

    public SceneObject details = null!;
    public Template detailsItem = null!;
    public SceneObject details_parent = null!;
    public List<AlbumItem> detItem = [];

    /// <summary>The key of the large picture shown.</summary>
    public string showTran = "";

    // Hidden thumbnails and large pictures, kept for reuse.
    private readonly Queue<AlbumItem> delete = [];
    private readonly Queue<AlbumItem> delete2 = [];

    private List<DataInfo> Entries => screenshotDirectory.Entries;

    private int ShownIndex => Math.Max(0, detItem.FindIndex(item => item.path == showTran));

    /// <summary>The store is read when the album is shown, and let go when it is hidden.</summary>
    public void OnReadData()
    {
        screenshotDirectory = Assets.Data<ScreenshotDirectory>(_path)!;
        OnAddData += AddData;
    }

    public void AddData(byte[] bytes, string name)
    {
        // The id holds an account id, which came from a server.
        name = FileNames.Plain(name);
        screenshotDirectory.Add(new DataInfo { dataID = $"{Host.DataFolder}/{name}.png", fileName = name, bytes = bytes });
    }

    public void OnCreatItem()
    {
        PutAway(items, delete);
        var pictures = Entries.Select(entry => (entry.dataID, texture: ImageToTexture2D(entry.dataID)));
        foreach (var (id, texture) in pictures.Where(picture => picture.texture != null))
        {
            Put(delete.TryDequeue(out var spare) ? spare : MakeThumbnail(), items).Oninit(id, texture!);
        }
        none.Active = items.Count == 0;
    }

    public void OnCreatDetails()
    {
        PutAway(detItem, delete2);
        foreach (var thumbnail in items)
        {
            var large = delete2.TryDequeue(out var spare) ? spare : detailsItem.Create<AlbumItem>(details_parent);
            Put(large, detItem).Oninit(thumbnail.GetID(), thumbnail.GetImage().Texture);
        }
    }

    /// <summary>The picture of the entry with this key; none if it is not a picture.</summary>
    public Texture? ImageToTexture2D(string filePath) =>
        Entries.Find(entry => entry.dataID == filePath) is { bytes: { } png } entry && !screenshotDirectory.IsUnreadable(entry) ? Texture.Open(png) : null;

    public IEnumerator<Wait> OnClick_Album(string temp)
    {
        ShowLarge(true);
        yield return Wait.EndOfFrame;
        showTran = temp;
        OnChangePos();
    }

    public void OnChangePos() => details_parent.LocalPosition = AimStrip();

    public void OnClickRight() => Turn(1);

    public void OnClickLeft() => Turn(-1);

    public void OnBack()
    {
        parents.Active = details.Active && !album.Object.Active;
        ShowLarge(false);
    }

    /// <summary>Copies the newest picture to the gallery.</summary>
    public void SaveOnPhone()
    {
        if (screenshotDirectory.Newest is { bytes: not null, fileName: not null } newest)
        {
            Log.Info(newest.dataID);
            SavePngAndUpdate(newest.bytes, newest.fileName);
        }
    }

    public void SavePngAndUpdate(byte[] bytes, string fileName) => AndroidTools.SaveToGallery(fileName, bytes);

    public IEnumerator<Wait> SaveImages(string path)
    {
        yield return Wait.EndOfFrame;
    }

    protected override void OnCreated()
    {
        backBut.OnClick.Add(OnBack);
        rightBut.OnClick.Add(OnClickRight);
        leftBut.OnClick.Add(OnClickLeft);
        OnReadData();
        parents.Hide();
    }

    protected override void OnEnabled()
    {
        screenshotDirectory.ReadAhead();
        Run(ShowWhenRead());
    }

    /// <summary>The pictures can take tens of megabytes, and are read again when the album is shown.</summary>
    protected override void OnDisabled()
    {
        foreach (var item in items.Concat(detItem))
        {
            item.showItem.Sprite = null;
        }
        PutAway(items, delete);
        PutAway(detItem, delete2);
        screenshotDirectory.LetGo();
    }

    protected override void OnDestroyed()
    {
        screenshotDirectory.Save();
        OnAddData -= AddData;
    }

    private static void PutAway(List<AlbumItem> shown, Queue<AlbumItem> spare)
    {
        foreach (var item in shown)
        {
            item.Object.Hide();
            spare.Enqueue(item);
        }
        shown.Clear();
    }

    private static AlbumItem Put(AlbumItem item, List<AlbumItem> shown)
    {
        item.Object.SiblingIndex = shown.Count;
        shown.Add(item);
        return item;
    }

    private AlbumItem MakeThumbnail()
    {
        var thumbnail = albumItem.Create<AlbumItem>(album_parent);
        thumbnail.AddListener(() => Run(OnClick_Album(thumbnail.path)));
        return thumbnail;
    }

    /// <summary>A large album takes a second or two to read at the start of a run, and no frame waits for it.</summary>
    private IEnumerator<Wait> ShowWhenRead()
    {
        ShowLarge(false);
        if (!screenshotDirectory.IsReady)
        {
            none.Active = false;
            yield return Wait.Until(() => screenshotDirectory.IsReady);
        }
        OnCreatItem();
        OnCreatDetails();
    }

    private void ShowLarge(bool large) => (album.Object.Active, details.Active) = (!large, large);

    private void Turn(int step)
    {
        showTran = detItem[Math.Clamp(ShownIndex + step, 0, detItem.Count - 1)].path;
        details_parent.MoveLocallyTo(AimStrip(), SlideSeconds);
    }

    /// <summary>Stops the strip, and gives the place at which it shows <see cref="showTran"/>.</summary>
    private Vector3 AimStrip()
    {
        details_parent.StopTweens();
        Canvas.Arrange(details_parent);
        var x = detItem.Find(item => item.path == showTran)?.Object.LocalPosition.X ?? 0;
        return details_parent.LocalPosition with { X = ShownX - x };
    }
}
