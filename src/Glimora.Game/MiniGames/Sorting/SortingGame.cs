namespace Glimora.Game;

/// <summary>What shelf sorting and classification share: one piece at a time is dragged to a slot, and all of them jump at the end.</summary>
public abstract class SortingGame : LevelSeries
{
    private const float JumpInterval = 0.1f;
    private const float PauseAfterJumps = 0.5f;

    public bool gameIsPlay;
    public SceneObject? VecEffect;

    public SortingPiece? Dragged { get; private set; }

    protected abstract bool IsSolved { get; }

    protected abstract IEnumerable<SortingPiece> PiecesInJumpOrder { get; }

    public abstract void InitLevel();

    public abstract void SetDottedLineState(DottedLineState dState);

    public void SetDragBook(SortingPiece book)
    {
        SetDottedLineState(DottedLineState.Flicker);
        Dragged = book;
        SetTargetsOpen(true);
    }

    public void EndDragBook()
    {
        SetDottedLineState(DottedLineState.Idle);
        SetTargetsOpen(false);
        Dragged = null;
    }

    public virtual bool JudgeResult()
    {
        if (!IsSolved)
        {
            return false;
        }
        gameIsPlay = false;
        Run(LevelSuccess());
        return true;
    }

    public IEnumerator<Wait> LevelSuccess()
    {
        foreach (var piece in PiecesInJumpOrder)
        {
            piece.Jump();
            yield return Wait.Seconds(JumpInterval);
        }
        yield return Wait.Seconds(PauseAfterJumps);
        NextLevel();
    }

    /// <summary>Targets have colliders only during a drag, so that they never hide a piece from a press.</summary>
    protected abstract void SetTargetsOpen(bool open);

    /// <summary>The developer's key N, after the win.</summary>
    protected abstract void OnDebugKey();

    protected override void OnStart()
    {
        InitLevel();
        gameIsPlay = true;
    }

    protected override void OnFrame()
    {
        if (gameIsPlay)
        {
            FollowInput();
        }
        else if (Input.KeyPressed('N'))
        {
            OnDebugKey();
        }
    }

    private static SortingPiece? PieceUnderPointer() =>
        Physics.Cast(Camera.Main!.ToWorld(Input.Position))?.Object is { Tag: SortingPiece.PieceTag } hit ? hit.Get<SortingPiece>() : null;

    private void FollowInput()
    {
        if (Input.Pressed && !Input.IsOverUi && PieceUnderPointer() is { CanBePickedUp: true } piece)
        {
            VibrationController.instance.Impact();
            piece.OnMouseClickDown();
        }
        if (Input.Released && Dragged != null)
        {
            VibrationController.instance.Impact();
            Dragged.OnMouseClickUp();
        }
    }
}
