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
    private const int MostHalvings = 4;

    /// <summary>Software GL takes about two milliseconds a megabyte to take in a picture, so a frame takes in this much and the rest come in the next.</summary>
    private const long UploadsAFrame = 6 << 20;
    private static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    // Decoding many photos at once touches all their memory together, and holds up the frame that maps memory meanwhile.
    private static readonly TaskFactory Photos = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 4).ConcurrentScheduler);

    private static long uploadingFrame = -1;
    private static long uploaded;

    private readonly Texture texture;

    /// <summary>Other threads fill these in, so that each set of halvings has an array of its own.</summary>
    private SKImage?[] halvings = new SKImage?[MostHalvings];

    /// <summary>Makes the first two halvings; none while they are out of date.</summary>
    private Task? loading;

    /// <summary>Makes the smaller halvings as they are asked for.</summary>
    private Task? shrinking;

    /// <summary>Makes the whole picture again, after it was let go while only its halvings were drawn.</summary>
    private Task? restoring;
    private long lastWholeWanted;
    private bool wasWholeWanted;

    /// <summary>The halving last given to the screen, which GL has taken in already.</summary>
    private SKImage? shown;
    private SKSurface? surface;
    private SKImage? snapshot;
    private long lastPainted;

    public TexturePicture(Texture texture)
    {
        this.texture = texture;
        Touch();
        lastWholeWanted = Clock.FrameCount;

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
    /// <param name="whole">Wait for a picture that is still being decoded, unless it is a photo.</param>
    /// <returns>
    /// None for a picture that is still on its way: no frame waits for another thread that can be shown a frame later.
    /// A host without GL waits for it, so that its screenshots are whole.
    /// </returns>
    public SKImage? ScreenImage(float scale, bool whole)
    {
        CatchUp();
        if (snapshot != null && Clock.FrameCount > lastPainted + FramesToSettle && (loading ??= Load()).IsCompleted)
        {
            DropSurface();
        }
        if (snapshot != null)
        {
            return snapshot;
        }
        SKImage? image;
        if (Host.Graphics == null)
        {
            image = Halving(scale);
        }
        else if (whole && !texture.IsPhoto)
        {
            // Even here a whole picture that was let go comes back a little later: its halving is sharp enough meanwhile.
            image = shown = Halving(scale, remakeWhole: false);
        }
        else if ((loading ??= Load()).IsCompleted)
        {
            image = WithinUploads(HalvingAtHand(scale));
        }
        else
        {
            return null;
        }
        LetGoOfWholeUnlessWanted();
        return image;
    }

    /// <summary>An image that any thread can draw, and that later strokes do not change.</summary>
    public SKImage StillImage(float scale)
    {
        CatchUp();
        return Halving(scale);
    }

    public void Dispose()
    {
        if (WasDrawn && texture.LastShown is { } shownSize)
        {
            shownSize.Small = !wasWholeWanted;
        }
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

    private static int LevelFor(float scale)
    {
        var level = 0;
        for (; scale < 0.51f && level + 1 < MostHalvings; scale *= 2)
        {
            level++;
        }
        return level;
    }

    /// <summary>
    /// Makes the whole picture and its first halving. A picture that was shown small the last time keeps only the halving: in a new scene
    /// the wholes of all its pictures would otherwise be held together for a while, on top of what the old scene still holds.
    /// </summary>
    private Task Load()
    {
        var (images, keepsWhole) = (halvings, texture.LastShown is not { Small: true });
        void Make()
        {
            var whole = texture.MakeImage();
            images[1] = Halve(whole);
            if (keepsWhole)
            {
                images[0] = whole;
            }
            else
            {
                whole.Dispose();
            }
        }
        return texture.IsPhoto ? Photos.StartNew(Make) : Task.Run(Make);
    }

    private SKImage Halving(float scale, bool remakeWhole = true)
    {
        (loading ??= Load()).GetAwaiter().GetResult();
        foreach (var making in (ReadOnlySpan<Task?>)[shrinking, restoring])
        {
            if (making != null)
            {
                Task.WaitAny(making);
            }
        }
        var level = LevelFor(scale);
        if (level == 0)
        {
            if (!remakeWhole && halvings[0] == null)
            {
                return HalvingAtHand(scale);
            }
            (lastWholeWanted, wasWholeWanted) = (Clock.FrameCount, true);
            halvings[0] ??= texture.MakeImage();
        }
        for (var made = 1; made < level; made++)
        {
            halvings[made + 1] ??= Halve(halvings[made]!);
        }
        return halvings[level]!;
    }

    /// <summary>Of the halvings that are made, the one nearest to the scale. The one that fits is made on another thread meanwhile.</summary>
    private SKImage HalvingAtHand(float scale)
    {
        loading!.GetAwaiter().GetResult();
        var wanted = LevelFor(scale);
        if (wanted == 0)
        {
            (lastWholeWanted, wasWholeWanted) = (Clock.FrameCount, true);
            if (halvings[0] == null)
            {
                restoring ??= Restore(halvings, texture);
                return halvings[1]!;
            }
        }
        var level = wanted;
        while (halvings[level] == null)
        {
            level--;
        }
        if (level < wanted && shrinking is not { IsCompleted: false })
        {
            shrinking = Shrink(halvings, level, wanted);
        }
        return halvings[level]!;
    }

    /// <summary>
    /// A picture drawn at half its size or less needs only its halvings, and its whole raster is four fifths of what it holds.
    /// It is let go after a while, so that a zoom that comes and goes does not decode it again and again.
    /// </summary>
    private void LetGoOfWholeUnlessWanted()
    {
        if (halvings[0] is not { } whole || restoring is { IsCompleted: false } || Clock.FrameCount <= lastWholeWanted + FramesToSettle)
        {
            return;
        }
        halvings[0] = null;
        restoring = null;
        shown = shown == whole ? null : shown;
        Task.Run(whole.Dispose);
    }

    /// <summary>The image, or while this frame has taken in enough, what was shown before: nothing for a picture that is new.</summary>
    private SKImage? WithinUploads(SKImage image)
    {
        if (image == shown)
        {
            return image;
        }
        if (uploadingFrame != Clock.FrameCount)
        {
            (uploadingFrame, uploaded) = (Clock.FrameCount, 0);
        }
        if (uploaded > 0 && uploaded + image.Info.BytesSize64 > UploadsAFrame)
        {
            return shown;
        }
        uploaded += image.Info.BytesSize64;
        return shown = image;
    }

    private static Task Restore(SKImage?[] images, Texture texture) => Task.Run(() => images[0] = texture.MakeImage());

    // A method of its own, so that the frames that need no halving do not pay for the closure.
    private static Task Shrink(SKImage?[] images, int from, int to) => Task.Run(() =>
    {
        for (var made = from; made < to; made++)
        {
            images[made + 1] ??= Halve(images[made]!);
        }
    });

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

    /// <summary>Without waiting for the threads that may still be making them.</summary>
    private void DropHalvings()
    {
        if (loading == null)
        {
            return;
        }

        // Giving megabytes back to the system takes milliseconds.
        var images = halvings;
        Task.WhenAll(loading, shrinking ?? Task.CompletedTask, restoring ?? Task.CompletedTask).ContinueWith(made =>
        {
            _ = made.Exception;
            Array.ForEach(images, image => image?.Dispose());
        });
        (halvings, loading, shrinking, restoring, shown) = (new SKImage?[MostHalvings], null, null, null, null);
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
