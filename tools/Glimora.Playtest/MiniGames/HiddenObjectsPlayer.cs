namespace Glimora.Playtest;

/// <summary>Looks at each picture on the bar, finds the same thing in the big picture and taps it.</summary>
public sealed class HiddenObjectsPlayer : MiniGamePlayer<PickOnMangager>
{
    public override void TryWrong(Player player)
    {
        var found = Found().Count;
        player.Tap(ScreenSize / 2);
        player.Wait(0.5f);
        Player.Expect(Scenes.Find("Screen/Miss") != null, "a miss to be shown");
        player.Shot("hidden-miss");
        player.Wait(1);
        Player.Expect(Scenes.Find("Screen/Miss") == null && Found().Count == found, "a miss to pass without finding anything");
    }

    public override void Win(Player player)
    {
        var found = Found();
        foreach (var wanted in Slots().Where(slot => !found.Contains(slot)).Select(slot => slot.Find("Icon")!.Need<Image>().Sprite))
        {
            var thing = Game.Object.Find("Screen/Picture")!.AllBelow<Image>().First(picture => picture.Object.IsLive && picture.Sprite == wanted && picture.Object.Get<Button>() != null);
            player.Tap(thing.Object);
            player.Wait(0.3f);
        }
    }

    /// <summary>The places on the bar, each with a picture of a thing to find.</summary>
    private static List<SceneObject> Slots() => [.. Game.Object.Find("Screen/Bar")!.Children.Where(slot => slot.IsLive && slot.Find("Icon") is { IsLive: true })];

    /// <summary>The places on the bar that have turned from white, as each does when its thing is found.</summary>
    private static List<SceneObject> Found() => Slots().FindAll(slot => slot.Need<Image>().Color != Color.White);
}
