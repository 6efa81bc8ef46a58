/*
 * Holds the arguments of an EventManager event, filed by type and then by a key that sender and
 * listener must agree on. The dictionaries start empty, so indexing a key that was not filled in
 * throws.
 */
namespace Glimora.Game;

/// <summary>What a named event carries.</summary>
public sealed class EventInfo
{
    public Dictionary<string, int> eventInteger = [];
    public Dictionary<string, float> eventFloat = [];
    public Dictionary<string, string> eventString = [];
    public Dictionary<string, bool> eventBool = [];
    public Dictionary<string, Vector3> eventVector3 = [];
    public Dictionary<string, Vector2> eventVector2 = [];
    public Dictionary<string, Color> eventColor = [];
    public Dictionary<string, SceneObject> eventObjects = [];
    public Dictionary<string, List<SceneObject>> eventListObjects = [];
    public SceneObject? eventObject;
}
