namespace Glimora.Engine;

// Every search finds inactive objects too.
public sealed partial class SceneObject
{
    /// <summary>The object at a path of names such as "Face/Nose"; ".." is the parent.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            found = found?.Step(path.AsSpan(range));
        }
        return found;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && !component.IsDestroyed)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>The component, where lacking it is a mistake in the content.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Origin}: {this} has no {typeof(T).Name}");

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(member => member.components).Where(component => !component.IsDestroyed).OfType<T>();

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var member))
        {
            yield return member;
            for (var i = member.children.Count - 1; i >= 0; i--)
            {
                waiting.Push(member.children[i]);
            }
        }
    }

    /// <summary>Whether this is that object or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Whether the object's path ends in these names.</summary>
    public bool PathEndsIn(string tail)
    {
        var cut = tail.LastIndexOf('/');
        return tail.AsSpan(cut + 1).SequenceEqual(Name) && (cut < 0 || (Parent?.PathEndsIn(tail[..cut]) ?? false));
    }

    private SceneObject? Step(ReadOnlySpan<char> name)
    {
        if (name is "" or "." or "..")
        {
            return name is ".." ? Parent : this;
        }
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }
        return null;
    }
}
