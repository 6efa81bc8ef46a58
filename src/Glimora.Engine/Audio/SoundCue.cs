namespace Glimora.Engine;

/// <summary>Plays a sound whenever its object is shown.</summary>
public sealed class SoundCue : Component
{
    public Sound? Sound { get; set; }

    public void Play() => AudioSource.Cue(Sound);

    protected override void OnEnabled() => Play();
}
