using System.Runtime.InteropServices;

namespace Glimora.Desktop;

/// <summary>
/// Keeps a failed X request from ending the game. Xlib's own handler exits, and a GL driver that cannot load makes the
/// window library's first GL request fail so; the game then draws with the CPU instead.
/// </summary>
internal static unsafe class XErrors
{
    /// <summary>The first request that failed, as "request.minor error", if any did.</summary>
    public static string? First { get; private set; }

    /// <summary>Has to come before the window library starts, which passes on to the handler that it finds.</summary>
    public static void Survive()
    {
        if (NativeLibrary.TryLoad("libX11.so.6", out var library) && NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<nint, Event*, int>, nint>)setHandler)(&Note);
        }
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, Event* error)
    {
        First ??= $"{error->RequestCode}.{error->MinorCode} error {error->ErrorCode}";
        return 0;
    }

    // XErrorEvent.
    [StructLayout(LayoutKind.Sequential)]
    private struct Event
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
