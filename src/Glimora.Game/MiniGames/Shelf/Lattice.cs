namespace Glimora.Game;

/// <summary>One slot of a shelf. The book that stands in it is its child.</summary>
public sealed class Lattice : SortingSlot
{
    public BookScript? _book;
    public BoxCollider _collider = null!;

    /// <summary>Takes a book in, or with none becomes free.</summary>
    public void Hold(BookScript? book)
    {
        _book = book;
        state = book == null ? LatticeState.Null : LatticeState.Place;
    }

    protected override void OnStart()
    {
        Hold(Object.GetBelow<BookScript>());
        _collider = Object.Need<BoxCollider>();
        _collider.Enabled = false;
        SetDottedLineState(DottedLineState.Idle);
    }
}
