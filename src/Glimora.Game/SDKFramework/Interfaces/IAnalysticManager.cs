/*
 * Receives the game's analytics events. SDKBinding starts the adapters through ISDKAdapter and
 * passes a report to all those registered, so the methods return nothing.
 */
namespace Glimora.Game;

/// <summary>An adapter for analytics.</summary>
public interface IAnalysticManager : ISDKAdapter
{
    /// <summary>
    /// SDKBinding offers currency as an int, which widens to double on this call.
    /// </summary>
    void Payment(double cash, double currency, int channel);

    void Payment(double cash, string productID, int amount, double price, int channel);

    void BuyItem(string itemName, int number, double price);

    void UseItem(string itemName, int number, double price);

    void BonusCount(int currency, int source);

    void PlayerLevel(int level);

    void StartLevel(string levelName);

    void FinishLevel(string levelName);

    void FailLevel(string levelName);

    void OpenPage(string pageName);

    void EventCount(string eventID);

    void EventCount(string eventID, string label);

    void EventCount(string eventID, Dictionary<string, object> eventValues);
}
