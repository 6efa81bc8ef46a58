namespace Glimora.Engine;

/// <summary>Plays clips by name. A clip that ends leaves its last frame.</summary>
public sealed class ClipPlayer : ClipOwner
{
    public Dictionary<string, Clip> Clips { get; set; } = [];

    /// <summary>The clip that starts whenever the player is enabled.</summary>
    public string Autoplay { get; set; } = "";

    /// <summary>A clip's speed and time, whether it is playing or not.</summary>
    public ClipPlayback this[string name] =>
        Bind(Clips.GetValueOrDefault(name) ?? throw new ContentException(Object.Origin, $"{Object.Name} has no clip {name}"));

    /// <summary>Starts a clip in place of the one playing, and shows its first frame at once.</summary>
    public void Play(string name) => Playing = this[name];

    public bool IsPlaying(string name) => Playing != null && Playing.Clip == Clips.GetValueOrDefault(name);

    /// <summary>Stops, and puts back what was animated.</summary>
    public void Stop()
    {
        if (Playing != null)
        {
            Playing = null;
            Rest();
        }
    }

    public void Stop(string name)
    {
        if (IsPlaying(name))
        {
            Stop();
        }
    }

    internal override void Verify()
    {
        foreach (var name in Clips.Keys.Append(Autoplay).Where(name => name != ""))
        {
            _ = this[name];
        }
    }

    protected override void OnEnabled()
    {
        if (Autoplay != "")
        {
            Play(Autoplay);
        }
    }

    protected override void OnDisabled() => Playing?.Interrupt();

    protected override void OnAnimate()
    {
        Playing?.Advance(FrameTime);
        if (Playing is { IsOver: true, Speed: > 0 })
        {
            Playing = null;
        }
    }
}
