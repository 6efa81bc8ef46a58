namespace Glimora.Engine;

/// <summary>Plays sounds at one volume, any number at a time.</summary>
public sealed class AudioSource : Component
{
    private readonly List<IVoice> voices = [];

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    } = 1;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    /// <summary>The sounds of buttons, clips and <see cref="SoundCue"/> follow this source's volume and mute.</summary>
    public bool GovernsCues { get; set; }

    public bool IsPlaying => voices.Exists(static voice => voice.IsPlaying);

    private float Loudness => Muted ? 0 : Volume;

    /// <summary>Plays a sound that nothing needs to stop.</summary>
    public static void Cue(Sound? sound)
    {
        if (sound != null)
        {
            Host.Audio.Play(sound, World.Current.CueSource?.Loudness ?? 1, loop: false);
        }
    }

    /// <summary>Plays a sound over whatever is playing.</summary>
    public void Play(Sound sound, bool loop = false)
    {
        voices.RemoveAll(static voice => !voice.IsPlaying);
        voices.Add(Host.Audio.Play(sound, Loudness, loop));
    }

    public void Stop()
    {
        voices.ForEach(static voice => voice.Stop());
        voices.Clear();
    }

    protected override void OnCreated()
    {
        if (GovernsCues)
        {
            World.Current.CueSource = this;
        }
    }

    protected override void OnDisabled() => Stop();

    private void ApplyVolume()
    {
        foreach (var voice in voices)
        {
            voice.Volume = Loudness;
        }
    }
}
