using SkiaSharp;

namespace Glimora.Desktop;

/// <summary>Where the game's screen lies in the window. All coordinates are converted here.</summary>
/// <param name="Screen">The game's screen, whose y points up.</param>
/// <param name="Pixels">The window's size in pixels.</param>
/// <param name="Density">Pixels for each of the points that the window system reports positions in.</param>
internal readonly record struct Letterbox(SKSizeI Screen, SKSizeI Pixels, float Density)
{
    /// <summary>In whole pixels, so that the picture's edges stay crisp.</summary>
    public SKRectI Picture
    {
        get
        {
            var scale = Math.Min((float)Pixels.Width / Screen.Width, (float)Pixels.Height / Screen.Height);
            var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
            var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
            return SKRectI.Create((Pixels.Width - width) / 2, (Pixels.Height - height) / 2, width, height);
        }
    }

    public Vector2 PointToScreen(float x, float y) => PixelToScreen(x * Density, y * Density);

    /// <summary>Touches come as shares of the window's width and height.</summary>
    public Vector2 ShareToScreen(float x, float y) => PixelToScreen(x * Pixels.Width, y * Pixels.Height);

    public Vector2 ScreenToPoint(Vector2 position)
    {
        var picture = Picture;
        return new Vector2(picture.Left + position.X * picture.Width / Screen.Width, picture.Bottom - position.Y * picture.Height / Screen.Height) / Density;
    }

    /// <summary>A finger cannot leave a phone's screen, so a pointer beside the picture counts as on its edge.</summary>
    private Vector2 PixelToScreen(float x, float y)
    {
        var picture = Picture;
        var share = new Vector2((x - picture.Left) / picture.Width, (picture.Bottom - y) / picture.Height);
        return Vector2.Clamp(share, Vector2.Zero, Vector2.One) * new Vector2(Screen.Width, Screen.Height);
    }
}
