using System.Collections.Concurrent;

namespace Glimora.Platform;

/// <summary>The threads that requests run on.</summary>
public static class Workers
{
    private static readonly ConcurrentDictionary<TaskCompletionSource, World> Running = [];

    /// <summary>How many requests of this run of the game are under way.</summary>
    public static int Count => Running.Count(worker => worker.Value == World.Current);

    /// <summary>Runs work on a new thread, and then hands over its result there, unless the game has been booted anew meanwhile.</summary>
    public static void Start<T>(Func<T> work, Action<T> done)
    {
        var world = World.Current;
        var job = new TaskCompletionSource();
        Running[job] = world;

        // Starting a thread waits until the system has run it, which on a busy machine would cost the frame.
        Task.Run(() => new Thread(() => Run(job, world, work, done)) { IsBackground = true }.Start());
    }

    /// <summary>Waits for the requests under way, which lets a host that steps faster than real time keep them in step.</summary>
    public static void Settle()
    {
        while (!Running.IsEmpty && Running.FirstOrDefault(worker => worker.Value == World.Current).Key is { } job)
        {
            job.Task.Wait();
        }
    }

    private static void Run<T>(TaskCompletionSource job, World world, Func<T> work, Action<T> done)
    {
        try
        {
            var result = work();
            if (World.Current == world)
            {
                done(result);
            }
        }
        catch (Exception error)
        {
            // Left alone, it would end the whole process.
            world.Log.Fault("a request's thread", error);
        }
        finally
        {
            Running.TryRemove(job, out _);
            job.SetResult();
        }
    }
}
