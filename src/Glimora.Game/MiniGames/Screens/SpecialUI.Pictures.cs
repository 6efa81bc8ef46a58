namespace Glimora.Game;

// Pictures of the level.
public sealed partial class SpecialUI
{
    /// <summary>The scene puts it on the middle of the play area. It is on only while it takes a picture.</summary>
    public Camera TakeAPictureCamera = null!;

    /// <summary>Shows the level as it was before play.</summary>
    public Image ResultInitialFace = null!;

    public SceneObject FlashUI = null!;

    /// <summary>The ring slot of the screenshot being taken.</summary>
    public int PhotosNum;

    private PictureFrame frame = null!;

    public void TakeAPicture() => SetResultInitialFace(Photograph());

    public void SetResultInitialFace(Texture texture) => ResultPicture.Show(ResultInitialFace, texture);

    /// <summary>Puts a picture into the ring in half a second, with a flash.</summary>
    public void CaptureScreenshot()
    {
        PhotosNum = PictureRing.NextSlot();
        Run(CRCaptureScreenshot());
    }

    public Texture CaptureCamera()
    {
        var picture = Photograph();
        PictureRing.Store(PhotosNum, picture);
        return picture;
    }

    public Texture GetScreenshotTexture() => ImageToTexture2D(PictureRing.PathOf(PhotosNum));

    public Texture ImageToTexture2D(string filePath) => PictureRing.Load(filePath);

    private IEnumerator<Wait> CRCaptureScreenshot() => PictureRing.AfterFlash(FlashUI, () => CaptureCamera());

    private Texture Photograph()
    {
        // Hidden objects and tracing are played on canvases, which a camera sees only while they are handed to it.
        var canvases = SpecialLevelManager.instance.levelBase?.AllBelow<Canvas>().ToList() ?? [];
        TakeAPictureCamera.Object.Show();
        canvases.ForEach(canvas => canvas.WorldCamera = TakeAPictureCamera);
        var picture = frame.Take(TakeAPictureCamera);
        canvases.ForEach(canvas => canvas.WorldCamera = Camera.Main);
        TakeAPictureCamera.Object.Hide();
        return picture;
    }
}
