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
    private readonly SKImage?[] halvings = new SKImage?[4];

    /// <summary>Makes the first two halvings; none while they are out of date.</summary>
    private Task? loading;
    private SKSurface? surface;
    private SKImage? snapshot;
    private long lastPainted;

    public TexturePicture(Texture texture)
    {
        this.texture = texture;
        Touch();

        // What is applied from here on is uploaded afterwards, so the other thread cannot miss a stroke.
        texture.Applied = default;
        loading = Load();
    }

    public Texture Texture => texture;
    public double LastUsed { get; private set; }
    public bool WasDrawn { get; private set; }
    public bool IsLoading => loading is { IsCompleted: false };

    public long Bytes => IsLoading ? 0 : halvings.Append(snapshot).Sum(image => image?.Info.BytesSize64 ?? 0);

    public void Touch() => LastUsed = Clock.RealTime;

    /// <param name="scale">Pixels that one texel will cover.</param>
    /// <returns>None for a photo that is still on its way. A host without GL waits for it, so that its screenshots are whole.</returns>
    public SKImage? ScreenImage(float scale)
    {
        CatchUp();
        if (snapshot != null && Clock.FrameCount > lastPainted + FramesToSettle && (loading ??= Load()).IsCompleted)
        {
            DropSurface();
        }
        return snapshot ?? (texture.IsPhoto && IsLoading && Host.Graphics != null ? null : Halving(scale));
    }

    /// <summary>An image that any thread can draw, and that later strokes do not change.</summary>
    public SKImage StillImage(float scale)
    {
        CatchUp();
        return Halving(scale);
    }

    public void Dispose()
    {
        DropHalvings();
        DropSurface();
    }

    private static SKImage Halve(SKImage image)
    {
        using var half = new SKBitmap(ImageCodec.Info((image.Width + 1) / 2, (image.Height + 1) / 2, SKAlphaType.Premul));
        using var pixels = half.PeekPixels();
        image.ScalePixels(pixels, Smooth);
        half.SetImmutable();
        return SKImage.FromBitmap(half);
    }

    private Task Load() => Task.Run(() => halvings[1] = Halve(halvings[0] = texture.MakeImage()));

    private SKImage Halving(float scale)
    {
        loading ??= Load();
        loading.GetAwaiter().GetResult();
        var level = 0;
        for (; scale < 0.51f && level + 1 < halvings.Length; scale *= 2, level++)
        {
            halvings[level + 1] ??= Halve(halvings[level]!);
        }
        return halvings[level]!;
    }

    private void CatchUp()
    {
        Touch();
        WasDrawn = true;
        if (!texture.Applied.IsEmpty)
        {
            DropHalvings();
            Upload(texture.Applied);
        }
    }

    private void DropHalvings()
    {
        if (loading == null)
        {
            return;
        }

        // Unlike Wait, this does not throw for a picture that failed.
        Task.WaitAny(loading);

        // Giving megabytes back to the system takes milliseconds.
        var images = halvings.OfType<SKImage>().ToList();
        Task.Run(() => images.ForEach(image => image.Dispose()));
        Array.Clear(halvings);
        loading = null;
    }

    private void DropSurface()
    {
        snapshot?.Dispose();
        surface?.Dispose();
        (snapshot, surface) = (null, null);
    }

    private void Upload(SKRectI part)
    {
        if (surface == null)
        {
            var info = ImageCodec.Info(texture.Width, texture.Height, SKAlphaType.Premul);
            surface = (Host.Graphics is { } context ? SKSurface.Create(context, false, info) : null) ?? SKSurface.Create(info);
            part = info.Rect;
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
