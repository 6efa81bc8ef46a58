using SkiaSharp;

namespace Glimora.Engine;

/// <summary>
/// A picture off the screen for a camera to draw into. Its owner disposes of it.
/// The frame only records what is drawn; another thread paints it when it is read.
/// </summary>
public sealed class RenderTarget(int width, int height) : IDisposable
{
    private SKPicture? recording;
    private Task reads = Task.CompletedTask;

    public int Width => width;
    public int Height => height;

    public Texture Read() => Read(0, 0, width, height);

    /// <summary>A copy of a rectangle, measured from the bottom left. Reading its texels waits until they are painted.</summary>
    public Texture Read(int x, int y, int partWidth, int partHeight)
    {
        var picture = recording ?? throw new InvalidOperationException("no camera has drawn into this target");
        var painting = Task.Run(() => Paint(picture, SKRectI.Create(x, y, partWidth, partHeight)));
        reads = Task.WhenAll(reads, painting);
        return new Texture(partWidth, partHeight, painting);
    }

    public void Dispose()
    {
        var finished = recording;
        reads.ContinueWith(_ => finished?.Dispose());
        (recording, reads) = (null, Task.CompletedTask);
    }

    internal void Record(Action<SKCanvas> draw)
    {
        Dispose();
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(width, height)));
        recording = recorder.EndRecording();
    }

    private static unsafe Texel[] Paint(SKPicture picture, SKRectI part)
    {
        var texels = new Texel[part.Width * part.Height];
        fixed (Texel* start = texels)
        {
            var info = ImageCodec.Info(part.Width, part.Height, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, (nint)start);
            surface.Canvas.DrawPicture(picture, -part.Left, -part.Top);

            // Makes the alpha straight, in place.
            surface.ReadPixels(info.WithAlphaType(SKAlphaType.Unpremul), (nint)start, info.RowBytes, 0, 0);
        }
        return texels;
    }
}
