namespace Glimora.Game;

/// <summary>Keeps a press on its element, or on any element below it, from reaching the tools.</summary>
public sealed class ClickUICallBack : Component, IPressListener
{
    public void OnPointerDown(PointerEvent pointer) => UIManager.instance.isClickUI = true;

    public void OnPointerUp(PointerEvent pointer)
    {
        // For screen elements the hub does this, because they may be gone by the time of the release.
        if (Object.Box == null)
        {
            UIManager.instance.isClickUI = false;
        }
    }
}
