namespace Glimora.Game;

/// <summary>An adapter for full-screen ads that are not interstitials. The game has none.</summary>
public interface IFullScreenAdsManager : ISDKAdapter
{
    event Action<bool>? onFullScreenCloseEvent;

    event Action<FullScreenEventType, bool>? onFullScreenEvent;

    void PlayFullScreen(Action<bool>? callback);

    /// <param name="args">Says where in the game the ad was asked for.</param>
    void PlayFullScreen(Action<bool>? callback, string args);

    bool FullScreenIsAvaliable();

    void AddListener(Action<FullScreenEventType, bool> listener);

    void RemoveListener(Action<FullScreenEventType, bool> listener);
}

public enum FullScreenEventType
{
    OnFullScreenLoaded,
    OnFullScreenPlay,
    OnFullScreenClose,
}
