/*
 * Plays rewarded videos through the mediation service and passes its verdict on the reward to the
 * caller. The base class loads the first ad and the one after each close, while OnError keeps
 * trying after a failed load. PlayVideo therefore shows only an ad that is ready and starts no
 * load itself.
 */
namespace Glimora.Game;

/// <summary>Rewarded videos. Only the latest request's callback hears the verification.</summary>
public sealed class MediationVideoSDKManager : MediationVideoAdapter, IVideoAdsManager
{
    private const float RetryDelay = 60;

    public event Action<bool>? onVideoCloseEvent;

    /// <summary>Never raised, so its listeners are not kept.</summary>
    public event Action<VideoEventType, bool>? onVideoEvent { add { } remove { } }

    /// <summary>
    /// The account is read at each load, so an ad loaded before the login has answered carries an
    /// empty user id, and a later load picks up the account.
    /// </summary>
    public void LoadRewardAd()
    {
        var unit = new AdUnit(SDKData.Settings.rewardedUnitId)
        {
            ImageSize = ImageSize,
            RewardName = "金币",
            RewardAmount = 3,
            UserId = SDKService.Account ?? "",
            MediaExtra = "media_extra",
            ExpressIfPossible = true,
            VideoOption = new VideoOption(),
        };
        mAdManager.Rewarded.Load(unit, this);
    }

    public void PlayVideo(Action<bool>? callback) => PlayVideo(callback, DefaultPlacement);

    public void PlayVideo(Action<bool>? callback, string args)
    {
        // Replaces every earlier handler, even when no ad is ready and the method returns below.
        onVideoCloseEvent = callback;
        if (!VideoIsAvaliable())
        {
            Note("请先加载广告或等广告加载完成");
            return;
        }
        mAdManager.Rewarded.Show(this, new ShowInfo(ShowInfo.CustomScene, args));
    }

    public bool VideoIsAvaliable() => mAdManager.Rewarded.IsReady;

    public void AddListener(Action<VideoEventType, bool> listener) => onVideoEvent += listener;

    public void RemoveListener(Action<VideoEventType, bool> listener) => onVideoEvent -= listener;

    /// <summary>
    /// Passes on false as well, so the callback also hears of a refused reward.
    /// </summary>
    public override void OnRewardVerify(bool rewardVerify) => onVideoCloseEvent?.Invoke(rewardVerify);

    public override void OnError(int code, string message)
    {
        base.OnError(code, message);
        // Each failed load schedules one more, so attempts go on until one succeeds.
        CallLater(LoadRewardAd, RetryDelay);
    }

    protected override void Load() => LoadRewardAd();
}
