/*
 * Raises the shared click action, without saying which object was pressed.
 */
namespace Glimora.Game;

public sealed class ClickTrigger : Component, IClick
{
    public bool correct;

    public void OnClick() => ClickTriggerListener.Action_OnClick?.Invoke();
}
