namespace Glimora.Engine;

/// <summary>Encodes and writes files off the frame, one after another. A disk that fails is logged and play goes on.</summary>
public sealed class BackgroundWriter(Logger log)
{
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    /// <param name="content">Runs on another thread.</param>
    public void Write(string path, Func<byte[]> content)
    {
        lock (gate)
        {
            // A thread of its own, because a busy pool must not hold back a save.
            last = last.ContinueWith(_ => WriteNow(path, content), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
        }
    }

    /// <summary>Waits until everything asked for so far is on disk.</summary>
    public void Settle() => last.Wait();

    private void WriteNow(string path, Func<byte[]> content)
    {
        try
        {
            SafeFile.Write(path, content());
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            log.Error($"could not write {path}: {error.Message}");
        }
        catch (Exception error)
        {
            log.Fault(path, error);
        }
    }
}
