using System.Collections.Concurrent;

namespace Glimora.Engine;

/// <summary>Encodes and writes files off the frame, one after another. A disk that fails is logged and play goes on.</summary>
public sealed class BackgroundWriter(Logger log)
{
    private readonly Lock gate = new();
    private readonly ConcurrentDictionary<string, Action<Stream>> unwritten = [];
    private Task last = Task.CompletedTask;

    /// <param name="content">Runs on another thread.</param>
    public void Write(string path, Func<byte[]> content) => Change(path, () =>
    {
        var bytes = content();
        WriteNow(path, stream => stream.Write(bytes));
    });

    /// <summary>For a file too large to put together in memory.</summary>
    public void Write(string path, Action<Stream> fill) => Change(path, () => WriteNow(path, fill));

    /// <summary>For a file that is not replaced whole, such as one that is appended to.</summary>
    public void Change(string path, Action change)
    {
        lock (gate)
        {
            // A thread of its own, because a busy pool must not hold back a save.
            last = last.ContinueWith(_ => ChangeNow(path, change), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
        }
    }

    /// <summary>Completes when everything asked for so far has been written or has failed, so that a read after it sees the latest.</summary>
    public Task Written
    {
        get
        {
            lock (gate)
            {
                return last;
            }
        }
    }

    /// <summary>Waits until everything asked for so far is on disk, giving what the disk refused one more try.</summary>
    public void Settle()
    {
        last.Wait();
        foreach (var (path, fill) in unwritten)
        {
            Write(path, fill);
        }
        last.Wait();
    }

    private void WriteNow(string path, Action<Stream> fill)
    {
        SafeFile.Write(path, unwritten[path] = fill);
        unwritten.TryRemove(path, out _);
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
