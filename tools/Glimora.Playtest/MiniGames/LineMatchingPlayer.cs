namespace Glimora.Playtest;

public sealed class LineMatchingPlayer : MiniGamePlayer<LineMar>
{
    public static void Join(Player player, TargetBase from, TargetBase to) => player.Drag(Player.PlaceOf(from.Object), Player.PlaceOf(to.Object));

    public override void TryWrong(Player player)
    {
        var pairs = Game.answer.All.ToList();
        Join(player, pairs[0].target1, pairs[1].target2);
        Join(player, pairs[1].target1, pairs[0].target2);
        foreach (var pair in pairs.Skip(2))
        {
            Join(player, pair.target1, pair.target2);
        }
        player.WaitFor("the two crossed lines to turn red", () => Game.pairs.Count(reply => reply.line.Color == new Color(1, 0, 0)) == 2);
        player.Shot("lines-wrong");
        player.WaitFor("the lines to be cleared", () => Game.pairs.Count == 0);
    }

    public override void Win(Player player)
    {
        foreach (var pair in Game.answer.All)
        {
            Join(player, pair.target1, pair.target2);
        }
    }
}
