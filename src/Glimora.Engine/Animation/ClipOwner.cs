namespace Glimora.Engine;

/// <summary>What the two kinds of player share: one clip at a time, out of several that are bound on first use.</summary>
public abstract class ClipOwner : Component
{
    private readonly Dictionary<string, Channel> channels = [];
    private readonly Dictionary<Clip, ClipPlayback> playbacks = [];

    /// <summary>Runs at real speed whatever the time scale.</summary>
    public bool UsesRealTime { get; set; }

    protected ClipPlayback? Playing
    {
        get;
        set
        {
            field?.Interrupt();
            field = value;
            field?.Restart();
        }
    }

    protected float FrameTime => UsesRealTime ? Clock.RealFrameTime : Clock.FrameTime;

    /// <summary>Binds every clip, which throws at the first thing that one of them lacks.</summary>
    internal abstract void Verify();

    protected ClipPlayback Bind(Clip clip)
    {
        if (!playbacks.TryGetValue(clip, out var playback))
        {
            playbacks[clip] = playback = new ClipPlayback(clip, Object, channels);
        }
        return playback;
    }

    /// <summary>Puts back everything that any clip has changed.</summary>
    protected void Rest()
    {
        foreach (var channel in channels.Values)
        {
            channel.Set(channel.Rest);
        }
    }

    private sealed class Rule : IContentRule
    {
        public void Check(ContentCheck check)
        {
            foreach (var owner in check.All<ClipOwner>())
            {
                try
                {
                    owner.Verify();
                }
                catch (ContentException error)
                {
                    check.Report(error);
                }
            }
        }
    }
}
