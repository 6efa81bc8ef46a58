using Glimora.Game;
using Glimora.Platform;
using Glimora.Server;

namespace Glimora.Desktop;

/// <summary>The game in its window, with all that it needs put together.</summary>
internal sealed class DesktopGame : IDisposable
{
    public const string Icon = "Art/WindowIcon";

    private readonly Stack<IDisposable?> parts = [];

    /// <exception cref="StartRefusedException">There is no display or no content, the data folder cannot be written, or another copy has it.</exception>
    public DesktopGame(Options options)
    {
        NativeHeap.Tune();
        FindContent();

        // Content is read and fonts are found while the window system wakes up.
        GlimoraGame.ReadAhead();
        var fontAdvice = Task.Run(FontAdvice);

        // After the lock, so that a second copy is told of the first, and two copies' probes never meet.
        Own(FolderLock.Take(options.DataFolder));
        WritableFolder.Require(options.DataFolder);
        var window = Own(new GameWindow(options.Screen));
        var log = Own(new LogFile(options.DataFolder));
        Host = Own(new DesktopHost(options, window, log));
        var world = Own(GlimoraGame.Boot(Host));
        Gallery.PicturesFolder = options.PicturesFolder;
        SDKData.ChosenServer = options.Server?.AbsoluteUri;
        if (SDKData.NeedsLocalServer)
        {
            SDKData.LocalServer = Own(new LocalServer(Path.Combine(options.DataFolder, "server"), Log.Error)).Address.AbsoluteUri;
        }
        Loop = new GameLoop(Host, world);
        window.Show(Assets.Texture(Icon)!);

        Log.Info($"{GameWindow.Title} {GetType().Assembly.GetName().Version?.ToString(3)} in {Host.Language}, drawn with {window.Renderer}, served by {ServerUtillity.HTTP_URL}");
        fontAdvice.Result.ForEach(Log.Warning);
        if (XErrors.First is { } refused)
        {
            Log.Warning($"the display refused a request ({refused}), which the game passed over");
        }
    }

    public DesktopHost Host { get; }

    public GameLoop Loop { get; }

    public void Dispose()
    {
        while (parts.TryPop(out var part))
        {
            part?.Dispose();
        }
    }

    private static void FindContent()
    {
        try
        {
            _ = GlimoraGame.Content;
        }
        catch (DirectoryNotFoundException lost)
        {
            throw new StartRefusedException(lost.Message);
        }
    }

    private static List<string> FontAdvice()
    {
        List<string> advice = [];
        if (!Fonts.HasOwnFamily)
        {
            advice.Add("The font Quicksand is missing, so another stands in. On Debian, install fonts-quicksand.");
        }
        if (!Fonts.CanShow('妆') || !Fonts.CanShow('화'))
        {
            advice.Add("No font can show Chinese or Korean text. Install Noto Sans CJK (on Debian, fonts-noto-cjk).");
        }
        return advice;
    }

    private T Own<T>(T part) where T : IDisposable?
    {
        parts.Push(part);
        return part;
    }
}
