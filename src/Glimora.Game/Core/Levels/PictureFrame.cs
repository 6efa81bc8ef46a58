namespace Glimora.Game;

/// <summary>The strip of a camera's view that a result picture keeps.</summary>
/// <param name="ScreenY">Where the strip starts, in pixels from the bottom.</param>
/// <param name="ScreenshotParameter">Its height, as a share of the screen's.</param>
public sealed record PictureFrame(float ScreenY, float ScreenshotParameter) : IDisposable
{
    private readonly RenderTarget screenshotRT = new((int)(0.8f * ScreenSize.X), (int)(0.65f * ScreenSize.Y));

    private int Height => (int)(ScreenshotParameter * ScreenSize.Y);

    public static PictureFrame ForDevice() => UFEngineTools.GetDeviceType() switch
    {
        IPhoneDeviceType.IPhoneX => new(0.1f * ScreenSize.Y, 0.38f),
        IPhoneDeviceType.IPhone => new(0.1f * ScreenSize.Y, 0.46f),
        _ => new(0, 0.62f),
    };

    /// <summary>Shifts a camera so that the point where it stood is in the middle of the strip.</summary>
    public void Centre(Camera camera)
    {
        var offCentre = (ScreenY + Height / 2f) / screenshotRT.Height - 0.5f;
        camera.Object.Position -= new Vector3(0, offCentre * 2 * camera.Size, 0);
    }

    public Texture Take(Camera camera)
    {
        camera.Render(screenshotRT);
        return screenshotRT.Read(0, (int)ScreenY, screenshotRT.Width, Height);
    }

    public void Dispose() => screenshotRT.Dispose();
}
