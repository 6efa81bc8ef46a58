/*
 * Works out what a seller costs at each level of a curve that steepens in tiers. Seller computes
 * one point from a level, its price and the coefficient. ResultCoffee keeps its place on the curve
 * in preferences, while ResultCoffee2 replays the curve from level 1 in memory. madecoffee resets
 * the stored place and walks all 749 levels.
 */
namespace Glimora.Game;

// Price-curve experiments. They only write to the log and to their own preference keys.
public sealed partial class TestSDK
{
    private const int LastLevel = 749;

    /// <summary>
    /// Returns the stored level as it was before any advance; with isAdd false, nothing is written.
    /// </summary>
    public static CoffeeSeller ResultCoffee(string name, int Coefficient, bool isAdd)
    {
        var seller = Seller(Preferences.GetInt(name + "_level", 1), Preferences.GetFloat(name + "_price", Coefficient), Coefficient);
        if (isAdd)
        {
            // The curve outgrows a whole-number preference long before the last level.
            Preferences.SetFloat(name + "_price", (float)Math.Floor(seller.pAdd + seller.price));
            Preferences.SetInt(name + "_level", seller.lv + 1);
        }
        return seller;
    }

    /// <summary>
    /// Prices build on one another, so level 300 takes 300 passes. A level outside 1 to 749 runs
    /// through the whole curve and gives null.
    /// </summary>
    public static CoffeeSeller? ResultCoffee2(int level, int Coefficient)
    {
        double price = Coefficient;
        for (var lv = 1; lv <= LastLevel; lv++)
        {
            var seller = Seller(lv, price, Coefficient);
            Log.Info($"lv:{lv}_dlv:{Tier(lv)}_pAdd:{seller.pAdd}_price:{price}");
            if (lv == level)
            {
                return seller;
            }
            price += seller.pAdd;
        }
        return null;
    }

    public static double costUpgrade(int lv) => 3 * Math.Pow(28, lv / 57.0);

    public static void madecoffee()
    {
        const string Name = "柜台1/柜台2/经理";
        const int FirstPrice = 60;
        Preferences.SetFloat(Name + "_price", FirstPrice);
        Preferences.SetInt(Name + "_level", 1);
        for (var lv = 1; lv <= LastLevel; lv++)
        {
            var seller = ResultCoffee(Name, FirstPrice, isAdd: true);
            Log.Info($"lv:{seller.lv}_pAdd:{seller.pAdd}_price:{seller.price}_upgrade:{costUpgrade(lv)}");
        }
    }

    /// <summary>
    /// Tiers span 25 levels below 150 and 50 from there on: level 149 gives 5, 150 gives 6 and 200
    /// gives 7.
    /// </summary>
    private static int Tier(int level) => level + 1 > 150 ? (level - 150) / 50 + 6 : level / 25;

    private static CoffeeSeller Seller(int level, double price, int coefficient)
    {
        var tier = Tier(level);
        var rise = coefficient * Math.Pow(3, Math.Min(tier, 6)) * Math.Pow(5, Math.Max(tier - 6, 0));
        // Leaving a tier makes the next price 3 * (price + rise). With coefficient 60, level 24
        // costs 1440 and adds 2 * 1440 + 3 * 60 = 3060, so level 25 costs 4500.
        return new CoffeeSeller(level, Tier(level + 1) == tier ? rise : 2 * price + 3 * rise, price);
    }
}
