namespace Glimora.Playtest;

/// <summary>The way into, through and out of a mini-game.</summary>
public static class MiniGameSteps
{
    /// <summary>Starts the game from a save that was left inside this variant.</summary>
    public static SpecialLevelBase ResumeMiniGame(this Player player, string variant)
    {
        player.Prepare(save =>
        {
            save.SetInt(SDKBinding.PolicyKey, 1);
            save.SetInt("SpecialIsUnFinished", 1);
            save.SetString("SpeclalLevelName", variant);
        });
        player.Start();
        return player.SeeMiniGame();
    }

    /// <summary>Waits until a level is open and has had its picture taken.</summary>
    public static SpecialLevelBase SeeMiniGame(this Player player)
    {
        var level = player.See<SpecialLevelBase>();
        player.Wait(1.2f);
        return level;
    }

    public static void WinMiniGame(this Player player, SpecialLevelBase level)
    {
        MiniGamePlayer.For(level.Object).Win(player);
        player.WaitFor($"the win of {level.Object}", player.SeesAWin);
    }

    /// <summary>Whether the fanfare of a win or the result that follows it shows.</summary>
    public static bool SeesAWin(this Player player) => Scenes.Index == SceneIndex.MiniGame && (Scenes.Find("Screens/Victory") != null || Scenes.Find("Screens/Result") != null);

    /// <summary>Waits until the result offers its way on, closing an interstitial if one comes.</summary>
    public static void SeeMiniGameResult(this Player player)
    {
        player.WaitFor("the result", () => Scenes.Find("Screens/Result") != null);
        player.CloseInterstitial();
        player.WaitFor("the result's way on", () => Scenes.Find("Payout/Onward") != null);
        player.Wait(0.4f);
    }

    public static void LeaveMiniGameResult(this Player player)
    {
        player.Tap("Onward/Next");
        player.WaitFor("the makeover scene", () => Scenes.Index == SceneIndex.Makeover);
    }

    /// <summary>From the result of a face's last level: picks a mini-game, wins it, and arrives at the next face.</summary>
    /// <param name="choice">Which card to pick; it counts round the cards that are offered.</param>
    /// <returns>The caption of the card that was picked.</returns>
    public static string PlayOfferedMiniGame(this Player player, int choice = 0)
    {
        player.Tap("Payout/MiniGame");
        player.See("Selection/Room/Sheet/Cards");
        player.Wait(0.6f);
        var cards = player.OfferedMiniGames();
        var card = cards[choice % cards.Count];
        var name = card.Find("Caption")!.Need<Text>().Value;
        player.Shot($"{name}-offered");
        player.Tap(card);
        player.Shot($"{name}-picked");

        player.WinMiniGame(player.SeeMiniGame());
        player.SeeMiniGameResult();
        player.Shot($"{name}-result");
        player.LeaveMiniGameResult();
        return name;
    }

    /// <summary>The cards of the mini-games on offer, from the left.</summary>
    public static List<SceneObject> OfferedMiniGames(this Player player) =>
        [.. player.See("Selection/Room/Sheet/Cards").Children.Where(card => card.IsLive)];
}
