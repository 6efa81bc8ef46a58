/*
 * Sends the game's events to all registered analytics adapters. The Analystic_ methods wrap their
 * arguments in a call that Report makes on one adapter after another. Their answer says whether
 * there was an adapter to tell, not whether an event was delivered. checkNewUser adds a stored
 * first day, through which the registration event is reported once.
 */
namespace Glimora.Game;

public sealed partial class SDKBinding
{
    private const string FirstDayKey = "QVNewUser";

    public bool Analystic_Payment(double cash, int currency, int channel) => Report(to => to.Payment(cash, currency, channel));

    public bool Analystic_Payment(double cash, string productID, int amount, double price, int channel) =>
        Report(to => to.Payment(cash, productID, amount, price, channel));

    public bool Analystic_BuyItem(string itemName, int number, double price) => Report(to => to.BuyItem(itemName, number, price));

    public bool Analystic_UseItem(string itemName, int number, double price) => Report(to => to.UseItem(itemName, number, price));

    public bool Analystic_BonusCount(int currency, int source) => Report(to => to.BonusCount(currency, source));

    public bool Analystic_PlayerLevel(int level) => Report(to => to.PlayerLevel(level));

    public bool Analystic_StartLevel(string levelName) => Report(to => to.StartLevel(levelName));

    public bool Analystic_FinishLevel(string levelName) => Report(to => to.FinishLevel(levelName));

    public bool Analystic_FailLevel(string levelName) => Report(to => to.FailLevel(levelName));

    public bool Analystic_OpenPage(string pageName) => Report(to => to.OpenPage(pageName));

    public bool Analystic_EventCount(string eventID) => Report(to => to.EventCount(eventID));

    public bool Analystic_EventCount(string eventID, string label) => Report(to => to.EventCount(eventID, label));

    public bool Analystic_EventCount(string eventID, Dictionary<string, object> eventValues) => Report(to => to.EventCount(eventID, eventValues));

    /// <summary>Whether today is the first day of play. The very first call reports the new player.</summary>
    public bool checkNewUser()
    {
        // Read once, so that storing and comparing use the same day even if midnight passes in
        // between.
        var today = Clock.Now.ToString("yyyyMMdd");
        if (Preferences.GetString(FirstDayKey) == "")
        {
            // The day is stored before the event goes out and whether or not an adapter takes it,
            // so later calls don't report the player again.
            Preferences.SetString(FirstDayKey, today);
            Analystic_EventCount(AnalyticsSdk.RegisterEvent);
        }
        // A player who first called on day 1 gets true for the rest of that day and false from day
        // 2 on.
        return Preferences.GetString(FirstDayKey) == today;
    }

    /// <summary>
    /// Adapters are called in the order in which they were registered. With none, the loop does
    /// nothing and the answer is false.
    /// </summary>
    private bool Report(Action<IAnalysticManager> call)
    {
        foreach (var analytics in analysticSDKDic.Values)
        {
            call(analytics);
        }
        return analysticSDKDic.Count > 0;
    }
}
