using System.Runtime.InteropServices;

namespace Glimora.Bench;

/// <summary>
/// Samples the resident size every few milliseconds, so that the ladder can tell where its peak fell. The game's state is read on
/// its own thread and handed over as plain numbers.
/// </summary>
internal sealed unsafe class PeakWatch : IDisposable
{
    private const string Statm = "/proc/self/statm";
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(5);
    private static readonly nint AllocatorReport =
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallinfo2", out var report) ? report : 0;

    private readonly Thread sampler;
    private volatile bool stopping;
    private long pass;
    private long level;
    private long scene;
    private long framesAfterLoad;
    private long textureBytes;
    private long uploadedBytes;
    private (long Pages, long Pass, long Level, long Scene, long FramesAfterLoad, long Heap, long Committed, long Textures, long Uploaded, long Native) peak;

    public PeakWatch()
    {
        sampler = new Thread(Sample) { IsBackground = true, Name = "peak watch" };
        if (File.Exists(Statm))
        {
            sampler.Start();
        }
    }

    /// <summary>The process's resident size now, or nothing where the system does not tell it.</summary>
    public static long ResidentBytes() => File.Exists(Statm) ? ResidentPages() * Environment.SystemPageSize : 0;

    public void AtLevel(int pass, int level)
    {
        Interlocked.Exchange(ref this.pass, pass);
        Interlocked.Exchange(ref this.level, level);
    }

    /// <summary>Call it once a frame.</summary>
    public void AtFrame(int scene, long framesAfterLoad)
    {
        Interlocked.Exchange(ref this.scene, scene);
        Interlocked.Exchange(ref this.framesAfterLoad, framesAfterLoad);
    }

    /// <summary>What the game's pictures take outside the managed heap, and GL's copies of them that Skia keeps. Adding it up allocates, so not every frame tells it.</summary>
    public void AtPictures(long bytes, long uploaded)
    {
        Interlocked.Exchange(ref textureBytes, bytes);
        Interlocked.Exchange(ref uploadedBytes, uploaded);
    }

    /// <summary>Where the resident size was largest, or nothing where the system does not tell it.</summary>
    public string? Describe()
    {
        if (!sampler.IsAlive)
        {
            return null;
        }
        lock (sampler)
        {
            var megabytes = peak.Pages * Environment.SystemPageSize >> 20;
            var scene = peak.Scene switch { SceneIndex.Makeover => "the makeover", SceneIndex.MiniGame => "a mini-game", _ => $"scene {peak.Scene}" };
            return $"the peak of {megabytes} MB came in pass {peak.Pass} at level {peak.Level}, in {scene}, {peak.FramesAfterLoad} frames after it loaded; "
                + $"the managed heap then held {peak.Heap >> 20} MB of {peak.Committed >> 20} MB committed, the native heap {peak.Native >> 20} MB in use, "
                + $"of which the game's pictures {peak.Textures >> 20} MB and GL's copies of pictures that Skia keeps {peak.Uploaded >> 20} MB";
        }
    }

    public void Dispose()
    {
        stopping = true;
        if (sampler.IsAlive)
        {
            sampler.Join();
        }
    }

    // The second field is the resident size in pages.
    private static long ResidentPages() => long.Parse(File.ReadAllText(Statm).Split(' ')[1]);

    /// <summary>What glibc's allocator has handed out, in its heap and in blocks mapped on their own; nothing under another allocator.</summary>
    private static long NativeInUse()
    {
        if (AllocatorReport == 0)
        {
            return 0;
        }
        var info = ((delegate* unmanaged<AllocatorInfo>)AllocatorReport)();
        return (long)(info.InUse + info.MappedBytes);
    }

    private void Sample()
    {
        while (!stopping)
        {
            var pages = ResidentPages();
            lock (sampler)
            {
                if (pages > peak.Pages)
                {
                    peak = (pages, Interlocked.Read(ref pass), Interlocked.Read(ref level), Interlocked.Read(ref scene), Interlocked.Read(ref framesAfterLoad),
                        GC.GetTotalMemory(forceFullCollection: false), GC.GetGCMemoryInfo().TotalCommittedBytes, Interlocked.Read(ref textureBytes),
                        Interlocked.Read(ref uploadedBytes), NativeInUse());
                }
            }
            Thread.Sleep(Interval);
        }
    }

    /// <summary>glibc's struct mallinfo2.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct AllocatorInfo
    {
        public readonly nuint Arena, FreeChunks, FastChunks, MappedBlocks, MappedBytes, MostUsed, FastFreeBytes, InUse, FreeBytes, TopFree;
    }
}
