/*
 * Mixes tiny sample arrays and checks the resulting numbers and the state of the voices. Play
 * wraps the samples in a finished task, so a voice can sound from the first Fill. Successive Mix
 * calls continue where the last one stopped.
 */
namespace Glimora.Desktop.Tests;

public sealed class MixerTests
{
    private const short Half = 16384;

    private readonly Mixer mixer = new();

    [Fact]
    public void ALoopGoesRoundWhileASingleSoundEnds()
    {
        var (once, looping) = (Play([Half, Half], 0.5f, loop: false), Play([0, 0, Half, -Half], 1, loop: true));
        // Half is 0.5 of full scale. The single sound adds 0.5 * 0.5 = 0.25 to two samples and
        // ends, while the loop's four samples come twice.
        Assert.Equal([0.25f, 0.25f, 0.5f, -0.5f, 0, 0, 0.5f, -0.5f], Mix(8));
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));
    }

    [Fact]
    public void APileOfSoundsDoesNotClipAndStopsWithoutAClick()
    {
        Voice[] voices = [Play([Half, Half], 1, loop: true), Play([Half, Half], 1, loop: true), Play([Half, Half], 1, loop: true)];
        // Three voices of 0.5 add up to 1.5, which has to come out between 0.9 and 1.
        Assert.InRange(Mix(2)[0], 0.9f, 1);

        Array.ForEach(voices, voice => voice.Stop());
        var fade = Mix(2000);
        Assert.True(fade[0] > 0.9f && fade[^1] == 0);
        // No sample may rise above the one before it or fall by more than 0.01, so a sudden cut to
        // silence fails.
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }

    private Voice Play(short[] samples, float volume, bool loop)
    {
        var voice = new Voice(Task.FromResult(samples), volume, loop);
        mixer.Add(voice);
        return voice;
    }

    private float[] Mix(int count)
    {
        var mix = new float[count];
        mixer.Fill(mix);
        return mix;
    }
}
