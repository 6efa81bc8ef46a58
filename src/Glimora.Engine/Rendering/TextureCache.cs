using SkiaSharp;

namespace Glimora.Engine;

/// <summary>Owns the native pictures of the textures in use, so that they are freed on the drawing thread and at known times.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int FramesBetweenSweeps = 300;
    private const double IdleAtSweep = 60;
    private const double IdleAtUnload = 5;

    private readonly List<TexturePicture> pictures = [];
    private readonly List<TexturePicture> unloaded = [];

    public long Bytes => pictures.Sum(picture => picture.Bytes);

    /// <summary>Notes a texture that is about to be drawn, so that a screenful can be decoded side by side.</summary>
    public void Expect(Texture? texture)
    {
        if (texture is { Picture: null })
        {
            unloaded.Add(texture.Picture = new TexturePicture(texture));
        }
    }

    public void LoadExpected()
    {
        if (unloaded.Count == 0)
        {
            return;
        }
        var batch = unloaded.ToArray();
        unloaded.Clear();
        pictures.AddRange(batch);
        Parallel.ForEach(batch, static picture => picture.Load());
    }

    public SKImage ImageOf(Texture texture, float scale)
    {
        Expect(texture);
        LoadExpected();
        return texture.Picture!.ImageFor(scale);
    }

    public void Sweep()
    {
        if (Clock.FrameCount % FramesBetweenSweeps == 0)
        {
            Release(IdleAtSweep);
        }
    }

    public void ReleaseIdle() => Release(IdleAtUnload);

    public void Dispose() => Release(-1);

    private void Release(double idleSeconds)
    {
        for (var i = pictures.Count - 1; i >= 0; i--)
        {
            if (Clock.RealTime - pictures[i].LastDrawn > idleSeconds)
            {
                pictures[i].Texture.Picture = null;
                pictures[i].Dispose();
                pictures.RemoveAt(i);
            }
        }
    }
}
