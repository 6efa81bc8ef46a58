namespace Glimora.Game;

/// <summary>The handle on the hue picker's strip.</summary>
public sealed class DragColor : Component, IDragListener
{
    private Sprite? target;
    private Box? tag_rect;
    private Vector2 m_offset;

    public Color current_color = Color.White;

    public void SetSprite(Box tag)
    {
        tag_rect = tag;
        target = tag.Object.Need<Image>().Sprite;
    }

    /// <param name="share">From 0 at the strip's left end to 1 at its right.</param>
    public void MoveTo(float share)
    {
        if (tag_rect?.WorldArea is { } strip)
        {
            Object.Position = Object.Position with { X = float.Lerp(strip.Min.X, strip.Max.X, share) };
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => m_offset = Object.Position.XY() - pointer.PressPosition;

    public void OnDrag(PointerEvent pointer)
    {
        if (tag_rect == null || target == null)
        {
            return;
        }
        // As a share of the strip on the screen, so that the canvas's scale does not matter.
        var strip = tag_rect.WorldArea;
        var share = Math.Clamp((pointer.Position.X + m_offset.X - strip.Min.X) / strip.Width, 0, 1);
        MoveTo(share);
        current_color = target.Texture[(int)(share * target.Texture.Width), 0];
        ModifyColor.OnChangeColor?.Invoke(current_color);
    }
}
