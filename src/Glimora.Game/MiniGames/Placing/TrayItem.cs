/*
 * Animates a tray object around its drag. The drag events are shared by all drag objects, so both
 * handlers first check that the trigger is on this object. OnCreated records the tray position,
 * scale and drawing order, which a miss restores.
 */
namespace Glimora.Game;

/// <summary>A drag object that waits on a tray: it grows to its true size in the hand, and glides back after a miss.</summary>
public sealed class TrayItem : Component
{
    private const float GlideSeconds = 0.25f;
    private const int CarriedOrder = 20;

    /// <summary>Shown once it is in its place.</summary>
    public SceneObject placedEffect = null!;

    public Vector3 placedScale = Vector3.One;

    private Vector3 trayPosition;
    private Vector3 trayScale;
    private int restingOrder;

    private SpriteRenderer Picture => Object.Need<SpriteRenderer>();

    protected override void OnCreated() => (trayPosition, trayScale, restingOrder) = (Object.LocalPosition, Object.LocalScale, Picture.Order);

    protected override void OnEnabled()
    {
        DragTriggerListener.Action_OnStartDrag += OnStartDrag;
        DragTriggerListener.Action_OnEndDrag += OnEndDrag;
    }

    protected override void OnDisabled()
    {
        DragTriggerListener.Action_OnStartDrag -= OnStartDrag;
        DragTriggerListener.Action_OnEndDrag -= OnEndDrag;
    }

    private void OnStartDrag(DragTrigger trigger)
    {
        if (trigger.Object == Object)
        {
            Picture.Order = CarriedOrder;
            // Stops a glide back to the tray that may still be running, which would otherwise pull
            // against the hand and the growth.
            Object.StopTweens();
            Object.ScaleTo(placedScale, GlideSeconds);
            Object.Need<ClipPlayer>().Play("Lift");
        }
    }

    private void OnEndDrag(DragTrigger trigger, SceneObject? place)
    {
        if (trigger.Object != Object)
        {
            return;
        }
        Picture.Order = restingOrder;
        // Once placed, it stays where it is. Its tweens are left running, so that after a quick
        // drop it still grows to placedScale.
        if (trigger.dragCorrect)
        {
            placedEffect.Show();
            return;
        }
        trigger.TargetGroundObj?.Hide();
        Object.StopTweens();
        Object.MoveLocallyTo(trayPosition, GlideSeconds);
        Object.ScaleTo(trayScale, GlideSeconds);
        Object.Need<ClipPlayer>().Play("Return");
    }
}
