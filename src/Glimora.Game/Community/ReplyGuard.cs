namespace Glimora.Game;

/// <summary>Drops the replies that were asked for before a list, card or block was filled with something else.</summary>
internal sealed class ReplyGuard
{
    private int generation;

    public void DropPending() => generation++;

    public Action<bool> Guard(Action<bool> handler)
    {
        var guarded = Guard<object?>((succ, _) => handler(succ));
        return succ => guarded(succ, null);
    }

    public Action<bool, T> Guard<T>(Action<bool, T> handler)
    {
        var asked = generation;
        return (succ, data) =>
        {
            if (asked == generation)
            {
                handler(succ, data);
            }
        };
    }
}
