using System.Globalization;

namespace Glimora.Playtest;

/// <summary>What the screen shows of the balance, the reward and the steps, read as a person reads them, and what the speakers give. The level is read by <see cref="LadderPlayer.LevelShown"/>.</summary>
public static class Displayed
{
    /// <summary>The balance as the coin counter on the screen shows it: the top bar's, or the skin screen's or panel's over it.</summary>
    public static long CoinsShown(this Player player) => long.Parse(player.See("Coins/Amount").Need<Text>().Value, CultureInfo.InvariantCulture);

    /// <summary>Whether a coin counter that shows reads below nought. It looks without waiting, as there may be none.</summary>
    public static bool ShowsADebt() => Scenes.Find("Coins/Amount")?.Need<Text>().Value.StartsWith('-') == true;

    /// <summary>Watches the counter for a moment, which it takes to catch up, and fails unless it comes to show this balance.</summary>
    public static void ExpectCoinsShown(this Player player, long coins, string what)
    {
        for (var frames = 0; player.CoinsShown() != coins; frames++)
        {
            Player.Expect(frames < 60, $"{what}: {coins} coins, but the counter shows {player.CoinsShown()}");
            player.Step();
        }
    }

    /// <summary>The coins that the result pays, as its "Get n" reads.</summary>
    public static long RewardShown(this Player player) => NumberAtEnd(player.See("Payout/Won/Amount").Need<Text>().Value)
        ?? throw new PlaytestFailure("no reward on the result");

    /// <summary>The number that ends a text such as "LEVEL 12" or "$ 300", if it ends in one.</summary>
    public static int? NumberAtEnd(string text) =>
        int.TryParse(text[(text.TrimEnd().LastIndexOf(' ') + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The pictures on the level's strip of steps, from the first, each by a few of its texels: which steps the level holds.</summary>
    public static string StepsShown(this Player player) => string.Join(' ', player.See("Steps/Strip").AllBelow<Image>()
        .Where(image => image.Object.IsLive && image.Object.Name == "Picture" && image.Sprite != null).Select(image => Fingerprint(image.Sprite!.Texture)));

    /// <summary>A few texels of a picture, which tell it from another.</summary>
    public static string Fingerprint(Texture picture) => string.Concat(Enumerable.Range(1, 3).SelectMany(row => Enumerable.Range(1, 3).Select(column =>
        picture[column * picture.Width / 4, row * picture.Height / 4])).Select(texel => $"{texel.R:x2}{texel.G:x2}{texel.B:x2}{texel.A:x2}"));

    /// <summary>Taps an element, and tells whether any sound came of it.</summary>
    public static bool HearsATap(this Player player, string pathTail)
    {
        var heard = player.Host.SoundsHeard.Count;
        player.Tap(pathTail);
        player.Wait(0.2f);
        return player.Host.SoundsHeard.Count > heard;
    }
}
