/*
 * Keeps a clock, Time, that is set from outside, and each voice compares its own end with it.
 */
namespace Glimora.Engine;

/// <summary>Plays nothing, but lets each sound last as long as it would.</summary>
public sealed class SilentAudio : IAudioOutput
{
    public double Time { get; set; }
    public List<string> Heard { get; } = [];

    public IVoice Play(Sound sound, float volume, bool loop)
    {
        // A sound played at zero volume is left out of Heard but still gets a voice.
        if (volume > 0)
        {
            Heard.Add(sound.Path);
        }
        return new Voice(this, loop ? double.MaxValue : Time + sound.Seconds) { Volume = volume };
    }

    private sealed class Voice(SilentAudio audio, double end) : IVoice
    {
        public bool IsPlaying => audio.Time < end;
        public float Volume { get; set; }

        public void Stop() => end = 0;
    }
}
