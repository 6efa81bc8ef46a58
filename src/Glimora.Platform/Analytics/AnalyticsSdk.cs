/*
 * Turns each game event into a record of time, kind and data, and appends it to a file of JSON
 * lines. The public methods only choose the kind and the shape of the data; Record adds the time,
 * and EventFile serializes, writes and trims. Creating the object already writes a "start" record.
 */
namespace Glimora.Platform;

/// <summary>Stands in for an analytics service. Events go to a file in the data folder and nowhere else.</summary>
public sealed class AnalyticsSdk
{
    public const string FileName = "analytics.jsonl";
    public const string RegisterEvent = "user_register";

    /// <summary>
    /// The path is fixed here, before the constructor's body records through it, so a later change
    /// of Host.DataFolder does not move the file.
    /// </summary>
    private readonly EventFile file = new(Path.Combine(Host.DataFolder, FileName));

    public AnalyticsSdk(string appKey, string channel) => Record("start", new { appKey, channel });

    public void Event(string id) => Record("event", new { id });

    public void Event(string id, string label) => Record("event", new { id, label });

    public void Event(string id, Dictionary<string, string> values) => Record("event", new { id, values });

    public void PageBegin(string page) => Record("pageBegin", new { page });

    public void PageEnd(string page) => Record("pageEnd", new { page });

    public void SetUserLevel(int level) => Record("userLevel", new { level });

    public void StartLevel(string level) => Record("startLevel", new { level });

    public void FinishLevel(string level) => Record("finishLevel", new { level });

    public void FailLevel(string level) => Record("failLevel", new { level });

    public void Pay(double cash, int source, double coins) => Record("pay", new { cash, source, coins });

    /// <summary>
    /// Shares the kind "pay" with the overload above; only the fields in data tell the two apart.
    /// </summary>
    public void Pay(double cash, int source, string item, int amount, double price) => Record("pay", new { cash, source, item, amount, price });

    public void Buy(string item, int amount, double price) => Record("buy", new { item, amount, price });

    public void Use(string item, int amount, double price) => Record("use", new { item, amount, price });

    public void Bonus(double coins, int source) => Record("bonus", new { coins, source });

    /// <summary>
    /// The "s" format sorts as text but holds whole seconds and no offset.
    /// </summary>
    private void Record(string kind, object data) => file.Append(new { time = Clock.Now.ToString("s"), kind, data });
}
