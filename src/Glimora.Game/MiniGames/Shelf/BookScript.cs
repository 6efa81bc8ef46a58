namespace Glimora.Game;

/// <summary>A book, which can move to any free slot as often as the player likes.</summary>
public sealed class BookScript : SortingPiece
{
    public BookColor color;
    public ClipPlayer animator = null!;
    public Lattice? lattice;
    public Lattice currentLattice = null!;

    /// <summary>Where a drop would put it: the free slot under it, or else its own.</summary>
    public Lattice nearLattice = null!;

    public Vector2 defaultScale;

    /// <summary>Where it rests within a slot.</summary>
    public Vector2 defaultPos;

    protected override Vector3 RestScale => defaultScale.WithZ(1);

    protected override Vector3 Place
    {
        get => Object.LocalPosition;
        set => Object.LocalPosition = value;
    }

    // Far enough to arrive in one step: books snap.
    protected override float Stride => 2 / Clock.FrameTime;

    public void Init()
    {
        animator = Clips;
        currentLattice = nearLattice = Object.GetAbove<Lattice>()!;
        defaultScale = Object.LocalScale.XY();
        if (!BookCaseManager.instance.isNew)
        {
            _SR.Sprite = BookCaseManager.instance.GetSpriteByColor(color);
        }
    }

    public override void Jump() => animator.Play("BookJump");

    protected override void OnStart() => Init();

    protected override void OnPickedUp() => currentLattice.Hold(null);

    protected override void OnEntered(SceneObject target)
    {
        if (target.Get<Lattice>() is { IsFree: true } slot)
        {
            currentLattice.SetDottedLineState(DottedLineState.Flicker);
            nearLattice = slot;
            slot.SetDottedLineState(DottedLineState.Hight);
        }
    }

    protected override void OnLeft(SceneObject target)
    {
        if (target.Get<Lattice>() is { IsFree: true } slot)
        {
            nearLattice.SetDottedLineState(DottedLineState.Flicker);
            nearLattice = slot == nearLattice ? currentLattice : nearLattice;
        }
    }

    protected override void OnDropped()
    {
        animator.Play(nearLattice == currentLattice ? "Return" : "Land");
        if (nearLattice.IsFree)
        {
            currentLattice = nearLattice;
            Object.AttachTo(currentLattice.Object, keepPlace: true);
            currentLattice.Hold(this);
            Game.JudgeResult();
        }
        StartMotion(MoveToTarget(defaultPos.WithZ()));
    }
}
