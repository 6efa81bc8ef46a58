/*
 * Posts faces to a local server over HTTP, wheels the forum's list until it holds a card for each,
 * then measures how far drags carry the last card.
 */
namespace Glimora.Playtest;

/// <summary>Loads 200 cards into one of the forum's lists and drags back through them. The bench times it.</summary>
public sealed class LongListScenario : Scenario
{
    private const int Cards = 200;
    private const int Drags = 12;

    public override string Name => "longlist";

    public override void Play(Player player, string argument)
    {
        using var server = new LocalServer(Path.Combine(player.DataFolder, "server"), Console.WriteLine);
        player.Server = server.Address.ToString();
        var forum = new ForumPlayer(player);
        player.StartEmpty();
        using (var crowd = new Crowd(server.Address, Assets.Texture("Art/Community/Forum#Sitter")!.EncodePng()))
        {
            for (var face = 0; face < Cards; face++)
            {
                crowd.Share();
            }
        }
        forum.Arrive();
        player.Play($"{Cards} cards", () => forum.WheelUntil(Cards, notches: 30));

        // Both measurements follow this one object, since an index from the end could name another
        // card if the list grew.
        var card = forum.Cards[^1].Object;
        var before = Player.PlaceOf(card).Y;
        for (var drag = 0; drag < Drags; drag++)
        {
            player.Drag(ScreenSize * new Vector2(0.01f, 0.8f), ScreenSize * new Vector2(0.01f, 0.1f));
        }
        // Y grows upwards, so a card that went down gives a positive distance.
        var moved = before - Player.PlaceOf(card).Y;
        // Each drag spans 0.7 of the screen's height, 8.4 heights over 12 drags; more than 6 must
        // show in the card's place.
        Player.Expect(moved > Drags * ScreenSize.Y / 2, $"the list to follow the hand, but its last card went down by {moved} only");
    }
}
