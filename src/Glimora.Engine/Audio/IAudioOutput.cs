namespace Glimora.Engine;

/// <summary>The host's loudspeaker. It mixes whatever is playing.</summary>
public interface IAudioOutput
{
    IVoice Play(Sound sound, float volume, bool loop);
}

/// <summary>One playing of a sound.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    float Volume { get; set; }

    void Stop();
}
