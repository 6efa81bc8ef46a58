namespace Glimora.Game;

/// <summary>The main-thread queue: any thread adds an action, and the main thread runs the due ones once a frame.</summary>
public sealed class UFThreadLoom : Component
{
    public static int maxThreads = 8;

    private static int numThreads;
    private static UFThreadLoom? _current;
    private static bool initialized;

    private readonly List<Action> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<Action> _currentActions = [];

    /// <summary>None once the queue has been disabled, which happens only as the game ends.</summary>
    public static UFThreadLoom? Current
    {
        get
        {
            Initialize();
            return _current;
        }
    }

    public static void Initialize()
    {
        if (!initialized)
        {
            new SceneObject(nameof(UFThreadLoom)).Add<UFThreadLoom>().Object.KeepAcrossScenes();
        }
    }

    public static void QueueOnMainThread(Action action) => QueueOnMainThread(action, 0);

    /// <param name="time">Game seconds to wait first.</param>
    public static void QueueOnMainThread(Action action, float time)
    {
        if (Current is not { } queue)
        {
            return;
        }
        if (time == 0)
        {
            lock (queue._actions)
            {
                queue._actions.Add(action);
            }
        }
        else
        {
            lock (queue._delayed)
            {
                queue._delayed.Add(new DelayedQueueItem(Clock.Time + time, action));
            }
        }
    }

    /// <summary>Runs an action on the thread pool, first waiting until fewer than <see cref="maxThreads"/> are running.</summary>
    public static void RunAsync(Action a)
    {
        Initialize();
        while (Volatile.Read(ref numThreads) >= maxThreads)
        {
            Thread.Sleep(1);
        }
        Interlocked.Increment(ref numThreads);
        ThreadPool.QueueUserWorkItem(RunAction, a, preferLocal: false);
    }

    protected override void OnCreated()
    {
        _current = this;
        initialized = true;
    }

    protected override void OnDisabled()
    {
        if (_current == this)
        {
            _current = null;
        }
    }

    protected override void OnFrame()
    {
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }
        lock (_delayed)
        {
            TakeDueActions();
        }
        foreach (var action in _currentActions)
        {
            RunGuarded(action);
        }
        _currentActions.Clear();
    }

    private static void RunAction(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // Nobody waits for this work, and an exception on a pool thread would end the process.
        }
        finally
        {
            Interlocked.Decrement(ref numThreads);
        }
    }

    private void TakeDueActions()
    {
        for (var i = 0; i < _delayed.Count; i++)
        {
            if (_delayed[i].time <= Clock.Time)
            {
                _currentActions.Add(_delayed[i].action);
                _delayed.RemoveAt(i--);
            }
        }
    }

    // One caller's mistake must not lose the results of the others in the batch; content that does not read stops the game, as in a hook.
    private void RunGuarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (error is not UnreadableContentException)
        {
            Log.Fault(this, error);
        }
    }

    private readonly record struct DelayedQueueItem(double time, Action action);
}
