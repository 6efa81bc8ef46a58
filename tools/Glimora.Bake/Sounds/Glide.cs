namespace Glimora.Bake.Sounds;

/// <summary>A voice whose pitch slides: the stuff of pops, strokes and hums.</summary>
/// <param name="Attack">The share of its length over which it swells.</param>
/// <param name="Release">The share over which it fades.</param>
/// <param name="Flutter">Pulses a second; 0 for a smooth sound.</param>
internal sealed record Glide(double Seconds, double From, double To, double Attack, double Release, double Flutter)
{
    /// <summary>A tone with this many overtones: one is a pure whistle, a dozen a motor's buzz.</summary>
    public float[] Tone(int overtones)
    {
        var phase = 0.0;
        return Render(pitch =>
        {
            phase += Math.Tau * pitch / Track.Rate;
            var sum = 0.0;
            for (var n = 1; n <= overtones; n++)
            {
                sum += Math.Sin(phase * n) / n;
            }
            return sum;
        });
    }

    /// <summary>Noise around the pitch; the greater the focus, the narrower its band.</summary>
    public float[] Noise(double focus, Random random)
    {
        var (first, second) = (new BandFilter(), new BandFilter());
        return Render(pitch =>
        {
            // A narrow or low band lets less through; make that up so that gains compare with those of tones.
            var white = (random.NextDouble() * 2 - 1) * Math.Sqrt(focus * Track.Rate / 4 / pitch);
            return second.Pass(first.Pass(white, pitch, focus), pitch, focus);
        });
    }

    private float[] Render(Func<double, double> sampleAtPitch)
    {
        var voice = new float[Track.FramesIn(Seconds)];
        for (var i = 0; i < voice.Length; i++)
        {
            var pulse = 0.6 + 0.4 * Math.Cos(Math.Tau * Flutter * i / Track.Rate);
            voice[i] = (float)(pulse * sampleAtPitch(From * Math.Pow(To / From, (double)i / voice.Length)));
        }
        Envelope.Shape(voice, Attack * Seconds, Release * Seconds);
        return voice;
    }

    /// <summary>A state-variable filter, which stays stable while its pitch moves.</summary>
    private sealed class BandFilter
    {
        private double band;
        private double low;

        public double Pass(double input, double pitch, double focus)
        {
            var slope = Math.Tan(Math.PI * pitch / Track.Rate);
            var output = (band + slope * (input - low)) / (1 + slope * (slope + 1 / focus));
            band = 2 * output - band;
            low += 2 * slope * output;
            return output / focus;
        }
    }
}
