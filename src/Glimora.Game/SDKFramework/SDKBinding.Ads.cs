/*
 * Passes the game's ad requests to the video, interstitial and banner adapters that InitAds puts
 * in place. A field is null before consent, when the configuration leaves that kind out, or when
 * its class could not be created. Requests then answer false, and the other calls do nothing.
 */
namespace Glimora.Game;

// True from a Play operation means only that an adapter took the request; its callback may never come.
public sealed partial class SDKBinding
{
    public bool PlayVideo(Action<bool>? callback) => Forward(videoAdsManager, ads => ads.PlayVideo(callback));

    /// <param name="args">Says where in the game the video was asked for.</param>
    public bool PlayVideo(Action<bool>? callback, string args) => Forward(videoAdsManager, ads => ads.PlayVideo(callback, args));

    /// <summary>
    /// A missing adapter makes the expression null, which becomes false, so callers need no check
    /// of their own.
    /// </summary>
    public bool VideoIsAvaliable() => videoAdsManager?.VideoIsAvaliable() ?? false;

    /// <summary>
    /// Listeners are not kept here. One added before the adapter exists is dropped, so add it after
    /// the adapters have started.
    /// </summary>
    public void VideoAddListener(Action<VideoEventType, bool> listener) => videoAdsManager?.AddListener(listener);

    public void VideoRemoveListener(Action<VideoEventType, bool> listener) => videoAdsManager?.RemoveListener(listener);

    public bool PlayInter(Action<bool>? callback) => Forward(interAdsManager, ads => ads.PlayInter(callback));

    public bool PlayInter(Action<bool>? callback, string args) => Forward(interAdsManager, ads => ads.PlayInter(callback, args));

    public bool InterIsAvaliable() => interAdsManager?.InterIsAvaliable() ?? false;

    public void InterAddListener(Action<InterEventType, bool> listener) => interAdsManager?.AddListener(listener);

    public void InterRemoveListener(Action<InterEventType, bool> listener) => interAdsManager?.RemoveListener(listener);

    /// <summary>
    /// The adapter is asked to show a banner only when it reports one available; otherwise this
    /// answers false without calling it.
    /// </summary>
    public bool ShowBanner() => BannerIsAvaliable() && Forward(bannerAdsManager, ads => ads.ShowBanner());

    public void HideBanner() => bannerAdsManager?.HideBanner();

    public bool BannerIsAvaliable() => bannerAdsManager?.BannerIsAvaliable() ?? false;

    public bool BannerIsShowing() => bannerAdsManager?.BannerIsShowing() ?? false;

    public void BannerAddListener(Action<BannerEventType, bool> listener) => bannerAdsManager?.AddListener(listener);

    public void BannerRemoveListener(Action<BannerEventType, bool> listener) => bannerAdsManager?.RemoveListener(listener);
}
