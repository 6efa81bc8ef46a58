using SkiaSharp;

namespace Glimora.Engine;

public sealed class SpriteRenderer : Renderer
{
    private static readonly SKPaint KeepInside = new() { BlendMode = SKBlendMode.DstIn };

    public Sprite? Sprite { get; set; }

    /// <summary>Its colour gives the sprite a new hue, instead of multiplying it.</summary>
    public bool Dyes { get; set; }

    /// <summary>If there are any, the sprite shows only inside the first of these whose object is live.</summary>
    public List<SpriteRenderer> Masks { get; set; } = [];

    /// <summary>The upright rectangle around the sprite, in the world.</summary>
    public Area Bounds => (Sprite?.Bounds ?? default).Transformed(Object.WorldMatrix);

    internal override Texture? Expected => Alpha > 0 ? Sprite?.Texture : null;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null)
        {
            return;
        }
        if (Masks.Count == 0)
        {
            painter.Draw(Sprite, Color, Dyes);
        }
        else if (Masks.Find(static mask => mask.Object.IsLive) is { Sprite: { } shape } mask)
        {
            var canvas = painter.Canvas;
            canvas.SaveLayer(Sprite.Bounds.ToSkia(), null);
            painter.Draw(Sprite, Color, Dyes);
            canvas.SaveLayer(KeepInside);
            painter.Place(mask.Object.WorldMatrix, 1);
            painter.Draw(shape.Texture, shape.Bounds, Color.White);
        }
    }
}
