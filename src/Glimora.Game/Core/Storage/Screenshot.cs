namespace Glimora.Game;

/// <summary>Takes the square picture of a face that is shared with the community.</summary>
public sealed class Screenshot : Component
{
    public Camera cropCamera = null!;
    public Vector3 defaultPos = new(0, 2.5f, -5);
    public int size = 512;

    private RenderTarget? renderTexture;

    /// <summary>A sprite with its pivot at the bottom left; a clear one of the given size if the bytes are no picture.</summary>
    public static Sprite GetMapSprite(byte[] mapData, int width, int height) => new(Texture.Open(mapData) ?? new Texture(width, height), Vector2.Zero);

    public void SetCameraPro(int facetype) => Object.Position = new Vector3(0, facetype == 0 ? 2.5f : 1, -5);

    /// <summary>Writes what the camera sees now to a PNG file, and gives its bytes.</summary>
    public byte[] OnScreenshot(string path)
    {
        renderTexture ??= new RenderTarget(size, size);
        cropCamera.Render(renderTexture);
        var png = renderTexture.Read().EncodePng();
        try
        {
            SafeFile.Write(path, png);
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            Log.Error($"could not write {path}: {error.Message}");
        }
        return png;
    }

    protected override void OnStart()
    {
        Object.Position = defaultPos;
        cropCamera.OffScreen = true;
    }

    protected override void OnDestroyed() => renderTexture?.Dispose();
}
