/*
 * Draws with Skia on the window's own GL framebuffer. RequestFormat is called before the window is
 * made and TryCreate after it; a null from TryCreate sends GameWindow to the CPU instead. Each
 * frame is then a BeginFrame, the drawing and a Present, on the thread where the context is
 * current.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Glimora.Desktop;

internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    /// <summary>Room for a few screenfuls. On software GL the default of 256 MB would all be the process's own memory.</summary>
    private const long CacheBytes = 48 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        // Only works with a current context, which SDL_GL_CreateContext has seen to in TryCreate.
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        Description = $"GL ({Marshal.PtrToStringUTF8(getString(RendererName))})";
    }

    public string Description { get; }

    public GRContext Graphics => skia;

    /// <summary>Has to come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            return null;
        }

        // On X11 any name has an address, and Skia crashes when it calls the EGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions == null || GRContext.CreateGl(functions) is not { } skia)
        {
            // Skia could not start, so the context is given back before the caller drops the
            // window.
            SDL_GL_DestroyContext(context);
            return null;
        }
        skia.SetResourceCacheLimit(CacheBytes);
        // Asks that swaps wait for the display's refresh. The answer is not checked, as GameLoop
        // keeps its own timetable too.
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, skia);
    }

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        // Also true on the first frame, when target is null.
        if (target?.Size != size)
        {
            surface?.Dispose();
            target?.Dispose();
            // Framebuffer 0 is the window itself, and GL counts its rows from the bottom, hence
            // the origin below.
            target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        // Skia holds drawing back in batches, so they must be sent before the swap shows the
        // frame.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        // Skia deletes its GL objects here, so the context has to outlive it.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
