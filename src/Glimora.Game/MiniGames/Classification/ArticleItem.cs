/*
 * Moves an article between its resting place and a slot in a box. OnEntered and OnLeft keep track
 * of the box below it and the slot on offer, and OnDropped reads that slot to choose between
 * landing and going back. Turning runs as a motion of its own beside the move. A drop that fills a
 * slot asks the game to judge the level.
 */
namespace Glimora.Game;

/// <summary>A thing that lies about until it is dropped on a box of its kind, where it stays.</summary>
public sealed class ArticleItem : SortingPiece
{
    private const float Speed = 20;
    private const float TurnRate = 50;
    private const float AngleTolerance = 0.1f;

    public ArticleType articleType;
    public bool isPlace;

    /// <summary>The box under it, of whatever kind.</summary>
    public ArticleBox? targetBox;

    /// <summary>The slot that a drop would put it in.</summary>
    public BoxItem? targetBoxItem;

    public ClipPlayer ani = null!;
    public Vector3 defaultPos;
    public Vector3 defaultRot;

    /// <summary>
    /// Once placed, an article cannot be picked up again.
    /// </summary>
    public override bool CanBePickedUp => !isPlace;

    protected override Vector3 RestScale => Vector3.One;

    protected override Vector3 Place
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>
    /// The distance for one frame: 20 units a second is about 0.33 at 60 frames a second.
    /// </summary>
    protected override float Stride => Speed * Clock.FrameTime;

    public override void Jump() => ani.Play("ArticleJump");

    public IEnumerator<Wait> RotateToTarget(Vector3 target)
    {
        while (Vector3.Distance(Object.Angles, target) > AngleTolerance)
        {
            // The share is capped at 1 so that a long frame cannot turn past the target. At 60
            // frames a second it is 50 / 60, about 0.83 of what is left.
            Object.Angles = Vector3.Lerp(Object.Angles, target, MathF.Min(1, TurnRate * Clock.FrameTime));
            yield return Wait.PhysicsStep;
        }
        // The loop stops within the tolerance, so the exact angles are set here.
        Object.Angles = target;
    }

    protected override void OnStart()
    {
        ani = Clips;
        defaultPos = Object.Position;
        defaultRot = Object.Angles;
    }

    protected override void OnPickedUp() => StartMotion(RotateToTarget(Vector3.Zero));

    protected override void OnEntered(SceneObject target)
    {
        if (target.Get<ArticleBox>() is not { } box)
        {
            return;
        }
        // The box entered before goes back to flickering before the new one is highlighted.
        targetBox?.SetDottedLineState(DottedLineState.Flicker);
        targetBox = box;
        box.SetDottedLineState(DottedLineState.Hight);
        if (box.BoxType == articleType)
        {
            targetBoxItem = box.GetBoxItemSpace();
        }
    }

    protected override void OnLeft(SceneObject target)
    {
        targetBox?.SetDottedLineState(DottedLineState.Flicker);
        // Leaving a box that is no longer the current target must not clear the newer one.
        if (target == targetBox?.Object)
        {
            targetBox = null;
            targetBoxItem = null;
        }
    }

    protected override void OnDropped()
    {
        isPlace = targetBoxItem != null;
        ani.Play(isPlace ? "Land" : "Return");
        StartMotion(RotateToTarget(isPlace ? Vector3.Zero : defaultRot));
        StartMotion(MoveToTarget(targetBoxItem?.Object.Position ?? defaultPos));
        if (targetBoxItem != null)
        {
            // The slot is marked before judging, because the result depends on which slots are
            // still free.
            targetBoxItem.state = LatticeState.Place;
            Game.JudgeResult();
        }
    }
}
