/*
 * Plays sounds through an SDL audio stream that pulls its data. Play hands a Voice to the mixer,
 * and Feed, called by SDL on its audio thread, asks that mixer for samples and puts them in the
 * stream. The two sides meet only in the mixer, whose lock guards its list of voices. TryOpen is
 * the way in, and gives null when no device can be played on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Glimora.Desktop;

/// <summary>The default audio device, fed by a mixer.</summary>
internal sealed unsafe class Loudspeaker : IAudioOutput, IDisposable
{
    private const int WaveHeaderLength = 44;
    private const int SamplesAtOnce = 2048;

    /// <summary>
    /// Holds the reading task rather than its result, so a sound asked for again while it is being
    /// read shares that one read.
    /// </summary>
    private readonly Dictionary<string, Task<short[]>> sounds = [];
    private readonly Mixer mixer = new();
    private readonly LogFile log;
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    private Loudspeaker(LogFile log)
    {
        this.log = log;
        // Native code can only carry a pointer, so the handle stands for the mixer and keeps it
        // alive until Dispose frees it.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.Rate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }
    }

    public static Loudspeaker? TryOpen(LogFile log)
    {
        // Without a sound card, asking ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }
        var loudspeaker = new Loudspeaker(log);
        // SDL opens the device paused, so nothing is heard until this resume.
        if (loudspeaker.stream != null && SDL_ResumeAudioStreamDevice(loudspeaker.stream))
        {
            return loudspeaker;
        }
        // The error text is read before Dispose, whose SDL calls could replace it.
        log.Write(LogLevel.Info, $"playing without sound: {SDL_GetError()}");
        loudspeaker.Dispose();
        return null;
    }

    public void Pause(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public IVoice Play(Sound sound, float volume, bool loop)
    {
        if (!sounds.TryGetValue(sound.File, out var samples))
        {
            sounds[sound.File] = samples = Task.Run(() => ReadSamples(sound.File));
        }
        var voice = new Voice(samples, volume, loop);
        mixer.Add(voice);
        return voice;
    }

    public void Dispose()
    {
        // The stream goes first, which ends the calls to Feed; only then may the handle that Feed
        // looks up be freed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var mix = stackalloc float[SamplesAtOnce];
        // Rounds down to whole left and right pairs: 20000 bytes make 5000 samples, sent as 2048,
        // 2048 and 904.
        for (var left = bytesWanted / (sizeof(float) * Mixer.Channels) * Mixer.Channels; left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            mixer.Fill(new Span<float>(mix, count));
            SDL_PutAudioStreamData(stream, (nint)mix, count * sizeof(float));
        }
    }

    /// <summary>The bake writes every sound in the mixer's own rate and channels.</summary>
    private short[] ReadSamples(string file)
    {
        try
        {
            using var wave = File.OpenRead(file);
            // A file of 1044 bytes gives 500 samples, and one shorter than its header gives none.
            var samples = new short[Math.Max(0, wave.Length - WaveHeaderLength) / sizeof(short)];
            wave.Position = WaveHeaderLength;
            wave.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            return samples;
        }
        catch (Exception error) when (SafeFile.IsDiskTrouble(error))
        {
            log.Write(LogLevel.Error, $"could not read {file}: {error.Message}");
            // An empty array makes the voice end at its first mix, so a sound that cannot be read
            // is just silent.
            return [];
        }
    }
}
