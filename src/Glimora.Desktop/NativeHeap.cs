using System.Runtime.InteropServices;

namespace Glimora.Desktop;

/// <summary>Tunes glibc's allocator, where there is one, for pictures of a few megabytes that come and go.</summary>
internal static unsafe class NativeHeap
{
    // The options of mallopt.
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    private const int LargeBlock = 32 << 10;
    private const int KeptFree = 384 << 20;

    /// <summary>Call it on the thread that draws.</summary>
    public static void Tune()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var mallopt))
        {
            return;
        }
        var setOption = (delegate* unmanaged<int, int, int>)mallopt;

        // Software GL takes each texture from this thread's heap, and touching fresh memory page by page costs frames.
        // So the heap is not shrunk while a level is played, only when a scene has been let go, in a frame that can afford it.
        setOption(TrimThreshold, KeptFree);
        var trim = (delegate* unmanaged<nuint, int>)NativeLibrary.GetExport(library, "malloc_trim");
        World.ReturnFreeMemory = () => trim(0);

        // Other threads share heaps and give large blocks back, or each would keep a pile of the pictures that it once decoded.
        setOption(MostArenas, 1);
        setOption(MapThreshold, LargeBlock);
    }
}
