/*
 * Passes a click to the assigned drawing pad. OnClick checks that there is a pad, then calls
 * Choose, where each kind of button sets its own colour or sticker.
 */
namespace Glimora.Game;

/// <summary>A button that changes what a drawing pad draws with.</summary>
public abstract class PadButton : Component
{
    public DrawingCanvas? drawingCanvas;

    public void OnClick()
    {
        if (drawingCanvas.Exists())
        {
            Choose(drawingCanvas);
        }
        else
        {
            Log.Error($"No DrawingCanvas assigned to button ({Object})");
        }
    }

    protected abstract void Choose(DrawingCanvas pad);
}

public sealed class SetColorButton : PadButton
{
    public Color color;

    /// <summary>
    /// Sets the colour only; the mode stays, so an eraser goes on erasing.
    /// </summary>
    protected override void Choose(DrawingCanvas pad) => pad.SetColor(color);
}

public sealed class SetSticker : PadButton
{
    public Texture? texture;

    protected override void Choose(DrawingCanvas pad) => pad.ToggleSticker(texture);
}
