namespace Glimora.Platform;

/// <summary>Hears, on the main thread, what becomes of a rewarded or full-screen video.</summary>
public interface IVideoAdListener
{
    void OnError(int code, string message);

    void OnAdLoad();

    void OnAdCached();

    void OnWaterfallFillFail(string message);

    void OnViewRenderFail(int code, string message);

    void OnAdShow();

    void OnAdShowFail(int code, string message);

    void OnVideoError(int code, string message);

    void OnAdClose();

    void OnAdBarClick()
    {
    }

    void OnVideoComplete()
    {
    }

    void OnSkipped()
    {
    }

    /// <summary>Rewarded videos only.</summary>
    void OnRewardVerify(bool rewardVerify)
    {
    }

    void OnRewardVerifyFail()
    {
    }
}
