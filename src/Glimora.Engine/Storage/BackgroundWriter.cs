using System.Collections.Concurrent;

namespace Glimora.Engine;

/// <summary>Encodes and writes files off the frame, one after another. A disk that fails is logged and play goes on.</summary>
public sealed class BackgroundWriter(Logger log)
{
    private readonly Lock gate = new();
    private readonly ConcurrentDictionary<string, byte[]> unwritten = [];
    private Task last = Task.CompletedTask;

    /// <param name="content">Runs on another thread.</param>
    public void Write(string path, Func<byte[]> content) => Change(path, () =>
    {
        SafeFile.Write(path, unwritten[path] = content());
        unwritten.TryRemove(path, out _);
    });

    /// <summary>For a file that is not replaced whole, such as one that is appended to.</summary>
    public void Change(string path, Action change)
    {
        lock (gate)
        {
            // A thread of its own, because a busy pool must not hold back a save.
            last = last.ContinueWith(_ => ChangeNow(path, change), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
        }
    }

    /// <summary>Waits until everything asked for so far is on disk, giving what the disk refused one more try.</summary>
    public void Settle()
    {
        last.Wait();
        foreach (var (path, bytes) in unwritten)
        {
            Write(path, () => bytes);
        }
        last.Wait();
    }

    private void ChangeNow(string path, Action change)
    {
        try
        {
            change();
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
