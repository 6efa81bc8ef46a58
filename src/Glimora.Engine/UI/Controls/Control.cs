namespace Glimora.Engine;

/// <summary>An element that is clicked anywhere in its box. It swells under the pointer and sinks when pressed.</summary>
public abstract class Control : Component, IWidget
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.94f;
    private const float Quickness = 22;

    private float swell = 1;

    /// <summary>When off, it still stops presses but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool Swells { get; set; } = true;

    public Sound? Sound { get; set; }

    public bool IsHovered { get; internal set; }
    public bool IsPressed { get; internal set; }

    internal void Click()
    {
        if (Interactable)
        {
            AudioSource.Cue(Sound);
            OnClicked();
        }
    }

    protected abstract void OnClicked();

    protected override void OnAnimate()
    {
        var wanted = !Interactable || !Swells || !IsHovered ? 1 : IsPressed ? PressScale : HoverScale;
        // Settled, as the many buttons of a long list are.
        if (swell == wanted)
        {
            return;
        }
        swell = float.Lerp(swell, wanted, 1 - MathF.Exp(-Quickness * Clock.RealFrameTime));
        swell = MathF.Abs(swell - wanted) < 0.001f ? wanted : swell;
        Object.Swell = swell;
    }
}
