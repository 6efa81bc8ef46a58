namespace Glimora.Game;

/// <summary>Where every <see cref="DragTrigger"/> reports.</summary>
public sealed class DragTriggerListener : Component
{
    public static Action<DragTrigger>? Action_OnStartDrag;
    public static Action<DragTrigger>? Action_OnDrag;

    /// <summary>Also carries the dragged object's parent.</summary>
    public static Action<DragTrigger, SceneObject?>? Action_OnEndDrag;
}
