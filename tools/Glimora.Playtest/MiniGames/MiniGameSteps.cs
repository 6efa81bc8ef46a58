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
        player.WaitFor($"the win of {level.Object}", () => level.IsWon);
    }

    /// <summary>Waits until the result offers its way on, closing an interstitial if one comes.</summary>
    public static void SeeMiniGameResult(this Player player)
    {
        player.WaitFor("the result", () => SpecialUI.instance.resultUI.IsLive);
        player.CloseInterstitial();
        player.WaitFor("the result's way on", () => SpecialUI.instance.ResultNextObj.IsLive);
        player.Wait(0.4f);
    }

    public static void LeaveMiniGameResult(this Player player)
    {
        player.Tap("Onward/Next");
        player.WaitFor("the makeover scene", () => Scenes.Index == SceneIndex.Makeover);
    }

    /// <summary>From the result of a face's last level: picks a mini-game, wins it, and arrives at the next face.</summary>
    /// <param name="choice">Which card to pick; it counts round the cards that are offered.</param>
    /// <returns>The variant that was played.</returns>
    public static string PlayOfferedMiniGame(this Player player, int choice = 0)
    {
        player.Tap(UIManager.instance.miniGameBtn);
        var cards = player.See<SelectSpecial>().ItemInfo.FindAll(item => item.ground.Object.IsLive);
        var card = cards[choice % cards.Count];
        player.Wait(0.6f);
        player.Shot($"{card.levelName}-offered");
        player.Tap(card.ground.Object);
        player.Shot($"{card.levelName}-picked");

        player.WinMiniGame(player.SeeMiniGame());
        player.SeeMiniGameResult();
        player.Shot($"{card.levelName}-result");
        player.LeaveMiniGameResult();
        return card.levelName;
    }
}
