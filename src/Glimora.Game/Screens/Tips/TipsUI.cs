/*
 * Lets code anywhere raise a popup through two static events, without a reference to the scene.
 * OnCreated connects them to the methods here, which pick the popup and its text and hand both to
 * TipBase.
 */
namespace Glimora.Game;

public enum TipsType
{
    PurchaseSuccessful,
    PurchaseFailed,
}

/// <summary>The small popups of a scene, reached through its events.</summary>
public sealed class TipsUI : Component
{
    public static Action<TipsType>? OnShowTips;
    public static Action<string, string>? OnTipsText;

    public TipBase textUI = null!;
    public TipBase buySucc = null!;
    public TipBase butFail = null!;

    public static bool IsChinese() => Host.Language is "ChineseSimplified" or "ChineseTraditional" or "Chinese";

    public void ShowTipsByType(TipsType type)
    {
        // The type picks the popup and the language picks the text passed to XLocalization.
        switch (type, IsChinese())
        {
            case (TipsType.PurchaseSuccessful, true):
                buySucc.OnInitialized(XLocalization.Get("恭喜!"), XLocalization.Get("支付成功!"));
                break;
            case (TipsType.PurchaseSuccessful, false):
                buySucc.OnInitialized(XLocalization.Get("Great!"), XLocalization.Get("Purchase successful!"));
                break;
            case (TipsType.PurchaseFailed, true):
                butFail.OnInitialized(XLocalization.Get("提示"), XLocalization.Get("余额不足"));
                break;
            case (TipsType.PurchaseFailed, false):
                butFail.OnInitialized(XLocalization.Get("Tips"), XLocalization.Get("Sorry, your credit is running low"));
                break;
            default:
                Log.Error($"??{type}");
                break;
        }
    }

    /// <summary>
    /// Only "" is replaced: ("", "") shows the localized "Tips" over "...".
    /// </summary>
    public void ShowTipsText(string title, string info) =>
        textUI.OnInitialized(title == "" ? XLocalization.Get("Tips") : title, info == "" ? "..." : info);

    protected override void OnCreated()
    {
        OnTipsText = ShowTipsText;
        OnShowTips += ShowTipsByType;
    }

    protected override void OnDestroyed()
    {
        // Static events outlive the scene, so a handler left here would reach a destroyed popup.
        // Removing one that has already been replaced does nothing, so a newer TipsUI keeps its
        // own.
        OnTipsText -= ShowTipsText;
        OnShowTips -= ShowTipsByType;
    }
}
