/*
 * Provides two synchronization contexts that code can await through GetAwaiter in Extensions,
 * which posts the rest of the method to the chosen one. Work posted to the engine context waits in
 * a queue until OnFrame runs it on the engine thread; the background one is a plain
 * SynchronizationContext, whose Post goes to the thread pool. AsyncUtilityInitlize has to run
 * first, because it creates the component and records the calling thread as the engine thread.
 */
using System.Collections.Concurrent;

namespace Glimora.Game;

/// <summary>Lets asynchronous code choose its thread, by awaiting one of the two contexts.</summary>
public sealed class AsyncUtility : Component
{
    private readonly FrameContext context = new();

    public static AsyncUtility? Instance { get; private set; }
    public static int EngineThreadID { get; private set; }
    public static SynchronizationContext EngineSyncContext { get; private set; } = null!;
    public static SynchronizationContext BackgroundSyncContext { get; private set; } = null!;

    public static bool InEngineThreadContext => Environment.CurrentManagedThreadId == EngineThreadID;

    /// <summary>Call on the main thread, before either context is used.</summary>
    public static void AsyncUtilityInitlize()
    {
        if (Instance.Exists())
        {
            return;
        }
        Instance = new SceneObject(nameof(AsyncUtility)).Add<AsyncUtility>();
        Instance.Object.KeepAcrossScenes();
        EngineThreadID = Environment.CurrentManagedThreadId;
        EngineSyncContext = Instance.context;
        BackgroundSyncContext = new SynchronizationContext();
    }

    protected override void OnFrame() => context.RunPosted();

    private sealed class FrameContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

        public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

        public void RunPosted()
        {
            var outer = Current;
            // While the callbacks run, awaiting this context completes at once, and an ordinary
            // await captures it and comes back here.
            SetSynchronizationContext(this);
            try
            {
                // The count is read once, so work posted by a callback waits for the next frame.
                for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
                {
                    work.Callback(work.State);
                }
            }
            finally
            {
                SetSynchronizationContext(outer);
            }
        }
    }
}
