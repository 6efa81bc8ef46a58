namespace Glimora.Engine;

/// <summary>A behaviour on a scene object. Content sets its fields by name; the engine calls its hooks.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Among components that start together, lower numbers start first.</summary>
    public int StartOrder { get; set; }

    /// <summary>Enabled, on an object that is live.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends for good when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Current.Scheduler.Start(this, steps, survivesHiding: false);

    /// <summary>Makes a call after some game seconds, unless this component is destroyed first.</summary>
    public Routine CallLater(Action call, float seconds) => World.Current.Scheduler.Start(this, Routine.Delayed(call, seconds), survivesHiding: true);

    public Routine CallLater(string method, float seconds) =>
        CallLater(Handlers.Find(this, method) ?? throw new MissingMethodException(GetType().Name, method), seconds);

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => Scenes.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when the object is first live, with every field already set.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first frame or physics step.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Each frame after all frame hooks and routines, for what moves by itself.</summary>
    protected virtual void OnAnimate()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Catches up with the object's state. A hook may change that state again, so each step looks afresh.</summary>
    internal void Sync()
    {
        var live = Object is { IsLive: true } && !IsDestroyed;
        if (live && !created)
        {
            created = true;
            Call(Hook.Created);
            Sync();
        }
        else if (IsRunning != (live && enabled))
        {
            IsRunning = !IsRunning;
            World.Current.Components.Enlist(this);
            Call(IsRunning ? Hook.Enabled : Hook.Disabled);
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDestroyed = true;
        Sync();
        if (created)
        {
            Call(Hook.Destroyed);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Start: OnStart(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception error) when (error is not UnreadableContentException)
        {
            Log.Fault(this, error);
        }
    }
}
