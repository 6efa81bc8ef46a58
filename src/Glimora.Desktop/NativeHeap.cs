using System.Runtime.InteropServices;

namespace Glimora.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MostArenas, 1);
            setOption(MapThreshold, 32 << 20);
            setOption(TrimThreshold, 64 << 20);
        }
    }
}
