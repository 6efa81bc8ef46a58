namespace Glimora.Desktop;

/// <summary>The log of this run; that of the run before is kept beside it. Trouble also shows in the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const int MostLines = 20_000;

    private readonly Lock gate = new();
    private StreamWriter? writer;
    private string? lastLine;
    private int lineCount;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, "log.txt");
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            }

            // Unbuffered, so that a crash loses nothing and closing has nothing left to fail on.
            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            GiveUp(error);
        }
    }

    public void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            if ((level == LogLevel.Fault && line == lastLine) || ++lineCount > MostLines)
            {
                return;
            }
            lastLine = line;
            if (level >= LogLevel.Warning)
            {
                Console.Error.WriteLine($"{level}: {line}");
            }
            try
            {
                writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {line}");
            }
            catch (IOException error)
            {
                GiveUp(error);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void GiveUp(Exception error)
    {
        writer?.BaseStream.Dispose();
        writer = null;
        Console.Error.WriteLine($"{LogLevel.Error}: the log cannot be written: {error.Message}");
    }
}
