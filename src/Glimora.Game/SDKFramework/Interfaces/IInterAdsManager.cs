namespace Glimora.Game;

/// <summary>An adapter for interstitials. The callback hears of an ad that played to its end.</summary>
public interface IInterAdsManager : ISDKAdapter
{
    event Action<bool>? onInterCloseEvent;

    event Action<InterEventType, bool>? onInterEvent;

    void PlayInter(Action<bool>? callback);

    /// <param name="args">Says where in the game the ad was asked for.</param>
    void PlayInter(Action<bool>? callback, string args);

    bool InterIsAvaliable();

    void AddListener(Action<InterEventType, bool> listener);

    void RemoveListener(Action<InterEventType, bool> listener);
}

public enum InterEventType
{
    OnInterLoaded,
    OnInterPlay,
    OnInterClose,
}
