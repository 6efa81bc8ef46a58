using SkiaSharp;

namespace Glimora.Engine;

/// <summary>Owns the native pictures of the textures in use, so that they are freed on the drawing thread and at known times.</summary>
internal sealed class TextureCache : IDisposable
{
    // Seconds that a picture is kept unused. Photos are large, and a list scrolls through many.
    private const double KeptAfterDrawing = 3;
    private const double KeptAsPhoto = 0.5;
    private const double KeptUntilDrawn = 60;
    private const double KeptAtUnload = 5;

    /// <summary>
    /// Skia keeps the textures that a frame's masks and layers were drawn in, in sizes that seldom come again, until its budget is
    /// full: some 20 MB that no frame uses. A frame needs only a few megabytes of them, which are made again at once.
    /// </summary>
    private const double ScratchKept = 1;

    private readonly List<TexturePicture> pictures = [];
    private double scratchPurged;

    public long Bytes => pictures.Sum(picture => picture.Bytes);

    /// <summary>Starts decoding a texture that is about to be drawn, so that a screenful is decoded side by side.</summary>
    public void Expect(Texture? texture)
    {
        if (texture is { IsPhoto: false })
        {
            PictureOf(texture).Touch();
        }
    }

    /// <summary>The same for all that an object would draw if it were shown. A host without GL may never draw at all.</summary>
    public void ExpectBelow(SceneObject shown)
    {
        if (Host.Graphics == null)
        {
            return;
        }
        for (var i = 0; i < shown.Components.Count; i++)
        {
            Expect(shown.Components[i] is Renderer { Enabled: true } renderer ? renderer.Expected : null);
        }
        for (var i = 0; i < shown.Children.Count; i++)
        {
            if (shown.Children[i].Active)
            {
                ExpectBelow(shown.Children[i]);
            }
        }
    }

    public TexturePicture PictureOf(Texture texture)
    {
        if (texture.Picture == null)
        {
            pictures.Add(texture.Picture = new TexturePicture(texture));
        }
        return texture.Picture;
    }

    public void Sweep()
    {
        Release(KeptUntilDrawn);
        if (Clock.RealTime - scratchPurged > ScratchKept)
        {
            scratchPurged = Clock.RealTime;
            Host.Graphics?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    public void ReleaseIdle() => Release(KeptAtUnload);

    /// <summary>Keeps only what was expected in this frame.</summary>
    public void ReleaseUnexpected()
    {
        Release(0);
        Host.Graphics?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public void Dispose() => Release(-1);

    private static double SecondsKept(TexturePicture picture) =>
        picture.IsLoading || !picture.WasDrawn ? KeptUntilDrawn : picture.Texture.IsPhoto ? KeptAsPhoto : KeptAfterDrawing;

    private void Release(double idleSeconds)
    {
        for (var i = pictures.Count - 1; i >= 0; i--)
        {
            if (Clock.RealTime - pictures[i].LastUsed > Math.Min(idleSeconds, SecondsKept(pictures[i])))
            {
                pictures[i].Texture.Picture = null;
                pictures[i].Dispose();
                pictures.RemoveAt(i);
            }
        }
    }
}
