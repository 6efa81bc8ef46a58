using System.Runtime.CompilerServices;

namespace Glimora.Game;

/// <summary>What awaiting a context yields: the code after it continues on that context's thread.</summary>
public readonly struct SynchronizationContextAwaiter(SynchronizationContext _context) : INotifyCompletion
{
    private static readonly SendOrPostCallback RunAction = action => ((Action)action!)();

    public bool IsCompleted => _context == SynchronizationContext.Current;

    public void OnCompleted(Action continuation) => _context.Post(RunAction, continuation);

    public void GetResult()
    {
    }
}

public static class Extensions
{
    public static SynchronizationContextAwaiter GetAwaiter(this SynchronizationContext context) => new(context);
}
