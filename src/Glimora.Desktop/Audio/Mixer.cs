namespace Glimora.Desktop;

/// <summary>Adds up the sounds that are playing. The game starts them; the audio device's thread takes the mix.</summary>
internal sealed class Mixer
{
    public const int Rate = 44100;
    public const int Channels = 2;

    /// <summary>Past this level the mix is bent towards full scale instead of being cut off at it.</summary>
    private const float Knee = 0.7f;

    private readonly List<Voice> voices = [];

    public void Add(Voice voice)
    {
        lock (voices)
        {
            voices.Add(voice);
        }
    }

    /// <param name="mix">Left and right, interleaved.</param>
    public void Fill(Span<float> mix)
    {
        mix.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(mix);
            }
            voices.RemoveAll(static voice => voice.IsSpent);
        }
        foreach (ref var sample in mix)
        {
            if (Math.Abs(sample) > Knee)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
            }
        }
    }
}
