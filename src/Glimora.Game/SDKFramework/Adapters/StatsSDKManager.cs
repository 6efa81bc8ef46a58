/*
 * Forwards the game's events to the analytics service, mostly one call for one call. Initial
 * creates the service object, so it has to come before any event. OpenPage adds the only state,
 * the name of the open page, and uses it to close one page before it opens the next.
 */
using System.Globalization;

namespace Glimora.Game;

/// <summary>Hands the game's analytics to the analytics service, which counts one page as open at a time.</summary>
public sealed class StatsSDKManager : Component, IAnalysticManager
{
    private AnalyticsSdk sdk = null!;
    private string curActivePage = "";

    public SDKUnitInfo? sdkInfo { get; set; }

    public void Initial(SDKUnitInfo info)
    {
        sdkInfo = info;
        sdk = new AnalyticsSdk(SDKData.Settings.analyticsAppKey, SDKData.Channel);
    }

    public void OpenPage(string pageName)
    {
        // Opening the current page again is ignored, so it is not counted twice.
        if (pageName == curActivePage)
        {
            return;
        }
        Log.Info($"结束：{curActivePage}  开始:{pageName}");
        // Nothing is open before the first page. Opening A and then B sends begin A, end A, begin
        // B.
        if (curActivePage != "")
        {
            PageEnd(curActivePage);
        }
        curActivePage = pageName;
        PageBegin(pageName);
    }

    /// <summary>
    /// Goes straight to the service and leaves curActivePage alone, as PageEnd does, so OpenPage
    /// does not know of pages begun here.
    /// </summary>
    public void PageBegin(string name) => sdk.PageBegin(name);

    public void PageEnd(string name) => sdk.PageEnd(name);

    /// <summary>
    /// The service takes the channel before the currency.
    /// </summary>
    public void Payment(double cash, double currency, int channel) => sdk.Pay(cash, channel, currency);

    public void Payment(double cash, string productID, int amount, double price, int channel) => sdk.Pay(cash, channel, productID, amount, price);

    public void BuyItem(string itemName, int number, double price) => sdk.Buy(itemName, number, price);

    public void UseItem(string itemName, int number, double price) => sdk.Use(itemName, number, price);

    public void BonusCount(int currency, int source) => sdk.Bonus(currency, source);

    public void PlayerLevel(int level) => sdk.SetUserLevel(level);

    public void StartLevel(string levelName) => sdk.StartLevel(levelName);

    public void FinishLevel(string levelName) => sdk.FinishLevel(levelName);

    public void FailLevel(string levelName) => sdk.FailLevel(levelName);

    public void EventCount(string eventID) => sdk.Event(eventID);

    public void EventCount(string eventID, string label) => sdk.Event(eventID, label);

    /// <summary>
    /// Values become text in the invariant culture, so 1.5 is sent as "1.5" whatever the device's
    /// language, and null as an empty text.
    /// </summary>
    public void EventCount(string eventID, Dictionary<string, object> eventValues) =>
        sdk.Event(eventID, eventValues.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""));
}
