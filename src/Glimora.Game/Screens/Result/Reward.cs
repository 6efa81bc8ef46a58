namespace Glimora.Game;

/// <summary>The coins of a result screen.</summary>
public static class Reward
{
    public const string DoublePlacement = "奖励_结算双倍奖励";

    /// <summary>A video pays this many rewards on top of the first.</summary>
    private const int VideoBonus = 2;

    /// <summary>Draws a reward below <paramref name="limit"/>, credits it and shows it beside what a video would make of it.</summary>
    public static float Pay(int least, int limit, Text line, Text totalWithVideo)
    {
        var coins = Chance.Next(least, limit);
        GameData.UpdateCoin(coins);
        line.Value = $"{XLocalization.Get("Get")} {coins}";
        totalWithVideo.Value = $"{coins * (1 + VideoBonus)}";
        return coins;
    }

    public static void PayVideoBonus(float coins)
    {
        AdPacing.NoteVideoWatched();
        GameData.UpdateCoin(coins * VideoBonus);
    }
}
