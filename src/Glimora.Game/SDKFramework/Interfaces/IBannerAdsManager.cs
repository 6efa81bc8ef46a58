/*
 * Shows and hides a banner on behalf of SDKBinding. It stands apart from ISDKAdapter, because
 * Initial also needs a position.
 */
namespace Glimora.Game;

/// <summary>An adapter for banners.</summary>
public interface IBannerAdsManager
{
    event Action<BannerEventType, bool>? onBannerEvent;

    SDKUnitInfo? sdkInfo { get; set; }

    /// <summary>
    /// SDKBinding hides the banner right after this call.
    /// </summary>
    void Initial(SDKUnitInfo info, int position);

    void ShowBanner();

    void HideBanner();

    bool BannerIsShowing();

    bool BannerIsAvaliable();

    void AddListener(Action<BannerEventType, bool> listener);

    void RemoveListener(Action<BannerEventType, bool> listener);
}

public enum BannerEventType
{
    OnBannerLoaded,
    OnBannerShow,
    OnBannerHide,
}
