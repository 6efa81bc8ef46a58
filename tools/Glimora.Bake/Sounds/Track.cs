/*
 * Mixes stereo sound as floats in one growing buffer and writes it as a 16-bit wave. Frames marks
 * how much of the buffer counts: peak, scaling and output stop there. WriteWave needs samples
 * within -1 to 1, which ScalePeakTo ensures for levels up to 1.
 */
namespace Glimora.Bake.Sounds;

/// <summary>A stereo recording that voices are added to.</summary>
internal sealed class Track
{
    public const int Rate = 44100;

    /// <summary>Quieter than this, relative to the peak, a tail is cut off.</summary>
    private const float Inaudible = 0.002f;

    private float[] samples = [];

    /// <summary>Left and right, interleaved.</summary>
    public Span<float> Samples => samples.AsSpan(0, Frames * 2);

    public int Frames { get; private set; }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public void Add(ReadOnlySpan<float> voice, double at, float gain, float pan)
    {
        var start = FramesIn(at);
        ExtendTo(start + voice.Length);
        // The angle runs from 0 to a quarter turn, so the squares of both gains add up to 1; pan 0
        // gives each side about 0.707.
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (var i = 0; i < voice.Length; i++)
        {
            samples[2 * (start + i)] += voice[i] * gain * left;
            samples[2 * (start + i) + 1] += voice[i] * gain * right;
        }
    }

    public void ExtendTo(int frames)
    {
        if (frames * 2 > samples.Length)
        {
            // Twice the room needed, so that few calls copy. The array is replaced, so take
            // Samples again after extending.
            Array.Resize(ref samples, frames * 4);
        }
        Frames = Math.Max(Frames, frames);
    }

    /// <summary>Lays whatever rings on past the end over the beginning, so that the loop has no seam.</summary>
    public void FoldIntoLoop(int frames)
    {
        ExtendTo(frames);
        for (var i = frames * 2; i < Frames * 2; i++)
        {
            // With a loop of 100 frames, sample 200 lands on 0 and 401 on 1: sides stay apart, and
            // long tails wrap repeatedly.
            samples[i % (frames * 2)] += samples[i];
        }
        Frames = frames;
    }

    public void TrimSilentTail()
    {
        // Stops at the loudest frame at the latest, because that one exceeds the floor.
        var floor = Peak() * Inaudible;
        while (Frames > 0 && Math.Abs(samples[2 * Frames - 2]) + Math.Abs(samples[2 * Frames - 1]) < floor)
        {
            Frames--;
        }
    }

    public void ScalePeakTo(float level)
    {
        var scale = level / Peak();
        foreach (ref var sample in Samples)
        {
            sample *= scale;
        }
    }

    public void WriteWave(Stream stream)
    {
        const short Channels = 2;
        const short BytesPerFrame = Channels * sizeof(short);
        const short IntegerSamples = 1;
        // Disposing the writer also closes the caller's stream, which Bake needs before it moves
        // the file.
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The 36 header bytes after this field, plus the samples.
        writer.Write(36 + Frames * BytesPerFrame);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(IntegerSamples);
        writer.Write(Channels);
        writer.Write(Rate);
        writer.Write(Rate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(Frames * BytesPerFrame);
        foreach (var sample in Samples)
        {
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }
    }

    private float Peak()
    {
        var peak = 0f;
        foreach (var sample in Samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }
        // Bake catches this type and reports it; it also spares ScalePeakTo a division by zero.
        return peak > 0 ? peak : throw new FormatException("the recipe makes no sound");
    }
}
