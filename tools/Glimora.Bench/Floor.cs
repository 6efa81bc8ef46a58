using System.Diagnostics;
using SDL;
using SkiaSharp;

namespace Glimora.Bench;

/// <summary>
/// The least that a frame costs in the game's window on this GL: a bare loop that draws a face's worth of sprites and changes one
/// texture each frame, with no game. The game's figures are read as shares of these, which a busy machine or a slower GL moves alike.
/// </summary>
internal sealed unsafe class Floor : IDisposable
{
    // A face is a few layers as large as itself and dozens of small parts.
    private const int LargeSprites = 6;
    private const int SmallSprites = 60;
    private const int LargeTexels = 1024;
    private const int SmallTexels = 128;
    private const float LargeOnScreen = 760;
    private const float SmallOnScreen = 110;

    // About the part of a face that a painting tool works on.
    private const int PaintedTexels = 512;
    private const int DabTexels = 24;

    private const int Frames = 900;
    private const double Megabyte = 1024 * 1024;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKSizeI screen = new Options().Screen;
    private readonly GameWindow window;
    private readonly SKImage[] large = [.. Enumerable.Range(0, LargeSprites).Select(n => Sprite(LargeTexels, n))];
    private readonly SKImage[] small = [.. Enumerable.Range(0, SmallSprites).Select(n => Sprite(SmallTexels, n))];
    private readonly SKBitmap painted = new(PaintedTexels, PaintedTexels, SKColorType.Rgba8888, SKAlphaType.Premul);
    private readonly SKPaint plain = new();
    private readonly Action<SKCanvas> draw;
    private int frame;

    private Floor()
    {
        window = new GameWindow(screen);
        SDL3.SDL_ShowWindow(window.Handle);
        painted.Erase(new SKColor(0xe8, 0xb4, 0x9c));
        draw = Draw;
    }

    /// <summary>Times its frames, and prints them with its peak memory as figures.</summary>
    public static void Measure(Figures figures)
    {
        using (var floor = new Floor())
        {
            var frames = Enumerable.Range(0, Frames).Select(_ => floor.TimeFrame()).ToList();
            var wholes = frames.Select(frame => frame.Whole).ToList();
            Console.WriteLine($"floor: {frames.Count} frames in {floor.window.Renderer}; median {Figures.Percentile(wholes, 50):0.0} ms, "
                + $"{Figures.Percentile(frames.Select(frame => frame.Processor), 50):0.0} ms of processor time");
            figures.Add("floor_frame_median", Figures.Percentile(wholes, 50));
            figures.Add("floor_frame_p99", Figures.Percentile(wholes, 99));
        }
        using var process = Process.GetCurrentProcess();
        figures.Add("floor_peak_memory", process.PeakWorkingSet64 / Megabyte);
        figures.Add("floor_first_frame", StartTime.Median(typeof(Floor).Assembly.Location, "--floor-start"));
    }

    /// <summary>As the game does: writes the time from the start of the process to its first frame in the log, and goes on until it is ended.</summary>
    public static void Start(string folder)
    {
        using var floor = new Floor();
        floor.Frame();
        using (var process = Process.GetCurrentProcess())
        {
            File.WriteAllText(Path.Combine(folder, StartTime.Log), $"first frame after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms\n");
        }
        while (true)
        {
            floor.Frame();
        }
    }

    public void Dispose()
    {
        window.Dispose();
        Array.ForEach(large, image => image.Dispose());
        Array.ForEach(small, image => image.Dispose());
        painted.Dispose();
        plain.Dispose();
    }

    /// <summary>A soft disc of its own colour, with a border of nothing, as a face's parts have.</summary>
    private static SKImage Sprite(int texels, int seed)
    {
        using var surface = SKSurface.Create(new SKImageInfo(texels, texels, SKColorType.Rgba8888, SKAlphaType.Premul));
        var colour = SKColor.FromHsv(seed * 37 % 360, 45, 90);
        using var shader = SKShader.CreateRadialGradient(new SKPoint(texels / 2f, texels / 2f), texels / 2f, [colour, colour.WithAlpha(0)], [0.7f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        surface.Canvas.DrawCircle(texels / 2f, texels / 2f, texels / 2f, paint);
        return surface.Snapshot();
    }

    private (double Whole, double Processor) TimeFrame()
    {
        var (began, processor) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        Frame();
        return (Stopwatch.GetElapsedTime(began).TotalMilliseconds, (Environment.CpuUsage.TotalTime - processor).TotalMilliseconds);
    }

    private void Frame()
    {
        SDL3.SDL_PumpEvents();
        Paint(frame++);
        window.Paint(draw);
    }

    /// <summary>A dab that moves across the texture, as a tool's stroke does.</summary>
    private void Paint(int step)
    {
        var pixels = painted.GetPixelSpan();
        var (left, top) = (step * 7 % (PaintedTexels - DabTexels), step * 3 % (PaintedTexels - DabTexels));
        for (var y = top; y < top + DabTexels; y++)
        {
            pixels.Slice((y * PaintedTexels + left) * 4, DabTexels * 4).Fill((byte)(step * 5));
        }
        painted.NotifyPixelsChanged();
    }

    private void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        var centre = new SKPoint(screen.Width / 2f, screen.Height / 2f);
        for (var n = 0; n < large.Length; n++)
        {
            var offset = (n - large.Length / 2f) * 40;
            canvas.DrawImage(large[n], SKRect.Create(centre.X - LargeOnScreen / 2 + offset, centre.Y - LargeOnScreen / 2 + offset, LargeOnScreen, LargeOnScreen), Smooth, plain);
        }
        var columns = (int)(screen.Width / SmallOnScreen);
        for (var n = 0; n < small.Length; n++)
        {
            canvas.DrawImage(small[n], SKRect.Create(n % columns * SmallOnScreen, n / columns * SmallOnScreen * 1.5f, SmallOnScreen, SmallOnScreen), Smooth, plain);
        }

        // A new image of the whole texture, which GL takes in again.
        using var changed = SKImage.FromBitmap(painted);
        canvas.DrawImage(changed, SKRect.Create(centre.X - PaintedTexels / 2f, centre.Y - PaintedTexels / 2f, PaintedTexels, PaintedTexels), Smooth, plain);
    }
}
