/*
 * Lets Skia draw straight into the memory of an SDL surface, which Present copies to the window.
 * BeginFrame makes both anew when the size changes, so it has to come before Present in each
 * frame.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Glimora.Desktop;

/// <summary>Draws without GL, into memory that is then copied to the window.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public string Description => "the CPU";

    public GRContext? Graphics => null;

    public SKCanvas? BeginFrame(SKSizeI size)
    {
        if (pixels == null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (pixels != null)
            {
                // No pixels are copied here: on a little-endian machine both formats order the
                // bytes blue, green, red, unused.
                surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
            }
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        // Asked for each time, because resizing the window makes its old surface invalid.
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The Skia surface points into the SDL one's memory, so it goes first.
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
