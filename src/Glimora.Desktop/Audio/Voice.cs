namespace Glimora.Desktop;

/// <summary>One playing of a sound. It stays silent until its samples have been read.</summary>
internal sealed class Voice(Task<short[]> reading, float volume, bool loop) : IVoice
{
    /// <summary>The volume takes 10 ms to go all the way; a jump would click.</summary>
    private const float GainStep = 1f / (0.01f * Mixer.Rate * Mixer.Channels);

    private float gain = volume;
    private int position;
    private volatile bool stopped;
    private volatile bool ended;

    public bool IsPlaying => !stopped && !ended;

    public float Volume { get; set; } = volume;

    /// <summary>There is nothing more to hear, not even a fade.</summary>
    public bool IsSpent => ended || (stopped && gain == 0);

    public void Stop() => stopped = true;

    public void AddTo(Span<float> mix)
    {
        if (!reading.IsCompleted)
        {
            return;
        }
        var samples = reading.Result;
        var wanted = stopped ? 0 : Volume;
        for (var i = 0; i < mix.Length && position < samples.Length; i++)
        {
            gain = Math.Clamp(wanted, gain - GainStep, gain + GainStep);
            mix[i] += gain * samples[position++] / -short.MinValue;
            if (loop && position == samples.Length)
            {
                position = 0;
            }
        }
        ended = position == samples.Length;
    }
}
