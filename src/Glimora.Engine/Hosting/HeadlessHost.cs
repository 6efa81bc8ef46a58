using System.Collections.Concurrent;
using SkiaSharp;

namespace Glimora.Engine;

/// <summary>A host without window, sound or wall clock: the same seed and input give the same run.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost
{
    public const float FrameTime = 1f / 60;

    private readonly SilentAudio audio = new();
    private bool pausedForFocus;

    public Vector2 ScreenSize { get; init; } = new(1080, 1920);
    public float DotsPerInch => 400;
    public GRContext? Graphics { get; init; }
    public IAudioOutput Audio => audio;
    public string DataFolder => dataFolder;
    public DateTime Now { get; set; } = new(2025, 6, 2, 10, 0, 0);
    public int RandomSeed { get; init; } = 1;
    public string Language { get; init; } = "English";
    public string DeviceId { get; init; } = "5f0c1d2e3a4b5c6d7e8f90a1b2c3d4e5";
    public string DeviceName { get; init; } = "Rosy Mirror";
    public bool IsDeveloper { get; init; }
    public string Clipboard { get; set; } = "";
    public bool HasQuit { get; private set; }

    /// <summary>Whether the game is in front. Losing it pauses the game at the next frame, as the desktop's window does.</summary>
    public bool HasFocus { get; set; } = true;

    public ConcurrentQueue<(LogLevel Level, string Line)> Lines { get; } = new();

    /// <summary>The paths of the sounds that were started audibly, in order.</summary>
    public List<string> SoundsHeard => audio.Heard;

    /// <summary>Runs one frame. Whatever the engine caught during it is thrown here, so that no test can pass over it.</summary>
    public void Step(World world, float seconds = FrameTime)
    {
        if (HasFocus == pausedForFocus)
        {
            world.Pause(pausedForFocus = !HasFocus);
        }
        Now = Now.AddSeconds(seconds);
        audio.Time += seconds;
        world.Step(seconds);
        ThrowFaults();
    }

    public void ThrowFaults()
    {
        if (Faults.TryDequeue(out var fault))
        {
            Faults.Clear();
            throw new InvalidOperationException(fault);
        }
    }

    /// <summary>The screen as a PNG picture.</summary>
    public byte[] Photograph(World world, float scale = 0.5f)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(ScreenSize.X * scale), (int)(ScreenSize.Y * scale), SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(scale);
        world.Draw(surface.Canvas);
        ThrowFaults();
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1));
        return png!.ToArray();
    }

    public void SetTextEntry(Area? field)
    {
    }

    public void Write(LogLevel level, string line)
    {
        Lines.Enqueue((level, line));
        if (level == LogLevel.Fault)
        {
            Faults.Enqueue(line);
        }
    }

    public void Quit() => HasQuit = true;

    private ConcurrentQueue<string> Faults { get; } = new();
}
