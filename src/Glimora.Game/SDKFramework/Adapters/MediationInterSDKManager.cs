/*
 * Plays full-screen ads through the mediation service, with itself as the listener for loading and
 * showing. The base class loads the first ad and the one after each close, and PlayInter shows the
 * ad that is ready. The callback of the latest PlayInter hears true when the video completes.
 */
namespace Glimora.Game;

/// <summary>Interstitials. After a failed load, the next request that finds none ready tries again.</summary>
public sealed class MediationInterSDKManager : MediationVideoAdapter, IInterAdsManager
{
    public event Action<bool>? onInterCloseEvent;

    /// <summary>Never raised, so its listeners are not kept.</summary>
    public event Action<InterEventType, bool>? onInterEvent { add { } remove { } }

    public void LoadFullScreenVideoAd()
    {
        var unit = new AdUnit(SDKData.Settings.fullScreenUnitId)
        {
            Express2IfPossible = true,
            ImageSize = ImageSize,
            VideoOption = new VideoOption(Express2IfPossible: false, Muted: false),
        };
        mAdManager.FullScreen.Load(unit, this);
    }

    public void PlayInter(Action<bool>? callback) => PlayInter(callback, DefaultPlacement);

    public void PlayInter(Action<bool>? callback, string args)
    {
        // Assignment replaces the whole listener list, including handlers added from outside, and
        // happens even if no ad is ready.
        onInterCloseEvent = callback;
        if (!InterIsAvaliable())
        {
            Note("请先加载广告或等待广告加载完成");
            // This only starts the load. The ad is not shown when it arrives, so the game has to
            // ask again.
            LoadFullScreenVideoAd();
            return;
        }
        mAdManager.FullScreen.Show(this, new ShowInfo(ShowInfo.CustomScene, args));
    }

    public bool InterIsAvaliable() => mAdManager.FullScreen.IsReady;

    public void AddListener(Action<InterEventType, bool> listener) => onInterEvent += listener;

    public void RemoveListener(Action<InterEventType, bool> listener) => onInterEvent -= listener;

    public override void OnVideoComplete() => onInterCloseEvent?.Invoke(true);

    protected override void Load() => LoadFullScreenVideoAd();
}
