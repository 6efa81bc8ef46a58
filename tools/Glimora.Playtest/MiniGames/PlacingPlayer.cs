namespace Glimora.Playtest;

/// <summary>Drags each thing from the tray onto the shadow of the same shape.</summary>
public sealed class PlacingPlayer : MiniGamePlayer<PutManager>
{
    public override void TryWrong(Player player)
    {
        var things = Things();
        var (item, other) = (things[0], things[^1]);
        var onTray = Player.PlaceOf(item.Object);
        player.Drag(onTray, Player.PlaceOf(ShadowOf(other).Object));
        player.Wait(0.5f);
        Player.Expect(Vector2.Distance(Player.PlaceOf(item.Object), onTray) < 1, "a thing on the wrong shadow to go back");
    }

    public override void Win(Player player)
    {
        foreach (var item in Things())
        {
            var shadow = ShadowOf(item);
            player.Drag(Player.PlaceOf(item.Object), Player.PlaceOf(shadow.Object));
            player.Wait(0.5f);
            Player.Expect(Vector2.Distance(Player.PlaceOf(item.Object), Player.PlaceOf(shadow.Object)) < 2, $"{item.Sprite!.Name} to stay on its shadow");
        }
    }

    /// <summary>The things to place, on the tray or on their shadows: the pictures in full colour that have a shadow.</summary>
    private static List<SpriteRenderer> Things() => [.. Pictures().Where(picture => picture.Color == Color.White && Shadows().Any(shadow => shadow.Sprite == picture.Sprite))];

    /// <summary>The dark, see-through copy of the thing's picture where it belongs.</summary>
    private static SpriteRenderer ShadowOf(SpriteRenderer item) => Shadows().Single(shadow => shadow.Sprite == item.Sprite);

    private static IEnumerable<SpriteRenderer> Shadows() => Pictures().Where(picture => picture.Color.A < 1);

    private static IEnumerable<SpriteRenderer> Pictures() => Game.Object.AllBelow<SpriteRenderer>().Where(picture => picture.Object.IsLive && picture.Sprite != null);
}
