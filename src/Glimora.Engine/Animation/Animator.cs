namespace Glimora.Engine;

public sealed class AnimatorState
{
    public Clip Clip { get; set; } = new();

    /// <summary>The state that follows when the clip ends.</summary>
    public string Next { get; set; } = "";

    /// <summary>The state that each trigger leads to.</summary>
    public Dictionary<string, string> On { get; set; } = [];

    /// <summary>The state to go to while a flag is set, or as "not Flag" while it is clear.</summary>
    public Dictionary<string, string> When { get; set; } = [];
}

/// <summary>Moves between states, each with its clip, on triggers and flags. It begins in its first state whenever it is enabled.</summary>
public sealed class Animator : ClipOwner
{
    private const string Negation = "not ";

    private readonly HashSet<string> triggers = [];
    private readonly HashSet<string> flags = [];

    public OrderedDictionary<string, AnimatorState> States { get; set; } = [];

    /// <summary>Triggers that lead on from every state.</summary>
    public Dictionary<string, string> On { get; set; } = [];

    /// <summary>Flags that lead on from every state.</summary>
    public Dictionary<string, string> When { get; set; } = [];

    public float Speed { get; set; } = 1;

    public string State { get; private set; } = "";

    /// <summary>Of the current state: 1 at the end of its clip's first pass.</summary>
    public float NormalizedTime => Playing?.NormalizedTime ?? 0;

    /// <summary>A trigger stays set until a state uses it, or the animator is disabled.</summary>
    public void Trigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetFlag(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    public bool Flag(string name) => flags.Contains(name);

    public void Play(string state)
    {
        State = state;
        Playing = Bind(States[state].Clip);
    }

    internal override void Verify()
    {
        var targets = States.Values.SelectMany(state => state.On.Values.Concat(state.When.Values).Append(state.Next)).Concat(On.Values).Concat(When.Values);
        if (targets.FirstOrDefault(target => target != "" && !States.ContainsKey(target)) is { } unknown)
        {
            throw new ContentException(Object.Origin, $"the animator of {Object.Name} has no state {unknown}");
        }
        foreach (var state in States.Values)
        {
            Bind(state.Clip);
        }
    }

    protected override void OnEnabled()
    {
        Rest();
        if (States.Count > 0)
        {
            Play(States.GetAt(0).Key);
        }
    }

    protected override void OnDisabled()
    {
        triggers.Clear();
        Playing?.Interrupt();
    }

    protected override void OnAnimate()
    {
        if (Playing == null)
        {
            return;
        }
        var state = States[State];
        if ((Triggered(state.On) ?? Triggered(On) ?? Flagged(state.When) ?? Flagged(When) ?? (Playing.IsOver ? state.Next : "")) is { Length: > 0 } next)
        {
            Play(next);
        }
        Playing.Advance(FrameTime * Speed);
    }

    private string? Triggered(Dictionary<string, string> ways)
    {
        foreach (var (trigger, target) in ways)
        {
            if (triggers.Remove(trigger))
            {
                return target;
            }
        }
        return null;
    }

    private string? Flagged(Dictionary<string, string> ways)
    {
        foreach (var (condition, target) in ways)
        {
            var negated = condition.StartsWith(Negation, StringComparison.Ordinal);
            if (flags.GetAlternateLookup<ReadOnlySpan<char>>().Contains(condition.AsSpan(negated ? Negation.Length : 0)) != negated)
            {
                return target == State ? null : target;
            }
        }
        return null;
    }
}
