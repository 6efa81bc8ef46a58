using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Glimora.Desktop;
using Glimora.Engine;

if (PackageFiles.Fault(AppContext.BaseDirectory) is { } fault)
{
    Console.Error.WriteLine($"Glimora cannot start: {fault}. Unpack the package again.");
    return 1;
}
return Play(args);

// Apart, so that no library of the game is loaded before its files have been looked at.
[MethodImpl(MethodImplOptions.NoInlining)]
static int Play(string[] args) => Options.Run(args, options =>
{
    try
    {
        using var game = new DesktopGame(options);

        // These end the game as closing the window does, so that it saves first.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
        game.Loop.Run();
        return 0;

        void QuitInstead(PosixSignalContext signal)
        {
            signal.Cancel = true;
            game.Host.Quit();
        }
    }
    catch (StartRefusedException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        return 1;
    }
    catch (ContentException unread)
    {
        // Players edit the content: theirs is a line that names the file and line, not a stack trace.
        Console.Error.WriteLine($"Glimora cannot read its content: {unread.Message}");
        return 1;
    }
});
