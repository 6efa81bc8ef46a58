namespace Glimora.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something outside the game failed, such as a server or the disk.</summary>
    Error,

    /// <summary>A mistake in the game's code or content. Play goes on, but tests fail.</summary>
    Fault,
}

/// <summary>The debug log. Any thread may write to it.</summary>
public sealed class Logger(IHost host)
{
    public void Info(string line) => host.Write(LogLevel.Info, line);

    public void Warning(string line) => host.Write(LogLevel.Warning, line);

    public void Error(string line) => host.Write(LogLevel.Error, line);

    public void Fault(string line) => host.Write(LogLevel.Fault, line);

    public void Fault(object culprit, Exception error) => Fault($"{culprit}: {error}");
}
