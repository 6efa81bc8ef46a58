namespace Glimora.Bench;

/// <summary>
/// Samples the resident size every few milliseconds, so that the ladder can tell where its peak fell. The game's state is read on
/// its own thread and handed over as plain numbers.
/// </summary>
internal sealed class PeakWatch : IDisposable
{
    private const string Statm = "/proc/self/statm";
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(5);

    private readonly Thread sampler;
    private volatile bool stopping;
    private long pass;
    private long level;
    private long scene;
    private long framesAfterLoad;
    private long textureBytes;
    private (long Pages, long Pass, long Level, long Scene, long FramesAfterLoad, long Heap, long Textures) peak;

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

    /// <summary>What the game's pictures take outside the managed heap. Adding it up allocates, so not every frame tells it.</summary>
    public void AtPictures(long bytes)
    {
        Interlocked.Exchange(ref textureBytes, bytes);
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
                + $"the managed heap then held {peak.Heap >> 20} MB and the game's pictures {peak.Textures >> 20} MB";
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
                        GC.GetTotalMemory(forceFullCollection: false), Interlocked.Read(ref textureBytes));
                }
            }
            Thread.Sleep(Interval);
        }
    }
}
