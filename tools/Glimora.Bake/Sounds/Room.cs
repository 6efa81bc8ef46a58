namespace Glimora.Bake.Sounds;

/// <summary>Reverberation: four echoes that feed each other, growing denser and duller as they fade.</summary>
internal static class Room
{
    private const double RingSeconds = 2.5;
    private const float Feedback = 0.8f;
    private const float Brightness = 0.45f;

    /// <summary>In samples. Primes, so that the echoes never line up into a pitch.</summary>
    private static readonly int[] Delays = [1181, 1567, 1999, 2503];

    public static void Add(Track track, float amount)
    {
        track.ExtendTo(track.Frames + Track.FramesIn(RingSeconds));
        var samples = track.Samples;
        var lines = Delays.Select(delay => new float[delay]).ToArray();
        var echoes = new float[lines.Length];
        for (var frame = 0; frame < track.Frames; frame++)
        {
            var sum = 0f;
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] += Brightness * (lines[i][frame % Delays[i]] - echoes[i]);
                sum += echoes[i];
            }
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][frame % Delays[i]] = samples[2 * frame + i % 2] + Feedback * (echoes[i] - sum / 2);
            }
            samples[2 * frame] += amount * (echoes[0] + echoes[3]) / 2;
            samples[2 * frame + 1] += amount * (echoes[1] + echoes[2]) / 2;
        }
    }
}
