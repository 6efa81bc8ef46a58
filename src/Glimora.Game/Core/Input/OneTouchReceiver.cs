/*
 * Each frame, OnFrame turns the pointer's position into a world point at z 0 and raises at most
 * one of three signals with it, testing press first, then release, then hold. The two named events
 * only set isEnabled; OnFrame raises its signals whatever that flag says. Each listener added in
 * OnStart has its removal in OnDestroyed, so change them in pairs.
 */
namespace Glimora.Game;

/// <summary>A signal that carries a world position.</summary>
public sealed class BeginEvent : Signal<Vector3>;

/// <summary>Passes the pointer's press, movement and release to handlers that content names.</summary>
public sealed class OneTouchReceiver : Component
{
    private const int TouchMask = 1 << 9;

    public bool checkIfHitThisObject;
    public BeginEvent eventWhenTouchDown = new();
    public BeginEvent eventWhenTouchMove = new();
    public BeginEvent eventWhenTouchUp = new();

    /// <summary>Follows the named events "EnableInput" and "DisableInput", for handlers to consult.</summary>
    public bool isEnabled;

    protected override void OnStart()
    {
        isEnabled = true;
        EventManager.StartListening("DisableInput", DisableInput);
        EventManager.StartListening("EnableInput", EnableInput);
    }

    protected override void OnDestroyed()
    {
        EventManager.StopListening("DisableInput", DisableInput);
        EventManager.StopListening("EnableInput", EnableInput);
    }

    protected override void OnFrame()
    {
        var point = InputUnified.WorldPosition(Camera.Main!, 0);
        if (Input.Pressed)
        {
            // A cast that hits nothing gives null, which is not this object, so the press is
            // dropped. Only the press is filtered: moves and releases are raised wherever they
            // happen.
            if (!checkIfHitThisObject || Physics.Cast(point.XY(), layerMask: TouchMask)?.Object == Object)
            {
                eventWhenTouchDown.Raise(point);
            }
        }
        else if (Input.Released)
        {
            eventWhenTouchUp.Raise(point);
        }
        else if (Input.Held)
        {
            eventWhenTouchMove.Raise(point);
        }
    }

    private void DisableInput(EventInfo info) => isEnabled = false;

    private void EnableInput(EventInfo info) => isEnabled = true;
}
