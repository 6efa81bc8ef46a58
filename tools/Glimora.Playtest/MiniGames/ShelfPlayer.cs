namespace Glimora.Playtest;

public sealed class ShelfPlayer : MiniGamePlayer<BookCaseManager>
{
    private static List<XLatticeItem> Shelves => Game.currentLevels!.AllLatticeItem;

    private static IEnumerable<Lattice> Slots => Shelves.SelectMany(shelf => shelf.XLa);

    public override void TryWrong(Player player)
    {
        var (from, taken) = (Slots.First(slot => !slot.IsFree), Slots.Last(slot => !slot.IsFree));
        var book = from._book!;
        Carry(player, from, taken);
        Player.Expect(from._book == book && book.Object.LocalPosition == Vector3.Zero, "a book dropped on another to go back");
    }

    public override void Win(Player player)
    {
        // One colour to a shelf, from the top; the last shelf stays empty.
        var colours = Slots.Where(slot => !slot.IsFree).Select(slot => slot._book!.color).Distinct().ToList();
        var wanted = Shelves.Index()
            .SelectMany(shelf => shelf.Item.XLa.Select(slot => (slot, colour: colours.ElementAtOrDefault(shelf.Index))))
            .ToDictionary();
        while (Game.gameIsPlay)
        {
            var strays = Slots.Where(slot => !slot.IsFree && slot._book!.color != wanted[slot]).ToList();
            var gaps = Slots.Where(slot => slot.IsFree).ToList();
            Player.Expect(strays.Count > 0, "sorted shelves to end the game");
            var gap = gaps.Find(slot => wanted[slot] != BookColor.Null) ?? gaps[0];
            Carry(player, strays.Find(slot => slot._book!.color == wanted[gap]) ?? strays[0], gap);
            Player.Expect(!gap.IsFree, $"a book to land in {gap.Object}");
        }
    }

    private static void Carry(Player player, Lattice from, Lattice to)
    {
        player.Drag(Player.PlaceOf(from.Object), Player.PlaceOf(to.Object));
        player.Wait(0.1f);
    }
}
