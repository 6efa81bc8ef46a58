using System.Reflection;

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

/// <summary>The running components that have something to do in a frame or listen to the app, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop
{
    private static readonly string[] FrameHooks = ["OnPhysicsStep", "OnFrame", "OnAnimate"];
    private static readonly Dictionary<Type, bool> Busy = [];

    private readonly List<Component> listed = [];
    private readonly List<Component> newcomers = [];

    public void Enlist(Component component)
    {
        if (!component.IsRunning)
        {
            return;
        }
        if (!component.IsListed && (component is IAppListener || HasFrameHook(component.GetType())))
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

    public void Tell(Action<IAppListener> notice)
    {
        foreach (var listener in listed.Where(component => component.IsRunning).OfType<IAppListener>().ToList())
        {
            try
            {
                notice(listener);
            }
            catch (Exception error)
            {
                Log.Fault(listener, error);
            }
        }
    }

    public void Sweep() => listed.RemoveAll(static component => !(component.IsListed = component.IsRunning));

    // Most components only hold a picture or a text, and a long list has thousands of them.
    private static bool HasFrameHook(Type type)
    {
        if (!Busy.TryGetValue(type, out var busy))
        {
            Busy[type] = busy = FrameHooks.Any(hook => type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
        }
        return busy;
    }
}
