namespace Glimora.Game;

/// <summary>An adapter for rewarded videos. The callback hears whether the reward was verified, and may never be called.</summary>
public interface IVideoAdsManager : ISDKAdapter
{
    event Action<bool>? onVideoCloseEvent;

    event Action<VideoEventType, bool>? onVideoEvent;

    void PlayVideo(Action<bool>? callback);

    /// <param name="args">Says where in the game the ad was asked for.</param>
    void PlayVideo(Action<bool>? callback, string args);

    bool VideoIsAvaliable();

    void AddListener(Action<VideoEventType, bool> listener);

    void RemoveListener(Action<VideoEventType, bool> listener);
}

public enum VideoEventType
{
    OnVideoLoaded,
    OnVideoPlay,
    OnVideoClose,
}
