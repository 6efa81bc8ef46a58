/*
 * Keeps whether a slot is taken and shows one of three outline states through its animator.
 */
namespace Glimora.Game;

/// <summary>A place for one piece, with a dotted outline.</summary>
public abstract class SortingSlot : Component
{
    public LatticeState state;
    public Animator dottedLine = null!;

    public bool IsFree => state == LatticeState.Null;

    public void SetDottedLineState(DottedLineState dState)
    {
        // SetDragBook asks every slot to flicker; taken ones keep their outline, so only free ones
        // invite a drop.
        if (dState == DottedLineState.Flicker && !IsFree)
        {
            return;
        }
        dottedLine.SetFlag("Idle", dState == DottedLineState.Idle);
        dottedLine.SetFlag("Flicker", dState == DottedLineState.Flicker);
        dottedLine.SetFlag("Hight", dState == DottedLineState.Hight);
    }
}
