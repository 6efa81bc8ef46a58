/*
 * Turns the game's banner calls into calls on the mediation service's banner. ShowBanner builds an
 * ad unit sized from the screen and loads it with two new listeners, and HideBanner destroys the
 * banner, so showing it again means another load. The listeners only write to the log, under the
 * name of the adapter's object, and pass nothing back to the game.
 */
namespace Glimora.Game;

/// <summary>Banners. Every request loads a new one, and the mediation service decides where it goes.</summary>
public sealed class MediationBannerSDKManager : Component, IBannerAdsManager
{
    private const int RefreshSeconds = 10;
    private const int ImageWidth = 200;
    private const int ImageHeight = 30;

    /// <summary>Never raised, so its listeners are not kept.</summary>
    public event Action<BannerEventType, bool>? onBannerEvent { add { } remove { } }

    public SDKUnitInfo? sdkInfo { get; set; }

    /// <summary>
    /// The position is not used.
    /// </summary>
    public void Initial(SDKUnitInfo info, int position) => sdkInfo = info;

    public void ShowBanner() => LoadExpressBannerAd();

    public void HideBanner() => AdManager.Instance.Banner.Destroy();

    /// <summary>Always false: the adapter does not follow its banner once it has asked for one.</summary>
    public bool BannerIsShowing() => false;

    /// <summary>
    /// ShowBanner loads on demand, so no banner has to be ready beforehand.
    /// </summary>
    public bool BannerIsAvaliable() => true;

    public void AddListener(Action<BannerEventType, bool> listener) => onBannerEvent += listener;

    public void RemoveListener(Action<BannerEventType, bool> listener) => onBannerEvent -= listener;

    private void LoadExpressBannerAd()
    {
        // Half the shorter side, so the banner has the same size in portrait and landscape. On a
        // 1080 by 1920 screen the width is 540 and the height 540 * 30 / 200 = 81. The
        // multiplication must come first, because 30 / 200 is 0 in whole numbers.
        var width = (int)Math.Min(ScreenSize.X, ScreenSize.Y) / 2;
        var unit = new AdUnit(SDKData.Settings.bannerUnitId)
        {
            RefreshSeconds = RefreshSeconds,
            ImageSize = (ImageWidth, ImageHeight),
            ExpressViewSize = (width, width * ImageHeight / ImageWidth),
        };
        Log.Info($"屏幕w:{ScreenSize.X} h:{ScreenSize.Y}");
        AdManager.Instance.Banner.Load(unit, new BannerAdCallback(this), new BannerAdInteractionCallback(this));
    }

    private void Note(string line) => Log.Info($"{Object.Name}: {line}");

    private sealed class BannerAdCallback(MediationBannerSDKManager example) : IBannerLoadListener
    {
        /// <summary>
        /// A failed load is logged and not repeated from here.
        /// </summary>
        public void OnError(int code, string message) => Log.Error($"{example.Object.Name}: load error {code}, {message}");

        public void OnAdLoad() => example.Note("loaded");

        public void OnWaterfallFillFail(string message) => example.Note($"no network had an ad: {message}");
    }

    private sealed class BannerAdInteractionCallback(MediationBannerSDKManager example) : IBannerInteractionListener
    {
        public void OnAdShow(AdSource source) => example.Note($"shown by {source.NetworkType}, pre-eCPM {source.PreEcpm}, ad {source.NetworkAdId}");

        public void OnAdClicked() => example.Note("clicked");

        public void OnAdDismiss() => example.Note("dismissed");
    }
}
