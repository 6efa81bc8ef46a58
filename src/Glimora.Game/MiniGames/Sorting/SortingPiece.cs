/*
 * Carries one piece through a drag. The game calls OnMouseClickDown on a press, OnFrame then keeps
 * the piece under the pointer while isDrag is set, and trigger events tell the subclass which
 * targets it enters and leaves. OnMouseClickUp ends the drag and lets the subclass choose the
 * landing place in OnDropped. Scaling and moving run as routines kept in motions, so that the next
 * press or release can stop them.
 */
namespace Glimora.Game;

/// <summary>A book or an article: it swells in the hand, follows the pointer, and settles where it is dropped or where it came from.</summary>
public abstract class SortingPiece : Component, ITriggerListener
{
    public const string PieceTag = "BookCollider";
    public const string TargetTag = "BookLattice";

    private const int RestingOrder = 5;
    private const int CarriedOrder = 10;
    private const float CarriedScale = 1.1f;
    private const float ScaleSpeed = 1.5f;
    private const float ScaleTolerance = 0.01f;
    private const float PlaceTolerance = 0.1f;

    private readonly List<Routine> motions = [];

    public bool isDrag;
    public SpriteRenderer _SR = null!;

    public virtual bool CanBePickedUp => true;

    protected SortingGame Game => Object.GetAbove<SortingGame>()!;

    protected ClipPlayer Clips => Object.Need<ClipPlayer>();

    protected abstract Vector3 RestScale { get; }

    /// <summary>The place that <see cref="MoveToTarget"/> moves.</summary>
    protected abstract Vector3 Place { get; set; }

    /// <summary>How far it travels in one step on its way to rest.</summary>
    protected abstract float Stride { get; }

    public abstract void Jump();

    public void OnMouseClickDown()
    {
        if (Game.Dragged != null)
        {
            return;
        }
        isDrag = true;

        // Caught on its way home, it would go on pulling there against every later move.
        StopMotions();
        // Must come before SetDragBook: a book empties its slot here, and SetDragBook then opens
        // and flickers the free slots, its own included.
        OnPickedUp();
        Game.SetDragBook(this);
        _SR.Order = CarriedOrder;
        Clips.Play("Lift");
        StartMotion(ScaleToTarget(RestScale * CarriedScale));
    }

    public void OnMouseClickUp()
    {
        if (!isDrag)
        {
            return;
        }
        // Cleared before the targets close, so that an exit event arriving from then on is ignored
        // and cannot change the chosen slot.
        isDrag = false;
        Game.EndDragBook();
        // Has to precede OnDropped, which may start the move to rest; stopping afterwards would
        // leave the piece hanging where it was released.
        StopMotions();
        StartMotion(ScaleToTarget(RestScale));
        OnDropped();
    }

    public IEnumerator<Wait> ScaleToTarget(Vector3 target)
    {
        while (Vector3.Distance(Object.LocalScale, target) > ScaleTolerance)
        {
            Object.LocalScale = Object.LocalScale.Towards(target, ScaleSpeed * Clock.FrameTime);
            yield return Wait.PhysicsStep;
        }
        // The loop ends within the tolerance, so this sets the exact value and no error builds up
        // over repeated drags.
        Object.LocalScale = target;
    }

    public IEnumerator<Wait> MoveToTarget(Vector3 target)
    {
        while (Vector3.Distance(Place, target) > PlaceTolerance)
        {
            Place = Place.Towards(target, Stride);
            yield return Wait.PhysicsStep;
        }
        Place = target;
        // The carried order lasts until arrival, which keeps the piece above resting ones on its
        // way.
        _SR.Order = RestingOrder;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (isDrag && other.Object.Tag == TargetTag)
        {
            OnEntered(other.Object);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (isDrag && other.Object.Tag == TargetTag)
        {
            OnLeft(other.Object);
        }
    }

    protected abstract void OnPickedUp();

    protected abstract void OnDropped();

    protected abstract void OnEntered(SceneObject target);

    protected abstract void OnLeft(SceneObject target);

    protected void StartMotion(IEnumerator<Wait> motion) => motions.Add(Run(motion));

    protected override void OnCreated() => _SR = Object.GetBelow<SpriteRenderer>()!;

    protected override void OnFrame()
    {
        if (isDrag)
        {
            Object.Position = Camera.Main!.ToWorld(Input.Position).WithZ();
        }
    }

    private void StopMotions()
    {
        motions.ForEach(motion => motion.Stop());
        motions.Clear();
    }
}
