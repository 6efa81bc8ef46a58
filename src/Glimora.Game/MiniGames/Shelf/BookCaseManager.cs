/*
 * Runs the shelf game on top of the drag cycle in SortingGame. InitLevel picks the current
 * bookcase, and the slots, books and win test are then read from its shelves on each use, so
 * nothing has to be kept in step when a book moves. The base calls SetTargetsOpen and
 * SetDottedLineState as a drag starts and ends, and this class passes both on to each slot.
 */
namespace Glimora.Game;

/// <summary>Shelf sorting: won when every shelf is empty or full of one colour.</summary>
public sealed class BookCaseManager : SortingGame
{
    public static BookCaseManager instance = null!;

    /// <summary>Books keep the sprites that their level gave them.</summary>
    public bool isNew;

    public List<BCLevel> caseLevels = [];
    public List<BookSprite> bookSprites = [];
    public BCLevel? currentLevels;

    public BookScript? currentBook => Dragged as BookScript;

    public int LocalCaseLevelId => LevelNumber;

    public override int LevelCount => caseLevels.Count;

    public override string LevelKey => "LocalCaseLevelId";

    protected override bool IsSolved => Shelves.TrueForAll(shelf => shelf.GetResult());

    protected override IEnumerable<SortingPiece> PiecesInJumpOrder => Slots.Select(slot => slot._book).OfType<BookScript>();

    private List<XLatticeItem> Shelves => currentLevels!.AllLatticeItem;

    private IEnumerable<Lattice> Slots => Shelves.SelectMany(shelf => shelf.XLa);

    public override void InitLevel()
    {
        instance = this;
        currentLevels = OpenStoredLevel(caseLevels, level => level.LevelId);
    }

    protected override void OnDestroyed() => SceneSingleton.Forget(ref instance, this);

    public Sprite? GetSpriteByColor(BookColor bColor) => isNew ? null : bookSprites.Find(entry => entry.BookColor == bColor)?.sprite;

    public override void SetDottedLineState(DottedLineState dState)
    {
        foreach (var slot in Slots)
        {
            slot.SetDottedLineState(dState);
        }
    }

    protected override void SetTargetsOpen(bool open)
    {
        foreach (var slot in Slots)
        {
            // The dragged book's own slot counts as free here, because OnPickedUp empties it
            // before SetDragBook opens the targets.
            slot._collider.Enabled = open && slot.IsFree;
        }
    }

    protected override void OnDebugKey() => NextLevel();
}
