namespace Glimora.Engine;

/// <summary>An element that is clicked anywhere in its box. It swells under the pointer and sinks when pressed.</summary>
public abstract class Control : Component, IWidget
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.94f;
    private const float Quickness = 22;

    private float swell = 1;
    private Routine? swelling;

    /// <summary>When off, it still stops presses but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Swell();
        }
    } = true;

    public bool Swells
    {
        get;
        set
        {
            field = value;
            Swell();
        }
    } = true;

    public Sound? Sound { get; set; }

    public bool IsHovered
    {
        get;
        internal set
        {
            field = value;
            Swell();
        }
    }

    public bool IsPressed
    {
        get;
        internal set
        {
            field = value;
            Swell();
        }
    }

    private float Wanted => !Interactable || !Swells || !IsHovered ? 1 : IsPressed ? PressScale : HoverScale;

    internal void Click()
    {
        if (Interactable)
        {
            AudioSource.Cue(Sound);
            OnClicked();
        }
    }

    protected abstract void OnClicked();

    protected override void OnEnabled() => Swell();

    /// <summary>Only while the size changes: a long list has hundreds of buttons at rest, and a frame hook would visit each of them.</summary>
    private void Swell()
    {
        if (IsRunning && swell != Wanted && swelling is not { IsDone: false })
        {
            swelling = Run(Swelling());
        }
    }

    private IEnumerator<Wait> Swelling()
    {
        while (swell != Wanted)
        {
            swell = float.Lerp(swell, Wanted, 1 - MathF.Exp(-Quickness * Clock.RealFrameTime));
            swell = MathF.Abs(swell - Wanted) < 0.001f ? Wanted : swell;
            Object.Swell = swell;
            yield return Wait.Frame;
        }
    }
}
