using System.Diagnostics;
using System.Runtime;
using SDL;
using SkiaSharp;

namespace Glimora.Bench;

/// <param name="Update">Milliseconds of the game's own work.</param>
/// <param name="Whole">Milliseconds with drawing and showing.</param>
/// <param name="Processor">Milliseconds of processor time on all threads, which a busy machine inflates far less.</param>
/// <param name="Released">A press was let go, which is when a button acts.</param>
/// <param name="Began">When it began, as a timestamp of the stopwatch.</param>
/// <param name="Collections">Garbage collections that ran during it.</param>
/// <param name="Compiled">Methods that the runtime compiled on this thread during it.</param>
internal readonly record struct Frame(double Update, double Whole, double Processor, bool Released, bool LoadsScene, int Scene, double Time, long Began, int Collections, long Compiled);

/// <summary>Draws a playtest in the game's real window, and times its frames.</summary>
internal sealed class FrameRecorder : IDisplay, IDisposable
{
    private static readonly Action<SKCanvas> Draw = canvas => World.Current.Draw(canvas);

    private readonly GameWindow window = new(new Options().Screen);
    private (long Time, TimeSpan Processor, int Loads, int Collections, long Compiled) atBegin;
    private long lastLoad;

    public GRContext? Graphics => window.Graphics;

    /// <summary>The frames that were drawn.</summary>
    public List<Frame> Frames { get; } = [];

    /// <summary>Drawing every frame of a long play would take an hour. A frame that loads a scene is always drawn.</summary>
    public int DrawEvery { get; set; } = 1;

    public PeakWatch? Watch { get; set; }

    public void BeginFrame()
    {
        if (!window.CanBeSeen)
        {
            window.Show(Assets.Texture(DesktopGame.Icon)!);
        }
        SDL3.SDL_PumpEvents();
        atBegin = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime, Scenes.LoadCount, GC.CollectionCount(0), JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    public void Show(World world)
    {
        var update = Stopwatch.GetElapsedTime(atBegin.Time);
        var loadsScene = Scenes.LoadCount != atBegin.Loads;
        lastLoad = loadsScene ? Clock.FrameCount : lastLoad;
        Watch?.AtFrame(Scenes.Index, Clock.FrameCount - lastLoad);
        if (loadsScene || Clock.FrameCount % DrawEvery == 0)
        {
            window.Paint(Draw);
            if (Watch != null)
            {
                long uploaded = 0;
                window.Graphics?.GetResourceCacheUsage(out _, out uploaded);
                Watch.AtPictures(world.TextureBytes, uploaded);
            }
            Frames.Add(new Frame(
                update.TotalMilliseconds,
                Stopwatch.GetElapsedTime(atBegin.Time).TotalMilliseconds,
                (Environment.CpuUsage.TotalTime - atBegin.Processor).TotalMilliseconds,
                Input.Released,
                loadsScene,
                Scenes.Index,
                Clock.RealTime,
                atBegin.Time,
                GC.CollectionCount(0) - atBegin.Collections,
                JitInfo.GetCompiledMethodCount(currentThread: true) - atBegin.Compiled));
        }
    }

    public void Dispose() => window.Dispose();
}
