namespace Glimora.Playtest;

/// <summary>Sorts the books by the colour of their covers, one colour to a shelf from the top.</summary>
public sealed class ShelfPlayer : MiniGamePlayer<BookCaseManager>
{
    private static readonly string[] Covers = ["Red", "Green", "Blue", "Yellow", "Cyan", "Magenta"];

    /// <summary>A book that lies nearer a slot than this share of the way to the next slot stands in it; a sorted shelf's books hop a little.</summary>
    private const float InSlot = 0.45f;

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
        var shelves = Shelves();
        var colours = shelves.SelectMany(shelf => shelf).Select(CoverIn).OfType<string>().Distinct().ToList();
        var wanted = shelves.Index().SelectMany(shelf => shelf.Item.Select(slot => (slot, colour: colours.ElementAtOrDefault(shelf.Index)))).ToDictionary();
        // Once the last shelf is sorted, the win has to come of itself.
        var moves = 0;
        for (var strays = Strays(wanted); strays.Count > 0; strays = Strays(wanted))
        {
            Player.Expect(++moves < 4 * wanted.Count, "the shelves to be sorted in a few moves a book");
            var gaps = wanted.Keys.Where(slot => BookIn(slot) == null).ToList();
            var gap = gaps.Find(slot => wanted[slot] != null) ?? gaps[0];
            Carry(player, strays.Find(slot => CoverIn(slot) == wanted[gap]) ?? strays[0], gap);
            Player.Expect(BookIn(gap) != null, $"a book to land in the gap at {gap.Position.XY()}");
        }
    }

    /// <summary>The shelves from the top, and from the left where two stand side by side, each its slots from the left.</summary>
    private static List<List<SceneObject>> Shelves()
    {
        List<List<SceneObject>> shelves = [];
        foreach (var row in Slots().GroupBy(slot => MathF.Round(slot.Position.Y, 1)).OrderByDescending(row => row.Key))
        {
            var slots = row.OrderBy(slot => slot.Position.X).ToList();
            var spacing = slots.Zip(slots.Skip(1), (left, right) => right.Position.X - left.Position.X).DefaultIfEmpty(0).Min();
            foreach (var (index, slot) in slots.Index())
            {
                // A wider gap than between books is the sides of two shelves.
                if (index == 0 || slot.Position.X - slots[index - 1].Position.X > 1.15f * spacing)
                {
                    shelves.Add([]);
                }
                shelves[^1].Add(slot);
            }
        }
        return shelves;
    }

    private static List<SceneObject> Strays(Dictionary<SceneObject, string?> wanted) => [.. wanted.Keys.Where(slot => CoverIn(slot) is { } cover && cover != wanted[slot])];

    /// <summary>The places for books, each marked by a dotted outline.</summary>
    private static List<SceneObject> Slots() => [.. Game.Object.AllBelow<Lattice>().Select(slot => slot.Object).Where(slot => slot.IsLive)];

    private static SpriteRenderer? BookIn(SceneObject slot)
    {
        var slots = Slots();
        var reach = InSlot * slots.Where(other => other != slot).Min(other => Vector2.Distance(other.Position.XY(), slot.Position.XY()));
        return Game.Object.AllBelow<SpriteRenderer>()
            .FirstOrDefault(cover => cover.Object.IsLive && Covers.Contains(cover.Sprite?.Name) && Vector2.Distance(cover.Object.Position.XY(), slot.Position.XY()) < reach);
    }

    private static string? CoverIn(SceneObject slot) => BookIn(slot)?.Sprite!.Name;

    /// <summary>Drags a book, and looks again once it has come to rest, in its new slot or back in its old one.</summary>
    private static void Carry(Player player, SceneObject from, SceneObject to)
    {
        player.Drag(Player.PlaceOf(from), Player.PlaceOf(to));
        player.Wait(0.6f);
    }
}
