/*
 * Computes upgrade costs and stepped values from a level, and turns a count of seconds into a
 * short clock text. The methods are static and keep no state; those that return or make sellers
 * pass straight on to TestSDK.
 */
using System.Globalization;

namespace Glimora.Game;

// The formulas of a coin-shop economy. No screen uses them.
public sealed partial class NumberManager
{
    private const string SampleSeller = "柜台1/柜台2/经理";
    private const int SamplePrice = 60;

    /// <summary>Seconds within a day, as in "1h:0m:5s".</summary>
    public static string formatDateTime(string secondTime)
    {
        if (secondTime == "")
        {
            return "";
        }
        // Text that is not a whole number throws here. Hours below is what remains after whole
        // days, so 90000 seconds (25 hours) becomes "1h:0m:0s".
        var time = TimeSpan.FromSeconds(long.Parse(secondTime, CultureInfo.InvariantCulture));
        var hours = time.Hours >= 1 ? $"{time.Hours}h:" : "";
        var minutes = time.Hours >= 1 || time.Minutes >= 1 ? $"{time.Minutes}m:" : "";
        var text = $"{hours}{minutes}{time.Seconds}s";
        Log.Error($"Time:{secondTime}");
        Log.Error($"转换Time:{text}");
        return text;
    }

    /// <summary>
    /// The level is a float, so the exponent keeps its fraction: level 0 costs 3 and level 57 costs
    /// 3 * 28 = 84.
    /// </summary>
    public static float BaseCostUpgrade(float lv) => 3 * MathF.Pow(28, lv / 57);

    public static float costUpgrade(int lv) => BaseCostUpgrade(lv);

    public static float costUpgradeSecurity(float lv) => 200 * MathF.Pow(10, lv / 30);

    /// <summary>
    /// Ids 0 and 3 grow exponentially, 1 steps down to the limit and 2 steps up to it. For id 1
    /// with bottom 10, Power 5, Coefficient 2 and limit 3, level 11 gives 10 - 2 * 2 = 6, and level
    /// 21 would give 2 but is held at 3.
    /// </summary>
    public static float Formula(int id, int lv, float bottom, float Power, float Coefficient, float limit) => id switch
    {
        0 or 3 => MathF.Pow(bottom, lv / Power) * Coefficient,
        1 => MathF.Max(limit, bottom - MathF.Floor((lv - 1) / Power) * Coefficient),
        2 => MathF.Min(limit, bottom + MathF.Floor((lv - 1) / Power) * Coefficient),
        _ => 0,
    };

    // The sellers' price ladder is the one that the debug panel experiments with.
    public static CoffeeSeller ResultCoffee(string name, int Coefficient, bool isAdd) => TestSDK.ResultCoffee(name, Coefficient, isAdd);

    /// <summary>
    /// The cast drops the fraction, so 1.9 is passed on as 1.
    /// </summary>
    public static CoffeeSeller? ResultCoffee2(int level, float Coefficient) => TestSDK.ResultCoffee2(level, (int)Coefficient);

    public static CoffeeSeller result(bool isAdd) => ResultCoffee(SampleSeller, SamplePrice, isAdd);

    public static void madecoffee() => TestSDK.madecoffee();
}
