/*
 * Plays one clip on the objects below a root. The constructor resolves tracks, sounds and events
 * up front, so that a missing object or handler throws there and not in the middle of play. After
 * that, Restart shows the first pose, and each Advance moves the time, poses the channels and then
 * fires the events passed on the way. Interrupt stops an Advance that is still firing them.
 */
namespace Glimora.Engine;

/// <summary>A clip bound to the objects that it animates, and how far it has got.</summary>
public sealed class ClipPlayback
{
    private readonly List<(Channel Channel, SortedList<float, KeyValue> Keys, Ease Ease)> tracks = [];
    private readonly List<(float Time, Action Call)> events = [];
    private bool begun;
    /// <summary>
    /// Goes up with each interruption; Advance compares it with the value it began with.
    /// </summary>
    private int run;

    /// <param name="channels">Shared by the clips of one player, so that they agree on the rest pose.</param>
    internal ClipPlayback(Clip clip, SceneObject root, Dictionary<string, Channel> channels)
    {
        Clip = clip;
        foreach (var (name, keys) in clip.Tracks)
        {
            // "Hat:x Step" gives the path "Hat", the property "x" and the ease Step. Without a
            // colon the path is empty and the whole word is the property. A path cannot hold a
            // space, because the name is split there.
            var words = name.Split(' ');
            var cut = words[0].LastIndexOf(':');
            var target = root.Find(words[0][..Math.Max(cut, 0)]) ?? throw new ContentException(root.Origin, $"the track {name} finds nothing under {root.Name}");
            if (!Enum.TryParse<Ease>(words.ElementAtOrDefault(1) ?? nameof(Ease.Smooth), ignoreCase: true, out var ease) || keys.Count == 0)
            {
                throw new ContentException(root.Origin, $"the track {name} has an unknown ease, or no keys");
            }
            // TryAdd keeps the channel that was opened first, and with it the rest pose from
            // before any clip moved the object.
            channels.TryAdd(words[0], Channel.Open(target, words[0][(cut + 1)..]));
            tracks.Add((channels[words[0]], keys, channels[words[0]].Jumps ? Ease.Step : ease));
        }
        events.AddRange(clip.Sounds.Select(sound => (sound.Key, (Action)(() => AudioSource.Cue(sound.Value)))));
        foreach (var (time, method) in clip.Events.SelectMany(entry => entry.Value.Select(method => (entry.Key, method))))
        {
            var handler = Handlers.FindAbove(root, method, 0) ?? throw new ContentException(root.Origin, $"nothing on or above {root.Name} handles the event {method}");
            events.Add((time, () => handler.Invoke()));
        }
        // OrderBy is stable, so at equal times sounds come before method calls.
        events = [.. events.OrderBy(entry => entry.Time)];
    }

    public Clip Clip { get; }
    public float Speed { get; set; } = 1;

    /// <summary>In seconds. It goes on counting past the clip's end.</summary>
    public float Time { get; set; }

    /// <summary>1 at the end of the first pass.</summary>
    public float NormalizedTime
    {
        get => Time / Clip.Length;
        set => Time = value * Clip.Length;
    }

    internal bool IsOver => !Clip.Loop && Time >= Clip.Length;

    internal void Restart()
    {
        Interrupt();
        (Time, begun) = (0, false);
        Show();
    }

    /// <summary>Drops the events that are still due in this frame.</summary>
    internal void Interrupt() => run++;

    internal void Advance(float seconds)
    {
        // Before the first step, from lies just below 0, so that an event at time 0 counts as
        // passed.
        var (from, current) = (begun ? Time : Time - float.Epsilon, run);
        Time += seconds * Speed;
        Show();
        // Without forward movement the pose is shown but nothing fires, and begun stays as it was,
        // so events at time 0 still wait for the first real step.
        if (seconds * Speed <= 0)
        {
            return;
        }
        begun = true;
        var (to, length) = (Time, Clip.Length);
        // One step may span several passes of a loop. With a length of 2, going from 1.5 to 4.5
        // visits passes 0 to 2, and an event at 0.5 fires twice, for 2.5 and 4.5.
        for (var pass = Clip.Loop ? MathF.Floor(Math.Max(from, 0) / length) : 0; pass * length <= to && (Clip.Loop || pass == 0); pass++)
        {
            foreach (var (time, call) in events)
            {
                // A call may restart this clip or switch to another, which raises run and drops
                // the remaining events.
                if (run == current && pass * length + time > from && pass * length + time <= to)
                {
                    call();
                }
            }
        }
    }

    private void Show()
    {
        var time = Clip.Loop ? Time % Clip.Length : Time;
        foreach (var (channel, keys, ease) in tracks)
        {
            channel.Set(Sample(keys, time, ease));
        }
    }

    private static KeyValue Sample(SortedList<float, KeyValue> keys, float time, Ease ease)
    {
        // Ends as the index of the first key later than time. Before the first key or after the
        // last, the nearest key's value holds.
        var next = 0;
        while (next < keys.Count && keys.GetKeyAtIndex(next) <= time)
        {
            next++;
        }
        var start = keys.GetValueAtIndex(Math.Max(next - 1, 0));
        if (next == 0 || next == keys.Count)
        {
            return start;
        }
        // Keys in a SortedList are distinct, so the divisor is never 0. With keys at 1 and 3, time
        // 2 gives 0.5. Only the numbers are blended; the sprite stays that of the earlier key.
        var t = (time - keys.GetKeyAtIndex(next - 1)) / (keys.GetKeyAtIndex(next) - keys.GetKeyAtIndex(next - 1));
        return start with { Numbers = Vector4.Lerp(start.Numbers, keys.GetValueAtIndex(next).Numbers, ease.At(t)) };
    }
}
