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

    // The heap's end is never moved back on its own: software GL frees and takes blocks of every size in every frame.
    private const int NeverShorten = 384 << 20;

    private static readonly TimeSpan ReturnEvery = TimeSpan.FromSeconds(1);

    /// <summary>Call it on the thread that draws.</summary>
    public static void Tune()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var mallopt))
        {
            return;
        }
        var setOption = (delegate* unmanaged<int, int, int>)mallopt;

        // Every block of a picture's size is mapped on its own and goes back to the system when it is freed. Kept in the heap,
        // such blocks leave gaps between the small ones that stay in memory: the game's peak was some 35 MB higher so.
        setOption(TrimThreshold, NeverShorten);
        setOption(MapThreshold, LargeBlock);

        // Other threads share the heap, or each would keep a pile of the pictures that it once decoded.
        setOption(MostArenas, 1);

        // Pictures that a level lets go leave free space among the small blocks, where it would still count as the game's own.
        // It is handed back at each scene load, and every second on a thread of its own, off the frame.
        var trim = (delegate* unmanaged<nuint, int>)NativeLibrary.GetExport(library, "malloc_trim");
        World.ReturnFreeMemory = () => trim(NeverShorten);
        new Thread(() => ReturnNowAndThen(trim)) { IsBackground = true, Name = "Returns free memory", Priority = ThreadPriority.BelowNormal }.Start();
    }

    private static void ReturnNowAndThen(delegate* unmanaged<nuint, int> trim)
    {
        while (true)
        {
            Thread.Sleep(ReturnEvery);

            // With so wide a margin this gives back the free pages inside the heap and leaves its end where it is.
            trim(NeverShorten);
        }
    }
}
