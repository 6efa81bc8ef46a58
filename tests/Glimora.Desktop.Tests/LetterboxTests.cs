/*
 * Checks how a letterbox places the picture on a taller screen and converts points both ways.
 */
using SkiaSharp;

namespace Glimora.Desktop.Tests;

public sealed class LetterboxTests
{
    [Fact]
    public void OnADenseDisplayPointsMapToTheScreenAndBack()
    {
        var tall = new Letterbox(new SKSizeI(1080, 1920), new SKSizeI(1080, 2400), Density: 2);
        Assert.Equal(SKRectI.Create(0, 240, 1080, 1920), tall.Picture);
        // Density 2 makes this pixel (270, 720), which is 480 below the picture's top at 240.
        // Screen y counts from the bottom: 1920 - 480 = 1440.
        Assert.Equal(new Vector2(270, 1440), tall.PointToScreen(135, 360));
        Assert.Equal(new Vector2(135, 360), tall.ScreenToPoint(new Vector2(270, 1440)));
        // A point outside the picture is clamped to its nearest edge.
        Assert.Equal(new Vector2(0, 1920), tall.PointToScreen(-50, 10));
    }
}
