/*
 * Opens the window, chooses how to draw in it, and fits the game's screen into whatever size it
 * has. The constructor tries GL and falls back to the CPU; after that only IWindowSurface is used.
 * The window stays hidden until Show, and Paint then runs once a frame. Paint and the input code
 * both take their geometry from Letterbox, so what is drawn and what is touched agree.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Glimora.Desktop;

/// <summary>The resizable window that shows the game's screen, letterboxed.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Glimora";

    /// <summary>Of the game's screen, on a display of ordinary density.</summary>
    private const float StartScale = 0.5f;

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDisplay = 0.92f;

    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly SKColor Bars = new(0x4a, 0x27, 0x40);

    private readonly SKSizeI screen;
    private readonly IWindowSurface surface;

    public GameWindow(SKSizeI screen)
    {
        this.screen = screen;
        SDL_SetAppMetadata(Title, (string?)null, "glimora");
        XErrors.Survive();
        // SDL_Init can succeed with nothing to look at, so the driver it chose is checked too.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || IsInvisibleFallback())
        {
            throw new StartRefusedException("there is no display to open a window on. Start it from a desktop session.");
        }

        var size = StartSize(screen);
        GlSurface.RequestFormat();
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null && GlSurface.TryCreate(Handle) is { } gl)
        {
            surface = gl;
        }
        else
        {
            // This window was made for GL, so the CPU gets a plain one of its own.
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(Title, size.Width, size.Height, Style);
            surface = Handle != null ? new CpuSurface(Handle) : throw new StartRefusedException($"the window could not be opened: {SDL_GetError()}");
        }
        SDL_SetWindowMinimumSize(Handle, size.Width / 4, size.Height / 4);
    }

    public SDL_Window* Handle { get; }

    public string Renderer => surface.Description;

    public GRContext? Graphics => surface.Graphics;

    public bool CanBeSeen => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    public Letterbox Letterbox
    {
        // Worked out on each reading, since the window may have been resized or moved to a display
        // of another density.
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Letterbox(screen, new SKSizeI(width, height), SDL_GetWindowPixelDensity(Handle));
        }
    }

    public void Show(Texture icon)
    {
        // The picture below uses this array without copying it, so it must be destroyed before the
        // array is unpinned. The flip reverses the rows in place, and ToArray keeps that away from
        // the texture's own texels.
        fixed (Texel* texels = icon.Texels.ToArray())
        {
            var picture = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)texels, icon.Width * sizeof(Texel));
            SDL_FlipSurface(picture, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(Handle, picture);
            SDL_DestroySurface(picture);
        }
        SDL_ShowWindow(Handle);
    }

    /// <param name="draw">Draws the game's screen at its own size, from the top left.</param>
    public void Paint(Action<SKCanvas> draw)
    {
        var letterbox = Letterbox;
        if (surface.BeginFrame(letterbox.Pixels) is not { } canvas)
        {
            // With no canvas the frame is skipped, and nothing is presented.
            return;
        }
        var picture = letterbox.Picture;
        if (picture.Size != letterbox.Pixels)
        {
            canvas.Clear(Bars);
        }
        // The canvas is kept from frame to frame, so without the restore below each frame's shift
        // and scale would add to the last.
        var saved = canvas.Save();
        canvas.ClipRect(picture);
        canvas.Translate(picture.Left, picture.Top);
        // A screen of 1080 x 1920 in a window of 800 x 800 gets a picture of 450 x 800, shifted
        // 175 to the right and scaled by 450 / 1080.
        canvas.Scale((float)picture.Width / screen.Width, (float)picture.Height / screen.Height);
        draw(canvas);
        canvas.RestoreToCount(saved);
        surface.Present();
    }

    public void Dispose()
    {
        // The surface draws on the window and the window belongs to SDL, so they go in this order.
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Without a display, SDL settles for a driver that shows nothing.</summary>
    private static bool IsInvisibleFallback() => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy";

    private static SKSizeI StartSize(SKSizeI screen)
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL reports a scale of 0 when it cannot tell, which Max turns into 1.
        var scale = StartScale * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            // A screen of 1080 x 1920 with 1920 x 1040 of room shrinks from 0.5 to 0.92 * 1040 /
            // 1920, about 0.498, and opens at 538 x 957.
            scale = Math.Min(scale, ShareOfDisplay * Math.Min((float)room.w / screen.Width, (float)room.h / screen.Height));
        }
        return new SKSizeI((int)MathF.Round(screen.Width * scale), (int)MathF.Round(screen.Height * scale));
    }
}
