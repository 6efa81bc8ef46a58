using System.Runtime.InteropServices;

namespace Glimora.Desktop;

internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3;
    private const int LargeBlock = 256 * 1024;

    /// <summary>Left to itself, glibc keeps the memory of freed pictures, in a pile for each thread that decoded one.</summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var setOption))
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThreshold, LargeBlock);
        }
    }
}
