/*
 * Starts the built program as a separate process and judges it by its exit code, its output and
 * the files in its data folder. Start builds the command line and remembers the process;
 * StartAndSee also waits for the first frame in the log. Ending waits for the process to finish
 * and collects its output, and Close asks it to stop and then uses Ending to check that it did so
 * cleanly. Each test has a temporary folder of its own, which Dispose deletes once the processes
 * are gone.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Glimora.Desktop.Tests;

/// <summary>The built program, started as a player starts it.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed partial class ProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("glimora-").FullName;
    /// <summary>
    /// Start adds to this list and Dispose empties the machine of what is in it, so a test that
    /// fails halfway leaves no game running.
    /// </summary>
    private readonly List<Process> started = [];

    private string LogPath => Path.Combine(folder, "log.txt");
    /// <summary>
    /// Empty while there is no log yet, so that a wait can poll it from the moment the process
    /// starts.
    /// </summary>
    private string LogText => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    [Theory]
    [InlineData("--screen 12x9000", "", "Usage:")]
    [InlineData("--screen 1080x1080", "", "Usage:")]
    [InlineData("--screen 320x4096", "", "Usage:")]
    [InlineData("--server ftp://example.org", "", "Usage:")]
    [InlineData("--cheat", "", "Usage:")]
    [InlineData("", "DISPLAY=", "no display")]
    public void AStartThatCannotWorkSaysWhy(string arguments, string variable, string complaint)
    {
        // The last row has no arguments and blanks DISPLAY instead, which overrides the display
        // that VirtualDisplay exports.
        var (code, output) = Ending(Start(arguments, variable));
        Assert.Equal(1, code);
        Assert.Contains(complaint, output);
        Assert.DoesNotContain("Exception", output);
    }

    [Fact]
    public void AProgramAwayFromItsContentSaysWhy()
    {
        var (code, output) = Ending(Start(program: ProgramAway()));
        Assert.Equal(1, code);
        Assert.Contains("cannot start: there is no Resources folder", output);
        Assert.DoesNotContain("Exception", output);
    }

    [Fact]
    public void ContentThatDoesNotReadIsNamedByFileAndLine()
    {
        var checkout = ContentFolder.ProjectRoot;
        // The content is copied because a line is added to it below. The baked files are only
        // linked, and deleting the test's folder removes the link, not what it leads to.
        Copy(Path.Combine(checkout, "Resources"), Path.Combine(folder, "Resources"));
        Directory.CreateSymbolicLink(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "artifacts")).FullName, "baked"), Path.Combine(checkout, "artifacts", "baked"));
        // The bracket is never closed, so the file stops being readable YAML at its end.
        File.AppendAllText(Path.Combine(folder, "Resources", "Scenes", "Boot.yaml"), "oops: [\n");

        var (code, output) = Ending(Start(program: ProgramAway()));
        Assert.Equal(1, code);
        // The pattern covers the whole output: a dot matches no line break, so a second line, such
        // as a stack trace, would fail it.
        Assert.Matches(@"^Glimora cannot read its content: Resources/Scenes/Boot\.yaml:\d+: .+\n$", output);
    }

    /// <summary>
    /// An empty variable changes nothing, so the first two rows look at the same plain start, for
    /// which VirtualDisplay has already set SDL_AUDIO_DRIVER to none.
    /// </summary>
    [Theory]
    [InlineData("", "drawn with GL")]
    [InlineData("", "playing without sound")]
    [InlineData("SDL_OPENGL_LIBRARY=missing", "drawn with the CPU")]
    [InlineData("LIBGL_DRIVERS_PATH=/missing", "drawn with the CPU")]
    [InlineData("FONTCONFIG_FILE=no-fonts.conf", "fonts-noto-cjk")]
    [InlineData("LANG=zh_TW.UTF-8", "in ChineseTraditional")]
    public void TheGameMakesDoWithWhatTheMachineHas(string variable, string logged)
    {
        File.WriteAllText(Path.Combine(folder, "no-fonts.conf"), "<fontconfig/>");
        // A row of test data can hold only constants, so the full path is put in here:
        // no-fonts.conf becomes the file of that name in the test's folder.
        Close(StartAndSee(variable.Replace("no-fonts", Path.Combine(folder, "no-fonts"))));
        Assert.Contains(logged, LogText);
    }

    [Fact]
    public void ASecondCopyIsRefusedButAKilledOneLeavesNothingInTheWay()
    {
        var first = StartAndSee();
        Assert.DoesNotContain(Directory.EnumerateFiles(folder), file => Path.GetFileName(file).StartsWith(WritableFolder.Probe, StringComparison.Ordinal));
        var deviceId = File.ReadAllText(Path.Combine(folder, "device-id.txt"));
        // The first copy is still running on the same folder, and that is what the second must
        // notice.
        var (code, output) = Ending(Start());
        Assert.Equal(1, code);
        Assert.Contains("another copy", output);

        first.Kill();
        first.WaitForExit();
        // StartAndSee looks for the first frame in the log, and the killed copy's log would
        // satisfy it at once.
        File.Delete(LogPath);
        Close(StartAndSee());
        Assert.Equal(deviceId, File.ReadAllText(Path.Combine(folder, "device-id.txt")));
    }

    [Fact]
    public void DamagedFilesAreSetAsideAndTheGameStarts()
    {
        string[] files = [Path.Combine(folder, "device-id.txt"), Path.Combine(folder, "preferences.json")];
        // An unclosed string stands for a write that was cut short.
        Array.ForEach(files, file => File.WriteAllText(file, "{\"torn"));
        Close(StartAndSee());
        // The old bytes must survive unchanged under the new name, so that nothing of the player's
        // is thrown away.
        Assert.All(files, file => Assert.Equal("{\"torn", File.ReadAllText(file + ".damaged1")));
    }

    [Theory]
    [InlineData("/proc/glimora", "", "/proc/glimora: no folder can be made in /proc")]
    [InlineData("file", "", "{0}/file: it is a file")]
    [InlineData("file/data", "", "{0}/file/data: {0}/file is a file")]
    [InlineData("read-only", "", "{0}/read-only: Read-only file system")]
    [InlineData("", "XDG_DATA_HOME=/proc/glimora", "/proc/glimora/Glimora: no folder can be made in /proc")]
    [InlineData("", "HOME=/proc/glimora XDG_DATA_HOME=", "/proc/glimora/.local/share/Glimora: no folder can be made in /proc")]
    public void AFolderThatNothingCanBeSavedInIsRefused(string dataFolder, string variables, string folderAndReason)
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");

        // The lock of an earlier start opens for reading, so that only a write shows the folder to be read-only.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "read-only")).FullName, "in-use.lock"), "");
        // Path.Combine returns a rooted second part as it is, so /proc/glimora stays outside the
        // test's folder while file/data lands in it. The empty string is passed on, and lets the
        // game pick its folder from the variables.
        var place = dataFolder == "" ? "" : Path.Combine(folder, dataFolder);

        // Splitting an empty string gives one empty entry, which Start passes over because it
        // holds no equals sign.
        var (code, output) = Ending(Start("", variables.Split(' '), place, readOnly: dataFolder == "read-only" ? place : null));
        Assert.Equal(1, code);
        Assert.StartsWith($"Glimora cannot start: nothing can be saved in {string.Format(folderAndReason, folder)}", output);
        Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.DoesNotContain("Exception", output);
    }

    [Fact]
    public void MusicReachesTheAudioDevice()
    {
        var recording = Path.Combine(folder, "recording.raw");
        // These settings replace the silent driver from VirtualDisplay with one that writes the
        // samples to a file.
        var game = StartAndSee("SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");
        // The file is read as 16-bit samples. One sample outside -100 to 100 is enough; silence,
        // or a file that is still empty, keeps the wait going.
        bool HasSound() => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(recording).AsSpan()).ContainsAnyExceptInRange<short>(-100, 100);
        Assert.True(SpinWait.SpinUntil(HasSound, Patience));
        Close(game);
    }

    public void Dispose()
    {
        // The processes go first, since a running game could still write into the folder while it
        // is being deleted. Killing one that has already ended does nothing.
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Rebuilds the tree below the source file by file, so empty folders are left out. File.Copy
    /// refuses to overwrite, so the target must not hold these files yet.
    /// </summary>
    private static void Copy(string from, string to)
    {
        foreach (var source in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy);
        }
    }

    /// <summary>A copy of the program in a folder of its own, which finds any content that lies above it.</summary>
    private string ProgramAway()
    {
        var away = Path.Combine(folder, "away");
        Copy(AppContext.BaseDirectory, away);
        // The path is that of the copied assembly, so the program takes the copy for its own place
        // and looks for content from there.
        return Path.Combine(away, Path.GetFileName(typeof(Options).Assembly.Location));
    }

    private static (int Code, string Output) Ending(Process game)
    {
        // A game that hangs fails here after Patience, and Dispose then kills it.
        Assert.True(game.WaitForExit(Patience), "the game did not end");
        return (game.ExitCode, game.StandardOutput.ReadToEnd() + game.StandardError.ReadToEnd());
    }

    private static string Close(Process game)
    {
        // The shell's kill sends a request to terminate, which the game can answer by closing down
        // in order. Process.Kill would end it without that chance, as the tests of sudden death
        // need.
        Process.Start("sh", ["-c", $"kill {game.Id}"]).Dispose();
        var (code, output) = Ending(game);
        Assert.True(code == 0 && !output.Contains("Fault"), output);
        return output;
    }

    private Process StartAndSee(params string[] variables)
    {
        var game = Start("", variables);
        // The wait also stops when the game exits, so an early failure does not cost the full
        // minute. Its result is not needed, because the next line checks the outcome.
        SpinWait.SpinUntil(() => game.HasExited || LogText.Contains("first frame"), Patience);
        // For a game that has ended, its output becomes the text searched, so the failure message
        // shows why it stopped.
        Assert.Contains("first frame", game.HasExited ? Ending(game).Output : LogText);
        return game;
    }

    private Process Start(string arguments, string variable) => Start(arguments, [variable]);

    /// <param name="dataFolder">None for the test's folder, empty for the one that the game picks.</param>
    /// <param name="readOnly">A folder that the game sees read-only, whoever runs the tests: permissions do not stop root.</param>
    private Process Start(string arguments = "", string[]? variables = null, string? dataFolder = null, string? program = null, string? readOnly = null)
    {
        // The read-only case needs a mount of its own, so unshare runs first and starts dotnet in
        // a private mount namespace.
        var command = new ProcessStartInfo(readOnly == null ? "dotnet" : "unshare")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // In the shell command, $0 is the read-only folder and $@ begins at dotnet. The folder is
        // mounted over itself as read-only, and exec then replaces the shell, so the process that
        // is kept is the game and not a wrapper around it. An empty data folder fails the length
        // pattern, and --data-dir is left out.
        string[] line = [
            .. readOnly == null ? [] : (string[])["-rm", "sh", "-c", "mount --bind -o ro \"$0\" \"$0\" && exec \"$@\"", readOnly, "dotnet"],
            program ?? typeof(Options).Assembly.Location,
            .. (dataFolder ?? folder) is { Length: > 0 } data ? (string[])["--data-dir", data] : [],
            .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        ];
        Array.ForEach(line, command.ArgumentList.Add);
        foreach (var variable in variables ?? [])
        {
            // Only the first equals sign divides, so a value may contain others. "DISPLAY=" gives
            // an empty value, and an entry without the sign is skipped.
            if (variable.Split('=', 2) is [var name, var value])
            {
                command.Environment[name] = value;
            }
        }
        started.Add(Process.Start(command)!);
        return started[^1];
    }
}
