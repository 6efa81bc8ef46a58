/*
 * Records lifecycle, trigger and pause callbacks as words in Seen, in the order they arrive, so
 * that tests can compare whole histories. Frames and physics steps add no word of their own and
 * just run the EachFrame and EachStep hooks, which do nothing while null.
 */
namespace Glimora.Engine.Tests;

/// <summary>A component that notes what happens to it, and has a field of each kind for content to set.</summary>
public sealed class Probe : Component, ITriggerListener, IAppListener
{
    /// <summary>
    /// Shared by the probes of a test and never lowered here, not even on destruction.
    /// </summary>
    public static int Instances;

    /// <summary>
    /// Content sets these fields by name, as in "number: 7", so renaming one breaks the scenes that
    /// use it.
    /// </summary>
    public int number;
    public string word = "";
    public SceneObject? friend;
    public Sprite? picture;
    public List<Row> rows = [];

    public List<string> Seen { get; } = [];
    public Action? EachFrame { get; set; }
    public Action? EachStep { get; set; }
    public Action? AtStart { get; set; }

    /// <summary>
    /// Also called by its name as text through CallLater, which a rename would not follow.
    /// </summary>
    public void Ping() => Seen.Add("ping");

    public void Click() => Ping();

    public void Note(string what) => Seen.Add(what);

    public int Count(string what) => Seen.Count(seen => seen == what);

    public void OnTriggerEnter(Collider other) => Seen.Add("enter");

    public void OnTriggerExit(Collider other) => Seen.Add("exit");

    public void OnPause(bool paused) => Seen.Add(paused ? "paused" : "resumed");

    protected override void OnCreated()
    {
        Instances++;
        Seen.Add("created");
    }

    protected override void OnEnabled() => Seen.Add("enabled");

    protected override void OnStart()
    {
        Seen.Add("start");
        // Runs after "start" is noted, so whatever the hook adds comes later in Seen.
        AtStart?.Invoke();
    }

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnPhysicsStep() => EachStep?.Invoke();

    protected override void OnDisabled() => Seen.Add("disabled");

    protected override void OnDestroyed() => Seen.Add("destroyed");

    public sealed class Row
    {
        public DayOfWeek day;
        public List<int> marks = [];
    }
}
