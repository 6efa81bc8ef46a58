namespace Glimora.Playtest;

/// <summary>"minigames" plays every level of every variant; "minigames:Name" only the variants whose names begin so.</summary>
public sealed class MiniGamesScenario : Scenario
{
    public override string Name => "minigames";

    public override void Play(Player player, string argument)
    {
        player.StartEmpty();
        var variants = Assets.Data<SpecialLevelDeploy>(SpecialLevelManager.PATH_LevelDeploy)!.Variants
            .Where(variant => variant.specialLevelBase != null && variant.name.StartsWith(argument, StringComparison.Ordinal))
            .DistinctBy(variant => variant.name)
            .Select(variant => (variant.name, Levels: variant.specialLevelBase!.Inspect().Get<LevelSeries>()?.LevelCount ?? 1))
            .ToList();
        Player.Expect(variants.Count > 0, $"a variant called {argument}");
        foreach (var (name, levels) in variants)
        {
            for (var number = 1; number <= levels; number++)
            {
                player.Play($"{name} {number}", () => PlayLevel(player, name, number));
            }
        }
    }

    private static void PlayLevel(Player player, string variant, int number)
    {
        var level = player.ResumeMiniGame(variant);
        Player.Expect((level.Object.Get<LevelSeries>()?.LevelNumber ?? 1) == number, $"level {number} of {variant}");
        player.Shot($"{variant}-{number}-start");

        MiniGamePlayer.For(level.Object).TryWrong(player);
        player.Wait(1);
        Player.Expect(!level.IsWon, "a wrong attempt not to win");

        player.WinMiniGame(level);
        player.Wait(0.3f);
        player.Shot($"{variant}-{number}-won");
        player.SeeMiniGameResult();
        player.LeaveMiniGameResult();
    }
}
