namespace Glimora.Playtest;

/// <summary>Sorts the books by the colour of their covers, one colour to a shelf from the top.</summary>
public sealed class ShelfPlayer : MiniGamePlayer<BookCaseManager>
{
    private static readonly string[] Covers = ["Red", "Green", "Blue", "Yellow", "Cyan", "Magenta"];

    /// <summary>A book that lies this near a slot, in world units, stands in it; a sorted shelf's books hop a little.</summary>
    private const float InSlot = 0.6f;

    public override void TryWrong(Player player)
    {
        var taken = Slots().Where(slot => BookIn(slot) != null).ToList();
        var (from, onto) = (taken[0], taken[^1]);
        var book = BookIn(from)!;
        Carry(player, from, onto);
        Player.Expect(BookIn(from) == book && Vector2.Distance(book.Object.Position.XY(), from.Position.XY()) < 0.01f, "a book dropped on another to go back");
    }

    public override void Win(Player player)
    {
        // Shelves from the top, and the last one stays empty.
        var shelves = Slots().GroupBy(slot => MathF.Round(slot.Position.Y, 1)).OrderByDescending(shelf => shelf.Key).ToList();
        var colours = shelves.SelectMany(shelf => shelf.OrderBy(slot => slot.Position.X)).Select(CoverIn).OfType<string>().Distinct().ToList();
        var wanted = shelves.Index().SelectMany(shelf => shelf.Item.Select(slot => (slot, colour: colours.ElementAtOrDefault(shelf.Index)))).ToDictionary();
        // Once the last shelf is sorted, the win has to come of itself.
        for (var strays = Strays(wanted); strays.Count > 0; strays = Strays(wanted))
        {
            var gaps = wanted.Keys.Where(slot => BookIn(slot) == null).ToList();
            var gap = gaps.Find(slot => wanted[slot] != null) ?? gaps[0];
            Carry(player, strays.Find(slot => CoverIn(slot) == wanted[gap]) ?? strays[0], gap);
            Player.Expect(BookIn(gap) != null, $"a book to land in the gap at {gap.Position.XY()}");
        }
    }

    private static List<SceneObject> Strays(Dictionary<SceneObject, string?> wanted) => [.. wanted.Keys.Where(slot => CoverIn(slot) is { } cover && cover != wanted[slot])];

    /// <summary>The places for books, each marked by a dotted outline.</summary>
    private static List<SceneObject> Slots() => [.. Game.Object.AllBelow<Lattice>().Select(slot => slot.Object).Where(slot => slot.IsLive)];

    private static SpriteRenderer? BookIn(SceneObject slot) => Game.Object.AllBelow<SpriteRenderer>()
        .FirstOrDefault(cover => cover.Object.IsLive && Covers.Contains(cover.Sprite?.Name) && Vector2.Distance(cover.Object.Position.XY(), slot.Position.XY()) < InSlot);

    private static string? CoverIn(SceneObject slot) => BookIn(slot)?.Sprite!.Name;

    /// <summary>Drags a book, and looks again once it has come to rest, in its new slot or back in its old one.</summary>
    private static void Carry(Player player, SceneObject from, SceneObject to)
    {
        player.Drag(Player.PlaceOf(from), Player.PlaceOf(to));
        player.Wait(0.6f);
    }
}
