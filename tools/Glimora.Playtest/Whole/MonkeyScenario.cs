/*
 * Runs each seed in a game of its own, with its own data folder and its own failing server, and
 * fails at the end if any seed did. For one seed it writes a random save, starts the game, lets
 * the monkey loose and then hands the same running game to the rescuer. The player passed in only
 * supplies the options.
 */
namespace Glimora.Playtest;

/// <summary>
/// Five minutes of nonsense from a save anywhere in the game, against a server that fails at random. Then an ordinary
/// player takes over, and has to be able to finish the level. "monkey:N" plays N seeds, counting up from the one given.
/// </summary>
public sealed class MonkeyScenario : Scenario
{
    private static readonly TimeSpan Nonsense = TimeSpan.FromMinutes(5);

    public override string Name => "monkey";

    public override IEnumerable<string> Checks => [$"{Name}:3", $"{Name}:3 --seed 4"];

    public override void Play(Player player, string argument)
    {
        // No argument means one seed. "3" with seed 4 plays 4, 5 and 6.
        var seeds = Enumerable.Range(player.Options.Seed, argument == "" ? 1 : int.Parse(argument));
        // The list makes every seed run before the check, so one failure does not hide the others.
        var failed = seeds.Where(seed => !Survives(player.Options with { Seed = seed })).ToList();
        Player.Expect(failed.Count == 0, $"every seed to pass, but these failed: {string.Join(' ', failed)}");
    }

    private static bool Survives(PlayOptions options)
    {
        // The save and the monkey share these dice, so one more roll in either changes all that
        // follows for the seed.
        var dice = new Dice(options.Seed);
        using var player = new Player(options);
        // Made after the player, whose folder it uses, and therefore disposed before it.
        using var server = new UnreliableServer(Path.Combine(player.DataFolder, "server"), options.Seed);
        player.Server = server.Address;
        try
        {
            player.Prepare(save => SaveAnywhere(save, dice));
            var (monkey, rescuer) = (new Monkey(player, dice), new Rescuer(player));
            player.Play($"monkey {options.Seed}", () =>
            {
                player.Start();
                monkey.PlayFor(Nonsense);
                player.Shot($"monkey-{options.Seed}");
                rescuer.FinishLevel();
                Player.Expect(!Displayed.ShowsADebt(), "the balance never to be negative");
            });
            Console.WriteLine($"  {monkey.Restarts} restarts, {server.Spoiled} of {server.Requests} connections spoiled, "
                + $"mini-games won in the rescue: {rescuer.MiniGamesWon}, ended in level {LadderPlayer.LevelShown(player)}");
            return true;
        }
        catch (Exception error)
        {
            // Any error counts as a failed seed and is reported here, so that the next seed still
            // gets its turn.
            Console.WriteLine($"monkey {options.Seed} FAILED in level {LevelShownIfAny(player)}: {error}");
            player.ShotOfFailure($"monkey-{options.Seed}-failed");
            return false;
        }
    }

    private static string LevelShownIfAny(Player player)
    {
        // The failure may have come on a screen without a level, and the report must not fail over
        // that.
        try
        {
            return $"{LadderPlayer.LevelShown(player)}";
        }
        catch (Exception error) when (error is InvalidOperationException or PlaytestFailure)
        {
            return "none shown";
        }
    }

    private static void SaveAnywhere(PreferenceStore save, Dice dice)
    {
        // Picked from the ladder itself, so the save names a level that exists.
        var level = dice.Pick(Assets.Template("Scenes/Makeover")!.Inspect().GetBelow<LevelManager>()!._LevelInfo).levelId;
        save.SetInt("LevelId", level);
        save.SetInt("EventLevelId", level + dice.Pick([0, 70]));
        save.SetFloat("CoinFloat", dice.Pick([0, 160, 5000]));
        // About one save in five also has a mini-game left unfinished, named after one of the
        // files directly in SpecialLevel.
        if (dice.Next(0, 5) == 0)
        {
            save.SetInt("SpecialIsUnFinished", 1);
            save.SetString("SpeclalLevelName", Path.GetFileName(dice.Pick(Assets.Content.Paths(".yaml").Where(path => Path.GetDirectoryName(path) == "SpecialLevel").ToList())));
        }
    }
}
