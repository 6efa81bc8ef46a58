namespace Glimora.Game;

/// <summary>One shelf.</summary>
public sealed class XLatticeItem
{
    public List<Lattice> XLa = [];

    /// <summary>A shelf is sorted when it is empty, or full of one colour.</summary>
    public bool GetResult() => XLa.TrueForAll(slot => slot._book?.color == XLa[0]._book?.color);
}
