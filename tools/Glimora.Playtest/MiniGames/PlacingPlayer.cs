namespace Glimora.Playtest;

public sealed class PlacingPlayer : MiniGamePlayer<PutManager>
{
    public override void TryWrong(Player player)
    {
        var (item, other) = (Game.dragTriggers[0], Game.dragTriggers[^1]);
        var onTray = Player.PlaceOf(item.Object);
        player.Drag(onTray, Player.PlaceOf(other.Object.Parent!));
        player.Wait(0.5f);
        Player.Expect(!item.dragCorrect && Vector2.Distance(Player.PlaceOf(item.Object), onTray) < 1, "a thing on the wrong shadow to go back");
    }

    public override void Win(Player player)
    {
        foreach (var item in Game.dragTriggers)
        {
            player.Drag(Player.PlaceOf(item.Object), Player.PlaceOf(item.Object.Parent!));
            Player.Expect(item.dragCorrect, $"{item.Object} to stay on its shadow");
        }
    }
}
