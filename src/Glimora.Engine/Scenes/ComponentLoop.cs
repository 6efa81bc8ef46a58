namespace Glimora.Engine;

internal enum Hook
{
    Created,
    Enabled,
    Start,
    PhysicsStep,
    Frame,
    Animate,
    Disabled,
    Destroyed,
}

/// <summary>The running components, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component> listed = [];
    private readonly List<Component> newcomers = [];

    public void Enlist(Component component)
    {
        if (!component.IsRunning)
        {
            return;
        }
        if (!component.IsListed)
        {
            component.IsListed = true;
            listed.Add(component);
        }
        if (!component.HasStarted)
        {
            newcomers.Add(component);
        }
    }

    public void StartNewcomers()
    {
        while (newcomers.Count > 0)
        {
            var batch = newcomers.OrderBy(component => component.StartOrder).ToList();
            newcomers.Clear();
            foreach (var component in batch.Where(component => component is { IsRunning: true, HasStarted: false }))
            {
                component.HasStarted = true;
                component.Call(Hook.Start);
            }
        }
    }

    public void Run(Hook hook)
    {
        StartNewcomers();
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i] is { IsRunning: true, HasStarted: true } component)
            {
                component.Call(hook);
            }
        }
    }

    public void Tell<T>(Action<T> notice)
    {
        foreach (var listener in listed.Where(component => component.IsRunning).OfType<T>().ToList())
        {
            try
            {
                notice(listener);
            }
            catch (Exception error)
            {
                Log.Fault(listener!, error);
            }
        }
    }

    public void Sweep() => listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));
}
