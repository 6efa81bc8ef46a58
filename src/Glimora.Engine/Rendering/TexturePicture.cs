using SkiaSharp;

namespace Glimora.Engine;

/// <summary>
/// What Skia holds of a texture: an image and its halvings, or while it is being painted a surface that takes small uploads.
/// The halvings are our own because Skia's mipmaps are slow without a GPU.
/// </summary>
internal sealed class TexturePicture : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int FramesToSettle = 120;
    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    private readonly Texture texture;
    private readonly Task loading;
    private readonly SKImage?[] halvings = new SKImage?[4];
    private SKSurface? surface;
    private SKImage? snapshot;
    private long lastPainted;

    public TexturePicture(Texture texture)
    {
        this.texture = texture;
        LastDrawn = Clock.RealTime;

        // What is applied from here on is uploaded afterwards, so the other thread cannot miss a stroke.
        texture.Applied = default;
        loading = Task.Run(() => halvings[1] = Halve(halvings[0] = texture.MakeImage()));
    }

    public Texture Texture => texture;
    public double LastDrawn { get; private set; }

    public long Bytes => !loading.IsCompleted ? 0 : halvings.Append(snapshot).Sum(image => image?.Info.BytesSize64 ?? 0);

    /// <param name="scale">Pixels that one texel will cover.</param>
    public SKImage ImageFor(float scale)
    {
        loading.GetAwaiter().GetResult();
        LastDrawn = Clock.RealTime;
        if (!texture.Applied.IsEmpty)
        {
            Upload();
        }
        else if (snapshot != null && Clock.FrameCount > lastPainted + FramesToSettle)
        {
            Dispose();
            halvings[0] = texture.MakeImage();
        }
        if (snapshot != null)
        {
            return snapshot;
        }
        var level = 0;
        for (; scale < 0.51f && level + 1 < halvings.Length; scale *= 2, level++)
        {
            halvings[level + 1] ??= Halve(halvings[level]!);
        }
        return halvings[level]!;
    }

    public void Dispose()
    {
        // Unlike Wait, this does not throw for a picture that failed.
        Task.WaitAny(loading);
        foreach (var image in halvings)
        {
            image?.Dispose();
        }
        Array.Clear(halvings);
        snapshot?.Dispose();
        surface?.Dispose();
        (snapshot, surface) = (null, null);
    }

    private static SKImage Halve(SKImage image)
    {
        using var half = new SKBitmap(ImageCodec.Info((image.Width + 1) / 2, (image.Height + 1) / 2, SKAlphaType.Premul));
        using var pixels = half.PeekPixels();
        image.ScalePixels(pixels, Smooth);
        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }

    private void Upload()
    {
        var part = texture.Applied;
        if (surface == null)
        {
            Dispose();
            surface = Stage.MakeSurface(texture.Width, texture.Height);
            part = new SKRectI(0, 0, texture.Width, texture.Height);
        }

        // Let go of the snapshot first, or the surface would copy itself to keep it unchanged.
        snapshot?.Dispose();
        using (var patch = texture.MakeImage(part))
        {
            surface.Canvas.DrawImage(patch, part.Left, part.Top, SKSamplingOptions.Default, Replace);
        }
        snapshot = surface.Snapshot();
        texture.Applied = default;
        lastPainted = Clock.FrameCount;
    }
}
