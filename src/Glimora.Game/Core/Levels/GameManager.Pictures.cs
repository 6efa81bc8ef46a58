namespace Glimora.Game;

// The two pictures of a level: the face before its first step, and the finished one.
public sealed partial class GameManager
{
    /// <summary>Long enough for a picture to be encoded off the frame, and too short to leave the result screen in.</summary>
    private const float EncodingTime = 0.3f;

    /// <summary>The scene puts it on the middle of the face.</summary>
    public Camera TakeAPictureCamera = null!;

    /// <summary>The ring slot of the picture being taken.</summary>
    public int PhotosNum;

    private PictureFrame frame = null!;
    private Texture? finishedPicture;

    /// <summary>The "before" picture. An occasion run shows its occasion instead, and takes none.</summary>
    public Texture? TakeAPicture()
    {
        if (!GameData.isCustom && _LevelItem.isAmbiencing)
        {
            return null;
        }
        var picture = frame.Take(TakeAPictureCamera);
        UIManager.instance.SetResultInitialFace(picture);
        return picture;
    }

    /// <summary>Takes the finished picture in half a second, with a flash.</summary>
    public Routine CaptureScreenshot()
    {
        LevelController.Current.eyes.PostponeBlink();
        PhotosNum = PictureRing.NextSlot();
        Assets.ReadAhead(UIManager.instance.resultUI);
        return Run(PictureRing.AfterFlash(UIManager.instance.FlashUI, () => CaptureCamera(TakeAPictureCamera)));
    }

    public Texture GetScreenshotTexture() => finishedPicture ?? ImageToTexture2D(PictureRing.PathOf(PhotosNum));

    public static Texture ImageToTexture2D(string path) => PictureRing.Load(path);

    /// <summary>Takes the finished picture now, for the result screen, the ring and the album.</summary>
    public Texture CaptureCamera(Camera camera)
    {
        finishedPicture = frame.Take(camera);
        var png = PictureRing.Store(PhotosNum, finishedPicture);
        if (RunningLevel.isFinally)
        {
            CallLater(() => SavetoAlbum(png.Result, ServerUtillity.CreatFaceId()), EncodingTime);
        }
        return finishedPicture;
    }

    /// <summary>Only the last level of a face goes into the album.</summary>
    public bool SavetoAlbum(byte[] bytes, string pathname)
    {
        if (RunningLevel.isFinally)
        {
            AlbumUI.OnAddData?.Invoke(bytes, pathname);
        }
        return RunningLevel.isFinally;
    }

    protected override void OnDestroyed() => frame?.Dispose();

    private void FitPictureCamera()
    {
        frame = PictureFrame.ForDevice();
        TakeAPictureCamera.Size = UFEngineTools.GetDeviceType() switch
        {
            IPhoneDeviceType.IPhoneX => 7,
            IPhoneDeviceType.IPhone => 6.5f,
            _ => 5,
        };
        frame.Centre(TakeAPictureCamera);
    }
}
