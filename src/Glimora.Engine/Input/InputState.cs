namespace Glimora.Engine;

/// <summary>What the player is doing, in screen pixels. The first touch and the primary pointer are the same thing.</summary>
public sealed class InputState
{
    /// <summary>The finger id of the left mouse button.</summary>
    public const long Mouse = -1;

    private readonly TouchTracker frames = new();
    private readonly TouchTracker steps = new();
    private readonly List<char> keysArriving = [];
    private readonly List<char> keys = [];
    private Vector2 lastPointed;
    private float wheelArriving;
    private bool secondaryArriving;

    /// <summary>Under a <see cref="Modal"/> there are none, except for the screen elements.</summary>
    public IReadOnlyList<Touch> Touches => Modals > 0 && !IsRouting ? Array.Empty<Touch>() : Tracker.Touches;

    public Vector2 Position => First?.Position ?? lastPointed;

    /// <summary>The pointer went down in this frame, or in this physics step.</summary>
    public bool Pressed => First?.Phase == TouchPhase.Began;

    public bool Held => First is { Phase: not TouchPhase.Ended };

    public bool Released => First?.Phase == TouchPhase.Ended;

    /// <summary>The right mouse button went down in this frame.</summary>
    public bool SecondaryPressed { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The pointer is over a screen element that takes presses.</summary>
    public bool IsOverUi => World.Current.Pointers.Hovered != null;

    private TouchTracker Tracker => Clock.InPhysicsStep ? steps : frames;
    private Touch? First => Touches.Count > 0 ? Touches[0] : null;

    /// <summary>A debug key, by its capital letter, went down in this frame.</summary>
    public bool KeyPressed(char letter) => keys.Contains(letter);

    // From here on: what the host calls between frames.

    public void Press(Vector2 position, long finger = Mouse) => Edge(finger, position, down: true);

    public void Release(Vector2 position, long finger = Mouse) => Edge(finger, position, down: false);

    public void Move(Vector2 position, long finger = Mouse)
    {
        lastPointed = position;
        frames.Move(finger, position);
        steps.Move(finger, position);
    }

    public void PressSecondary() => secondaryArriving = true;

    public void TurnWheel(float notches) => wheelArriving += notches;

    public void PressKey(char letter)
    {
        if (Host.IsDeveloper && Field == null && Modals == 0)
        {
            keysArriving.Add(char.ToUpperInvariant(letter));
        }
    }

    public void PressKey(EditKey key) => Field?.Receive(field => field.Edit(key));

    public void Type(string text) => Field?.Receive(field => field.Insert(text));

    /// <summary>The text that an input method is still putting together.</summary>
    public void Compose(string draft) => Field?.Receive(field => field.Compose(draft));

    internal InputField? Field { get; set; }
    internal int Modals { get; set; }
    internal bool IsRouting { get; set; }

    internal void BeginFrame()
    {
        frames.Tick();
        (Wheel, wheelArriving) = (wheelArriving, 0);
        (SecondaryPressed, secondaryArriving) = (secondaryArriving, false);
        keys.Clear();
        keys.AddRange(keysArriving);
        keysArriving.Clear();
    }

    internal void BeginPhysicsStep() => steps.Tick(Clock.StepsDue);

    private void Edge(long finger, Vector2 position, bool down)
    {
        lastPointed = position;
        frames.Edge(finger, position, down);
        steps.Edge(finger, position, down);
    }
}
