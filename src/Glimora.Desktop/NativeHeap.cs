using System.Runtime.InteropServices;

namespace Glimora.Desktop;

/// <summary>Tunes glibc's allocator, where there is one, for pictures of a few megabytes that come and go.</summary>
internal static unsafe class NativeHeap
{
    // The options of mallopt, and the advice for madvise.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostMaps = -4;
    private const int MostArenas = -8;
    private const int UseHugePages = 14;

    private const int LargeBlock = 32 << 10;
    private const int Reserve = 192 << 20;

    /// <summary>Call it on the thread that draws.</summary>
    public static void Tune()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var mallopt))
        {
            return;
        }
        var setOption = (delegate* unmanaged<int, int, int>)mallopt;
        var advise = (delegate* unmanaged<void*, nuint, int, int>)NativeLibrary.GetExport(library, "madvise");

        // Software GL takes each texture from this thread's heap, and touching fresh memory page by page costs whole frames.
        // So the heap is stretched once, in huge pages, and shrunk only when a scene has been let go. What is not used takes no memory.
        setOption(TrimThreshold, 2 * Reserve);
        setOption(MostMaps, 0);
        var reserve = NativeMemory.AlignedAlloc(Reserve, (nuint)Environment.SystemPageSize);
        advise(reserve, Reserve, UseHugePages);
        NativeMemory.AlignedFree(reserve);
        setOption(MostMaps, ushort.MaxValue);

        // Other threads share heaps and give large blocks back, or each would keep a pile of the pictures that it once decoded.
        setOption(MostArenas, 1);
        setOption(MapThreshold, LargeBlock);

        // A level leaves a hundred megabytes free in the heap, and the frame that loads the next one can afford to hand them back.
        // The heap keeps its length, since what grows it again would come without huge pages.
        var trim = (delegate* unmanaged<nuint, int>)NativeLibrary.GetExport(library, "malloc_trim");
        World.ReturnFreeMemory = () => trim(2 * Reserve);
    }
}
