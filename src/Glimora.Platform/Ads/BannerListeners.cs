/*
 * BannerSlot reports a load through the first interface and the shown banner's life through the
 * second.
 */
namespace Glimora.Platform;

public interface IBannerLoadListener
{
    void OnError(int code, string message);

    void OnAdLoad();

    void OnWaterfallFillFail(string message);
}

public interface IBannerInteractionListener
{
    void OnAdShow(AdSource source);

    void OnAdClicked();

    void OnAdDismiss();
}
