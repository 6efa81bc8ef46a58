/*
 * Builds a list of named plays from the game's own level data, adds three special routes, and runs
 * those whose name begins with the argument. Each play reinstalls first, so none depends on
 * another's save. What they do share is the record of looks, by which PlayLevel notices two levels
 * that show the same pictures. The moves themselves come from the MiniGamePlayer that knows the
 * open level, and MiniGameSteps leads in and out.
 */
namespace Glimora.Playtest;

/// <summary>
/// Every level of every variant, and the other ways in and out, each from a save of its own on a fresh install.
/// "minigames:Name" plays only the lines that begin so.
/// </summary>
public sealed class MiniGamesScenario : Scenario
{
    public override string Name => "minigames";

    public override void Play(Player player, string argument)
    {
        // An empty argument matches all names. ToList runs the whole of Things, with its empty
        // start, before the first play begins.
        var things = Things(player).Where(thing => thing.Name.StartsWith(argument, StringComparison.Ordinal)).ToList();
        // A mistyped name must fail instead of passing with nothing played.
        Player.Expect(things.Count > 0, $"something called {argument}");
        foreach (var (name, play) in things)
        {
            player.Play(name, play);
        }
    }

    /// <summary>
    /// Only names and actions are made here; a level is opened when its action runs.
    /// </summary>
    private static IEnumerable<(string Name, Action Play)> Things(Player player)
    {
        player.StartEmpty();
        Dictionary<string, string> looks = [];
        // A variant listed more than once is played once.
        foreach (var variant in Assets.Data<SpecialLevelDeploy>(SpecialLevelManager.PATH_LevelDeploy)!.Variants.DistinctBy(variant => variant.name))
        {
            var series = variant.specialLevelBase!.Inspect().Get<LevelSeries>();
            // A game without a LevelSeries counts as one level. A LevelCount of 3 gives the
            // numbers 1, 2 and 3.
            foreach (var number in Enumerable.Range(1, series?.LevelCount ?? 1))
            {
                yield return ($"{variant.name} {number}", () => PlayLevel(player, variant.name, series?.LevelKey, number, looks));
            }
        }
        yield return ("pick", () => PickAfterLastLevel(player));
        yield return ("resume", () => QuitAndResume(player));
        yield return ("skip", () => SkipAndDouble(player));
    }

    /// <param name="levelKey">Where a game of several levels keeps its number; the save begins at the level to play.</param>
    /// <param name="looks">What each level played so far showed, by which it is told from the others of its game.</param>
    private static void PlayLevel(Player player, string variant, string? levelKey, int number, Dictionary<string, string> looks)
    {
        // Must come before the save is prepared, as it begins a fresh install.
        player.Reinstall();
        if (levelKey != null)
        {
            // Has to precede ResumeMiniGame, which starts the game and thereby reads the save.
            player.Prepare(save => save.SetInt(levelKey, number));
        }
        var level = player.ResumeMiniGame(variant);
        var look = LookOf(level.Object);
        // The first level with a look claims it. If level 2 shows what level 1 did, the record
        // names level 1 and the check fails, as it would if the saved number were ignored. The
        // same level may claim its look again.
        Player.Expect(looks.TryAdd(look, $"{variant} {number}") || looks[look] == $"{variant} {number}", $"level {number} of {variant} to look unlike {looks.GetValueOrDefault(look)}");
        player.Shot($"{variant}-{number}-start");

        MiniGamePlayer.For(level.Object).TryWrong(player);
        player.Wait(1);
        // Without this, a win caused by the wrong attempt would pass for the win that follows.
        Player.Expect(!player.SeesAWin(), "a wrong attempt not to win");

        player.WinMiniGame(level);
        player.Wait(0.3f);
        player.Shot($"{variant}-{number}-won");
        player.SeeMiniGameResult();
        player.Shot($"{variant}-{number}-result");
        player.LeaveMiniGameResult();
    }

    private static void PickAfterLastLevel(Player player)
    {
        PlayLastLevelOfFirstFace(player);
        // Read while the result is open, to compare with the level shown after the mini-game.
        var level = LadderPlayer.LevelShown(player);
        player.PlayOfferedMiniGame();
        player.Wait(1);
        // If the top bar shows no level, the comparison with null is false and the check fails.
        Player.Expect(LadderPlayer.LevelShown(player) > level && Scenes.Find("Start/Play") != null, $"the next face's start screen after level {level}, but the top bar shows {LadderPlayer.LevelShown(player)}");
    }

    private static void QuitAndResume(Player player)
    {
        PlayLastLevelOfFirstFace(player);
        player.Tap("Payout/MiniGame");
        player.See("Selection/Room/Sheet/Cards");
        player.Wait(0.6f);
        // Takes the second card, so at least two must be offered.
        player.Tap(player.OfferedMiniGames()[1]);
        player.SeeMiniGame();
        var left = WhereItStands(player);

        // Starts again with the save untouched, so the game itself must have noted the open
        // mini-game.
        player.Start();
        var level = player.SeeMiniGame();
        Player.Expect(WhereItStands(player) == left, $"to be back in {left}");
        player.WinMiniGame(level);
        player.SeeMiniGameResult();
        player.LeaveMiniGameResult();

        // Once won and left, the mini-game must not be resumed: this start has to reach the
        // makeover's UIManager.
        player.Start();
        player.See<UIManager>();
    }

    /// <summary>What the screen says of the mini-game that is open: its instruction and the level in the top bar.</summary>
    private static (string Instruction, int? Level) WhereItStands(Player player) =>
        (player.See("Game/Instruction/Line").Need<Text>().Value, LadderPlayer.LevelShown(player));

    private static void SkipAndDouble(Player player)
    {
        player.Reinstall();
        player.ResumeMiniGame("PlaceKitten");
        // Taken before the skip, so the final sum covers all that the result pays.
        var coins = player.CoinsShown();
        player.WatchVideo(player.See("Game/Skip"));
        player.SeeMiniGameResult();
        player.Shot("skipped");
        // Read before the second video, while the plain reward is on show.
        var reward = player.RewardShown();

        player.WatchVideo(player.See("Payout/Double"));
        player.See<UIManager>();
        Player.Expect(reward is >= 300 and < 400, $"a reward of 300 to 399, but it was {reward}");
        // The whole gain is three rewards: with 100 coins and a reward of 350, 1150 must show.
        player.ExpectCoinsShown(coins + 3 * reward, $"three times the reward of {reward}");
    }

    /// <summary>The pictures that a level shows, each by a few of its texels.</summary>
    private static string LookOf(SceneObject level) => string.Join(' ', level.AllBelow<SpriteRenderer>().Where(picture => picture.Object.IsLive).Select(picture => picture.Sprite)
        .Concat(level.AllBelow<Image>().Where(picture => picture.Object.IsLive).Select(picture => picture.Sprite))
        .OfType<Sprite>().Select(sprite => Displayed.Fingerprint(sprite.Texture)).Order(StringComparer.Ordinal));

    /// <returns>The level's id.</returns>
    private static int PlayLastLevelOfFirstFace(Player player)
    {
        // The level comes from the template's first row marked isFinally, so it follows the game's
        // data.
        var level = Assets.Template("Scenes/Makeover")!.Inspect().GetBelow<LevelManager>()!._LevelInfo.First(row => row.isFinally).levelId;
        player.Reinstall();
        player.Prepare(save =>
        {
            // The policy is marked as accepted because this start, unlike OpenStartScreen, has no
            // step to accept it.
            save.SetInt(SDKBinding.PolicyKey, 1);
            save.SetInt("LevelId", level);
        });
        player.Start();
        // Ends on the result that offers Payout/MiniGame, where both callers go on.
        new LadderPlayer(player).PlayLevel(level);
        return level;
    }
}
