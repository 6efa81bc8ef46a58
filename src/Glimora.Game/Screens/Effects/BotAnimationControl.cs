/*
 * Plays the opening or closing by clearing both triggers before setting one, so no earlier request
 * stays pending; without an Animator nothing happens.
 */
namespace Glimora.Game;

/// <summary>Lets buttons open and close an animated panel.</summary>
public sealed class BotAnimationControl : Component
{
    public Animator? anim;

    public void Open() => TriggerOnly("Open");

    public void Close() => TriggerOnly("Close");

    protected override void OnStart() => anim ??= Object.Get<Animator>();

    private void TriggerOnly(string trigger)
    {
        anim?.ResetTrigger("Open");
        anim?.ResetTrigger("Close");
        anim?.Trigger(trigger);
    }
}
