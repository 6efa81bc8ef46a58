/*
 * Goes up the whole ladder on one save and checks at the end that it starts over at level 1. The
 * steps shown on first entering level 1 are remembered and compared with those shown after the
 * last level. Every seventh level is first begun, abandoned and followed by a restart, which must
 * keep the coins and the level, and is then played in full.
 */
namespace Glimora.Playtest;

/// <summary>One save, from the very first start through every level and mini-game until the ladder wraps, with restarts on the way.</summary>
public sealed class JourneyScenario : Scenario
{
    private const int LevelsBetweenRestarts = 7;

    public override string Name => "journey";

    public override IEnumerable<string> Checks => [Name, $"{Name} --screen 1125x2436 --seed 2", $"{Name} --screen 1536x2048 --seed 3"];

    public override void Play(Player player, string argument)
    {
        player.Start();
        player.AcceptPolicy();
        var ladder = new LadderPlayer(player);
        // Read from the scene's template, so the number of levels is known before the makeover
        // scene has been entered.
        var ladderLevels = Assets.Template("Scenes/Makeover")!.Inspect().GetBelow<LevelManager>()!._LevelInfo;
        var firstSteps = "";
        for (var level = 1; level <= ladderLevels.Count; level++)
        {
            player.Play($"level {level}", () =>
            {
                if (level == 1)
                {
                    ladder.Enter("1");
                    firstSteps = player.StepsShown();
                }
                // True for levels 7, 14, 21 and so on. A step is started first, so the restart
                // falls in the middle of a level.
                if (level % LevelsBetweenRestarts == 0)
                {
                    ladder.Enter($"{level}");
                    new MakeoverPlayer(player, $"{level}-abandoned").StartStep();
                    Restart(player);
                }
                ladder.PlayLevel(level);
                ladder.GoOn();
            });
        }

        player.See("Start/Play");
        player.Wait(0.8f);
        // The album is browsed with the number of levels marked isFinally, not with the number of
        // all levels.
        player.BrowseAlbum(ladderLevels.Count(level => level.isFinally));
        ladder.Enter("wrap");
        Player.Expect(LadderPlayer.LevelShown(player) == 1 && player.StepsShown() == firstSteps,
            $"the ladder to start over after its last level with the steps {firstSteps}, but level {LadderPlayer.LevelShown(player)} shows {player.StepsShown()}");
        Console.WriteLine("journey ok");
    }

    private static void Restart(Player player)
    {
        // Taken before the start, as a pair, so that one comparison covers both values.
        var before = (player.CoinsShown(), LadderPlayer.LevelShown(player));
        player.Start();
        player.See("TopBar/Level");
        player.Wait(0.8f);
        var after = (player.CoinsShown(), LadderPlayer.LevelShown(player));
        Player.Expect(after == before, $"a restart to keep the coins and the level, {before}, but found {after}");
    }
}
