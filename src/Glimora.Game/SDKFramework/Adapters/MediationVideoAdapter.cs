/*
 * Runs the loading cycle of a video ad and logs what the mediation service reports. Initial
 * schedules the first Load, and each close calls Load again, where the derived class requests its
 * own kind of ad with itself as the listener. Derived classes override the completion,
 * verification or error callbacks that they need.
 */
namespace Glimora.Game;

/// <summary>What the rewarded video and the interstitial share: each keeps one ad loaded, and loads the next when it closes.</summary>
public abstract class MediationVideoAdapter : Component, ISDKAdapter, IVideoAdListener
{
    protected const string DefaultPlacement = "custom info";
    protected static readonly (int, int) ImageSize = (1080, 1920);

    // The mediation service starts by itself and needs this long.
    private const float FirstLoadDelay = 2;

    public SDKUnitInfo? sdkInfo { get; set; }

    /// <summary>
    /// Fetched at first use and then kept.
    /// </summary>
    protected AdManager mAdManager => field ??= AdManager.Instance;

    public void Initial(SDKUnitInfo info)
    {
        sdkInfo = info;
        CallLater(Load, FirstLoadDelay);
    }

    /// <summary>
    /// Only logs. A derived class that wants another attempt after a failed load has to schedule
    /// it.
    /// </summary>
    public virtual void OnError(int code, string message) => LogError("load", code, message);

    public virtual void OnVideoComplete()
    {
    }

    public virtual void OnRewardVerify(bool rewardVerify)
    {
    }

    public void OnAdClose()
    {
        Note("关闭视频之后就加载下一个");
        Load();
    }

    public void OnAdLoad() => Note("loaded");

    public void OnAdCached() => Note("cached");

    public void OnAdShow() => Note("shown");

    public void OnWaterfallFillFail(string message) => Note($"no network had an ad: {message}");

    /// <summary>
    /// Failures to render, show or play are logged without a new load.
    /// </summary>
    public void OnViewRenderFail(int code, string message) => LogError("render", code, message);

    public void OnAdShowFail(int code, string message) => LogError("show", code, message);

    public void OnVideoError(int code, string message) => LogError("video", code, message);

    protected abstract void Load();

    protected void Note(string line) => Log.Info($"{Object.Name}: {line}");

    private void LogError(string stage, int code, string message) => Log.Error($"{Object.Name}: {stage} error {code}, {message}");
}
