namespace Glimora.Game;

/// <summary>Times picture downloads from the community server.</summary>
public sealed class TestLoadingImg : Component
{
    private const int AtOnce = 10;

    public Image showImg = null!;

    /// <summary>The real time at which the measurement began.</summary>
    private double stopwatch;

    /// <summary>How often <see cref="Loading"/> has run.</summary>
    public int i { get; private set; }

    private static string TestPicture => $"{ServerUtillity.URL_LoadImg}MakeupFaces/{SDKData.Settings.testPictureId}.png";

    /// <summary>Downloads on a pool thread and calls back once, on the main thread.</summary>
    public static async Task SyncLoadingImg(string url, Action<bool, byte[]?> back)
    {
        AsyncUtility.AsyncUtilityInitlize();
        var mainThread = AsyncUtility.EngineSyncContext;
        byte[]? bytes = null;
        await AsyncUtility.BackgroundSyncContext;
        try
        {
            bytes = Web.Download(url);
        }
        catch (Exception error)
        {
            Log.Info(error.Message);
        }
        await mainThread;
        back(bytes is { Length: > 0 }, bytes);
    }

    public IEnumerator<Wait> Loading()
    {
        stopwatch = Clock.RealTime;
        for (var started = 0; started < AtOnce; started++)
        {
            Run(ServerUtillity.OnDownloadImg(TestPicture, ServerLoadImg));
        }
        yield return Wait.Frame;
        i++;
    }

    public void ServerLoadImg(bool succ, byte[]? bytes)
    {
        if (succ)
        {
            showImg.ShowPicture(bytes);
        }
        Log.Info($"{(Clock.RealTime - stopwatch) * 1000}");
    }

    protected override void OnStart()
    {
        stopwatch = Clock.RealTime;
        _ = SyncLoadingImg(TestPicture, ServerLoadImg);
    }
}
