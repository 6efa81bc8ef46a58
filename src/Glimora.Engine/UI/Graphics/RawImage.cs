/*
 * Draws a texture without a sprite's borders or partial fill, fitted by the same code as Image;
 * without a texture, nothing.
 */
namespace Glimora.Engine;

/// <summary>A bare texture in a box.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public ImageFit Fit { get; set; }

    protected override void Paint(Painter painter, Area area, Color color)
    {
        if (Texture != null)
        {
            Image.PaintTexture(painter, Texture, area, Fit, color);
        }
    }
}
