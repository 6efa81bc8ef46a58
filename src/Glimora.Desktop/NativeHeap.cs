using System.Runtime.InteropServices;

namespace Glimora.Desktop;

/// <summary>Tunes glibc's allocator, where there is one, for pictures of a few megabytes that come and go.</summary>
internal static unsafe class NativeHeap
{
    // The options of mallopt.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostMaps = -4;
    private const int MostArenas = -8;

    private const int LargeBlock = 32 << 10;
    private const int Reserve = 192 << 20;

    private static readonly TimeSpan ReturnEvery = TimeSpan.FromSeconds(1);

    /// <summary>Call it on the thread that draws.</summary>
    public static void Tune()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var mallopt))
        {
            return;
        }
        var setOption = (delegate* unmanaged<int, int, int>)mallopt;

        // Software GL takes each texture from this thread's heap, and a heap that grows and shrinks with every texture costs frames.
        // So the heap is stretched once and keeps its length. What is not used takes no memory.
        // Huge pages would make first touches cheaper, but would keep the free gaps between textures in memory.
        setOption(TrimThreshold, 2 * Reserve);
        setOption(MostMaps, 0);
        var reserve = NativeMemory.AlignedAlloc(Reserve, (nuint)Environment.SystemPageSize);
        NativeMemory.AlignedFree(reserve);
        setOption(MostMaps, ushort.MaxValue);

        // Other threads share heaps and give large blocks back, or each would keep a pile of the pictures that it once decoded.
        setOption(MostArenas, 1);
        setOption(MapThreshold, LargeBlock);

        // Pictures that a level lets go leave their memory free in the heap, where it would still count as the game's own.
        // It is handed back at each scene load, and every second on a thread of its own, off the frame.
        var trim = (delegate* unmanaged<nuint, int>)NativeLibrary.GetExport(library, "malloc_trim");
        World.ReturnFreeMemory = () => trim(2 * Reserve);
        new Thread(() => ReturnNowAndThen(trim)) { IsBackground = true, Name = "Returns free memory", Priority = ThreadPriority.BelowNormal }.Start();
    }

    private static void ReturnNowAndThen(delegate* unmanaged<nuint, int> trim)
    {
        while (true)
        {
            Thread.Sleep(ReturnEvery);

            // Only what lies beyond twice the stretch would shorten the heap, so this gives back pages and keeps the length.
            trim(2 * Reserve);
        }
    }
}
