namespace Glimora.Game;

/// <summary>Passes each press to the object under it on the click-trigger layer.</summary>
public sealed class ClickTriggerListener : Component
{
    public static Action? Action_OnClick;

    public Camera sceneCamera = null!;

    protected override void OnStart() => sceneCamera = Camera.Main!;

    protected override void OnFrame()
    {
        if (InputUnified.GetMouseDown)
        {
            InputUnified.Probe(sceneCamera.ToWorld(Input.Position), Definition.clickTriggerMask)?.Object.Get<IClick>()?.OnClick();
        }
    }
}
