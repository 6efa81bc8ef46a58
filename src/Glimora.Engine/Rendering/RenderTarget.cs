using SkiaSharp;

namespace Glimora.Engine;

/// <summary>A picture off the screen for a camera to draw into. Its owner disposes of it.</summary>
public sealed class RenderTarget(int width, int height) : IDisposable
{
    private SKSurface? surface;

    public int Width => width;
    public int Height => height;

    private SKSurface Surface => surface ??= Stage.MakeSurface(width, height);

    public Texture Read() => Read(0, 0, width, height);

    /// <summary>A copy of a rectangle, measured from the bottom left.</summary>
    public unsafe Texture Read(int x, int y, int partWidth, int partHeight)
    {
        var texture = new Texture(partWidth, partHeight);
        fixed (Texel* start = texture.Rewrite())
        {
            Surface.ReadPixels(ImageCodec.Info(partWidth, partHeight, SKAlphaType.Unpremul), (nint)start, partWidth * sizeof(Texel), x, y);
        }
        texture.Apply();
        return texture;
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
    }

    internal SKCanvas Clear()
    {
        Surface.Canvas.Clear();
        return Surface.Canvas;
    }
}
