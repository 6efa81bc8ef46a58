namespace Glimora.Playtest;

/// <summary>
/// "levels:A-B" plays those levels of the ladder. Each has to open on the face that the one before left,
/// and each step has to keep the <see cref="Pace"/>.
/// </summary>
public sealed class LevelsScenario : Scenario
{
    /// <summary>What the levels that are skipped would have paid.</summary>
    private const int CoinsForEachLevel = 120;

    public override string Name => "levels";

    public override IEnumerable<string> Checks => ["levels:1-67"];

    public override void Play(Player player, string argument)
    {
        var range = Array.ConvertAll(argument.Split('-'), int.Parse);
        var (first, last) = (range[0], range[^1]);
        player.Prepare(save =>
        {
            save.SetInt("LevelId", first);
            save.SetInt("EventLevelId", first);
            save.SetFloat("CoinFloat", (first - 1) * CoinsForEachLevel);
        });
        player.Start();
        player.AcceptPolicy();
        var ladder = new LadderPlayer(player);
        for (var level = first; level <= last; level++)
        {
            player.Play($"level {level}", () => ladder.PlayLevel(level));
            if (level < last)
            {
                ladder.GoOn();
            }
        }
    }
}
