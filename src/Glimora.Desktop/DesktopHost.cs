using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Glimora.Desktop;

/// <summary>The desktop as the phone that the game expects.</summary>
internal sealed unsafe class DesktopHost : IHost, IDisposable
{
    private readonly Options options;
    private readonly LogFile log;
    private readonly DeviceIdentity device;
    private readonly Loudspeaker? loudspeaker;
    private readonly SilentAudio silence = new();

    public DesktopHost(Options options, GameWindow window, LogFile log)
    {
        this.options = options;
        // Set before the Logger below is given this host, because Write needs it.
        this.log = log;
        Window = window;
        Language = options.Language ?? SystemLanguage.Detect();
        device = DeviceIdentity.Load(options.DataFolder, new Logger(this));
        loudspeaker = Loudspeaker.TryOpen(log);
    }

    public GameWindow Window { get; }
    public Vector2 ScreenSize => new(options.Screen.Width, options.Screen.Height);

    /// <summary>That of a phone, whatever the window's size, so that gestures are measured alike everywhere.</summary>
    public float DotsPerInch => 400;

    public GRContext? Graphics => Window.Graphics;
    public IAudioOutput Audio => (IAudioOutput?)loudspeaker ?? silence;
    public string DataFolder => options.DataFolder;
    public DateTime Now => DateTime.Now;
    /// <summary>
    /// Drawn once for each host, so reading it again gives the same seed.
    /// </summary>
    public int RandomSeed { get; } = Random.Shared.Next();
    public string Language { get; }
    public string DeviceId => device.Id;
    public string DeviceName => device.Name;
    public bool IsDeveloper => options.IsDeveloper;
    public string Clipboard => SDL_GetClipboardText() ?? "";

    public void PassTime(float seconds) => silence.Time += seconds;

    public void PauseSound(bool paused) => loudspeaker?.Pause(paused);

    public void SetTextEntry(Area? field)
    {
        if (field is not { } area)
        {
            SDL_StopTextInput(Window.Handle);
            return;
        }

        // An input method puts its list of candidates next to this rectangle.
        var (bottomLeft, topRight) = (Window.Letterbox.ScreenToPoint(area.Min), Window.Letterbox.ScreenToPoint(area.Max));
        // The game's y points up and the window's down, so the top edge has the smaller y. Corners
        // at (100, 300) and (140, 280) give x 100, y 280, width 40 and height 20.
        var place = new SDL_Rect { x = (int)bottomLeft.X, y = (int)topRight.Y, w = (int)(topRight.X - bottomLeft.X), h = (int)(bottomLeft.Y - topRight.Y) };
        SDL_SetTextInputArea(Window.Handle, &place, 0);
        SDL_StartTextInput(Window.Handle);
    }

    public void Write(LogLevel level, string line) => log.Write(level, line);

    public void OpenInBrowser(Uri address)
    {
        // Other schemes never reach SDL and are only logged. The address has to be absolute, since
        // Scheme throws on a relative one.
        if (address.Scheme is not ("http" or "https") || !SDL_OpenURL(address.AbsoluteUri))
        {
            log.Write(LogLevel.Info, $"no browser opened {address}");
        }
    }

    /// <summary>Any thread may ask; the game ends between frames, as when the window is closed.</summary>
    public void Quit()
    {
        var news = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // SDL copies the event into its queue, so a local will do. GameLoop closes when it takes
        // the event, and one that sleeps out of sight is woken by it.
        SDL_PushEvent(&news);
    }

    public void Dispose() => loudspeaker?.Dispose();
}
