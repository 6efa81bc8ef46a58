using SkiaSharp;

namespace Glimora.Playtest;

/// <summary>A picture of the screen, read at screen points measured from the bottom left as the game measures them.</summary>
public sealed class ScreenLook
{
    private readonly SKBitmap picture;
    private readonly float scale;

    public ScreenLook(byte[] png, float scale)
    {
        Png = png;
        picture = SKBitmap.Decode(png);
        this.scale = scale;
    }

    /// <summary>The picture as the host took it, to be kept when a look shows a fault.</summary>
    public byte[] Png { get; }

    public SKColor At(Vector2 point) => picture.GetPixel(
        Math.Clamp((int)(point.X * scale), 0, picture.Width - 1),
        Math.Clamp((int)((ScreenSize.Y - point.Y) * scale), 0, picture.Height - 1));

    /// <summary>The largest difference of one channel, of 255, between two pictures at a point.</summary>
    public int Difference(ScreenLook other, Vector2 point)
    {
        var (mine, theirs) = (At(point), other.At(point));
        return Math.Max(Math.Abs(mine.Red - theirs.Red), Math.Max(Math.Abs(mine.Green - theirs.Green), Math.Abs(mine.Blue - theirs.Blue)));
    }
}
