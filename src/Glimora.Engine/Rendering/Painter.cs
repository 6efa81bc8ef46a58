using SkiaSharp;

namespace Glimora.Engine;

/// <summary>The canvas of the picture being drawn, placed for one renderer at a time.</summary>
public sealed class Painter
{
    private const int MostTints = 256;

    private readonly TextureCache textures;
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true, IsDither = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<(SKColor Color, bool Dyes), SKColorFilter> tints = [];
    private Matrix3x2 toPixels;

    internal Painter(TextureCache textures) => this.textures = textures;

    public SKCanvas Canvas { get; private set; } = null!;
    public float Opacity { get; private set; }

    /// <summary>Pixels in one unit of the current space.</summary>
    internal float Scale => MathF.Sqrt(MathF.Max(toPixels.M11 * toPixels.M11 + toPixels.M12 * toPixels.M12, toPixels.M21 * toPixels.M21 + toPixels.M22 * toPixels.M22));

    internal Matrix3x2 View { get; private set; }

    /// <summary>The canvas is played back on another thread, out of the GPU's reach.</summary>
    internal bool IsRecording { get; set; }

    /// <summary>Waits for pictures that are still being decoded, where otherwise they would be left out until they are ready.</summary>
    internal bool IsWhole { get; set; }

    /// <summary>A paint for shapes in this colour; it is the same one every time.</summary>
    public SKPaint Fill(Color color)
    {
        shapePaint.Style = SKPaintStyle.Fill;
        shapePaint.Color = color.Faded(Opacity).ToSkia();
        return shapePaint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        shapePaint.StrokeWidth = width;
        return shapePaint;
    }

    public void Draw(Texture texture, Area target, Color tint) => Draw(texture, new Area(Vector2.Zero, Vector2.One), target, tint);

    /// <param name="part">Of the texture, from (0, 0) to (1, 1).</param>
    public void Draw(Texture texture, Area part, Area target, Color tint) => Draw(texture, part, target, tint.Faded(Opacity), SKBlendMode.SrcOver);

    internal void Draw(Sprite sprite, Color tint, bool dyes) =>
        Draw(sprite.Texture, new Area(Vector2.Zero, Vector2.One), sprite.Bounds, tint.Faded(Opacity), SKBlendMode.SrcOver, dyes);

    internal void Draw(Texture texture, Area part, Area target, Color tint, SKBlendMode blend, bool dyes = false)
    {
        if (tint.A <= 0 || target.Width <= 0 || target.Height <= 0)
        {
            return;
        }
        var stretch = target.Size / (part.Size * texture.Size);
        var scale = Scale * MathF.Max(stretch.X, stretch.Y);
        var picture = textures.PictureOf(texture);
        if ((IsRecording ? picture.StillImage(scale) : picture.ScreenImage(scale, IsWhole)) is not { } image)
        {
            return;
        }
        var size = new Vector2(image.Width, image.Height);
        imagePaint.Color = SKColors.White.WithAlpha(Texel.ToByte(tint.A));
        imagePaint.ColorFilter = Tint((tint with { A = 1 }).ToSkia(), dyes);
        imagePaint.BlendMode = blend;
        Canvas.DrawImage(image, new Area(part.Min * size, part.Max * size).ToSkia(), target.ToSkia(), TexturePicture.Smooth, imagePaint);
    }

    /// <param name="view">From the world to the canvas's pixels.</param>
    internal void Begin(SKCanvas canvas, Matrix3x2 view) => (Canvas, View) = (canvas, view);

    internal void Place(in Matrix3x2 toWorld, float opacity)
    {
        Opacity = opacity;
        toPixels = toWorld * View;
        Canvas.SetMatrix(new SKMatrix(toPixels.M11, toPixels.M21, toPixels.M31, toPixels.M12, toPixels.M22, toPixels.M32, 0, 0, 1));
    }

    /// <summary>One renderer that throws must not cost the frame, nor leave its clip behind.</summary>
    internal void Draw(Renderer renderer, in Matrix3x2 toWorld, float opacity)
    {
        var saved = Canvas.SaveCount;
        try
        {
            Place(toWorld, opacity);
            renderer.Draw(this);
        }
        catch (Exception error)
        {
            Log.Fault(renderer, error);
        }
        Canvas.RestoreToCount(saved);
    }

    private SKColorFilter? Tint(SKColor color, bool dyes)
    {
        if (color == SKColors.White)
        {
            return null;
        }
        if (!tints.TryGetValue((color, dyes), out var filter))
        {
            if (tints.Count >= MostTints)
            {
                tints.Clear();
            }
            tints[(color, dyes)] = filter = dyes ? Dye.Filter(color) : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }
        return filter;
    }
}
