namespace Glimora.Engine;

/// <summary>A switch; in a group, one of several of which one is on.</summary>
public sealed class Toggle : Control
{
    /// <summary>Setting a new value raises <see cref="OnChanged"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            if (changed && Object.IsLive)
            {
                Announce();
            }
        }
    }

    public SceneObject? ShownWhenOn { get; set; }
    public SceneObject? ShownWhenOff { get; set; }

    /// <summary>The object that holds all the toggles of its group.</summary>
    public SceneObject? Group { get; set; }

    public Signal<bool> OnChanged { get; } = new();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowState();
    }

    protected override void OnClicked() => IsOn = !IsOn || Group != null;

    private void Announce()
    {
        ShowState();
        if (IsOn && Group != null)
        {
            foreach (var other in Group.AllBelow<Toggle>().Where(other => other != this && other.Group == Group).ToList())
            {
                other.IsOn = false;
            }
        }
        OnChanged.Raise(IsOn);
    }

    private void ShowState()
    {
        ShownWhenOn?.Active = IsOn;
        ShownWhenOff?.Active = !IsOn;
    }
}
