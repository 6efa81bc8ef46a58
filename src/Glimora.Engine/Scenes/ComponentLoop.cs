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
    // In the order of their lists in hooked.
    private static readonly string[] FrameHooks = ["OnPhysicsStep", "OnFrame", "OnAnimate"];
    private static readonly Dictionary<Type, bool[]> Overrides = [];

    /// <summary>App listeners, and components with a frame hook.</summary>
    private readonly List<Component> listed = [];

    /// <summary>For each frame hook, the components whose class has one: a long list has hundreds of buttons that only animate.</summary>
    private readonly List<Component>[] hooked = [.. FrameHooks.Select(_ => new List<Component>())];

    private readonly List<Component> newcomers = [];

    public void Enlist(Component component)
    {
        if (!component.IsRunning)
        {
            return;
        }
        var overrides = FrameHooksOf(component.GetType());
        if (!component.IsListed && (component is IAppListener || overrides.Contains(true)))
        {
            component.IsListed = true;
            listed.Add(component);
            for (var i = 0; i < hooked.Length; i++)
            {
                if (overrides[i])
                {
                    hooked[i].Add(component);
                }
            }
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

    /// <summary>Calls a frame hook.</summary>
    public void Run(Hook hook)
    {
        StartNewcomers();
        var listed = hooked[ListOf(hook)];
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
            catch (Exception error) when (error is not UnreadableContentException)
            {
                Log.Fault(listener, error);
            }
        }
    }

    public void Sweep()
    {
        if (listed.RemoveAll(static component => !(component.IsListed = component.IsRunning)) == 0)
        {
            return;
        }
        foreach (var list in hooked)
        {
            list.RemoveAll(static component => !component.IsListed);
        }
    }

    private static int ListOf(Hook hook) => hook switch
    {
        Hook.PhysicsStep => 0,
        Hook.Frame => 1,
        Hook.Animate => 2,
        _ => throw new ArgumentOutOfRangeException(nameof(hook), hook, "not a frame hook"),
    };

    // Most components only hold a picture or a text, and a long list has thousands of them.
    private static bool[] FrameHooksOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var overrides))
        {
            Overrides[type] = overrides = [.. FrameHooks.Select(hook => type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))];
        }
        return overrides;
    }
}
