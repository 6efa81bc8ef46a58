using System.Globalization;

namespace Glimora.Playtest;

/// <summary>Plays ladder levels one after another, from wherever the makeover scene opens to the result.</summary>
public sealed class LadderPlayer(Player player)
{
    private static UIManager Hub => UIManager.instance;

    /// <summary>Levels left so far, which varies the mini-games picked.</summary>
    private int left;

    /// <summary>The level's number that the screen showed at the last level played, and the mini-games played since.</summary>
    private (int Number, int MiniGames)? shownLast;

    /// <summary>
    /// The caption counts the mini-games among the levels, so the ladder's first level here has to show its own number,
    /// and each after it one more than the one before, and one more for a mini-game between.
    /// </summary>
    public void PlayLevel(int level)
    {
        Enter($"{level}");
        var (shown, expected) = (LevelShown(player), shownLast is { } last ? last.Number + 1 + last.MiniGames : level);
        Player.Expect(shown == expected, $"level {level} to show as level {expected}, but the screen shows level {shown}");
        shownLast = (expected, 0);
        new MakeoverPlayer(player, $"{level}").PlayToResult();
    }

    /// <summary>The number at the end of the level's caption at the top of the screen; none where it shows no number.</summary>
    public static int? LevelShown(Player player) =>
        player.See("TopBar/Level").Need<Text>().Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [.., var last] &&
        int.TryParse(last, NumberStyles.None, CultureInfo.InvariantCulture, out var level) ? level : null;

    /// <summary>Gets past the start screen and the occasion card, if the scene opens on them.</summary>
    public void Enter(string name)
    {
        player.See<UIManager>();
        player.Wait(0.6f);
        if (Hub.startUI.Object.IsLive)
        {
            player.Shot($"{name}-start");
            player.Tap(Hub.startUI.Object.Find("Play")!);
        }
        if (Hub.startUI.AmbienceUI.IsLive)
        {
            player.Wait(0.6f);
            player.Shot($"{name}-occasion");
            player.Tap(Hub.startUI.AmbienceUI.Find("Panel/Go")!);
        }
        player.WaitFor("the level to start", () => Hub.gameUI.Object.IsLive);
    }

    /// <summary>
    /// Leaves the result, through the mini-game if one is offered. The next level of the same face has to open on the face
    /// as this one ended, which its result shows.
    /// </summary>
    public void GoOn()
    {
        left++;
        if (Hub.miniGameBtn.IsLive)
        {
            player.PlayOfferedMiniGame(left);
            shownLast = shownLast is { } last ? last with { MiniGames = last.MiniGames + 1 } : null;
            return;
        }

        // The last level of a face shows the face's score.
        if (!Hub.resultScoreObj.IsLive)
        {
            FaceLook.Leave(player);
        }
        var loads = Scenes.LoadCount;
        player.Tap("Onward/Next");
        player.WaitFor("the next scene", () => Scenes.LoadCount > loads);
    }
}
