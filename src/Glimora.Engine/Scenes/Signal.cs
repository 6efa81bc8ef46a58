namespace Glimora.Engine;

/// <summary>An event that content can wire to handlers by name, and code to delegates.</summary>
public class Signal
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Raise() => listeners?.Invoke();

    /// <summary>The type of the value that the signal carries, if any.</summary>
    internal virtual Type? Payload => null;

    internal virtual void AddTaking(Action<object?> listener) => throw new NotSupportedException();
}

public class Signal<T> : Signal
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Raise(T value)
    {
        Raise();
        listeners?.Invoke(value);
    }

    internal override Type Payload => typeof(T);

    internal override void AddTaking(Action<object?> listener) => Add(value => listener(value));
}
