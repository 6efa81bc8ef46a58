namespace Glimora.Game;

public sealed class MyEngineEvent : Signal<EventInfo>;

/// <summary>A bus of named events. Without one in the scene, its operations log an error and do nothing.</summary>
public sealed class EventManager : Component
{
    private static EventManager? eventManager;

    private readonly Dictionary<string, MyEngineEvent> eventDictionary = [];

    public static EventManager? instance
    {
        get
        {
            eventManager = eventManager.Exists() ? eventManager : Scenes.Find<EventManager>();
            if (eventManager == null)
            {
                Log.Error("There needs to be one active EventManager in the scene.");
            }
            return eventManager;
        }
    }

    public static void StartListening(string eventName, Action<EventInfo> listener)
    {
        if (instance is { } manager)
        {
            manager.eventDictionary.TryAdd(eventName, new MyEngineEvent());
            manager.eventDictionary[eventName].Add(listener);
        }
    }

    /// <summary>Says nothing if the manager is gone, which is usual while a scene is being left.</summary>
    public static void StopListening(string eventName, Action<EventInfo> listener) =>
        eventManager?.eventDictionary.GetValueOrDefault(eventName)?.Remove(listener);

    public static void TriggerEvent(string eventName, EventInfo arg) => instance?.eventDictionary.GetValueOrDefault(eventName)?.Raise(arg);
}
