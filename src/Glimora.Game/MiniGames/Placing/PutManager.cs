/*
 * Checks the listed objects after a drag ends and reports the win once none has dragCorrect unset.
 */
namespace Glimora.Game;

/// <summary>Drag-and-place: won when every one of its objects sits on its place.</summary>
public sealed class PutManager : Component
{
    public List<DragTrigger> dragTriggers = [];

    public void OnEndDrag(DragTrigger dragTrigger, SceneObject? target)
    {
        foreach (var trigger in dragTriggers)
        {
            // One object out of place is enough to end the check, so the win below needs them all.
            if (!trigger.dragCorrect)
            {
                return;
            }
            dragTrigger.TargetGroundObj?.Hide();
        }
        SpecialLevelManager.ReportWin();
    }

    protected override void OnCreated() => DragTriggerListener.Action_OnEndDrag += OnEndDrag;

    protected override void OnDisabled() => DragTriggerListener.Action_OnEndDrag -= OnEndDrag;
}
