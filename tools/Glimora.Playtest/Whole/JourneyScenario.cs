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
        var levels = player.See<LevelManager>()._LevelInfo.Count;
        for (var level = 1; level <= levels; level++)
        {
            player.Play($"level {level}", () =>
            {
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

        player.See<StartUI>();
        player.Wait(0.8f);
        player.BrowseAlbum(player.See<LevelManager>()._LevelInfo.Count(level => level.isFinally));
        ladder.Enter("wrap");
        Player.Expect(GameManager.LevelId == 1, "the ladder to start over after its last level");
        Console.WriteLine("journey ok");
    }

    private static void Restart(Player player)
    {
        var before = (GameData.CoinFloat, GameData.CurrentLevel, GameManager.LevelId);
        player.Start();
        player.See<GameManager>();
        Player.Expect(before == (GameData.CoinFloat, GameData.CurrentLevel, GameManager.LevelId), "a restart to keep the coins and the level");
    }
}
