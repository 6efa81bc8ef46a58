namespace Glimora.Bake.Sounds;

/// <summary>A pitched voice: a few sine waves that each die away at their own speed.</summary>
/// <param name="Attack">Seconds to reach full strength.</param>
/// <param name="Release">Seconds that a note rings on after it is let go.</param>
internal sealed record Instrument(double Attack, double Release, Instrument.Overtone[] Overtones)
{
    /// <summary>Overtones above this are shrill on small speakers.</summary>
    private const double HighestPitch = 11000;

    private static readonly Dictionary<string, Instrument> ByName = new()
    {
        ["bell"] = new(0.003, 1.1, [new(1, 1, 0.55), new(2, 0.16, 0.3), new(4, 0.1, 0.12), new(6.8, 0.025, 0.04)]),
        ["coin"] = new(0.001, 0.25, [new(1, 1, 0.11), new(2.76, 0.35, 0.05), new(5.4, 0.12, 0.02)]),
        ["wood"] = new(0.002, 0.4, [new(1, 1, 0.17), new(4, 0.22, 0.035), new(9.2, 0.04, 0.012)]),
        ["knock"] = new(0.002, 0.08, [new(1, 1, 0.028), new(2.4, 0.25, 0.012)]),
        ["harp"] = new(0.004, 0.7, [new(1, 1, 0.6), new(2, 0.42, 0.32), new(3, 0.18, 0.18), new(4, 0.07, 0.11), new(5, 0.035, 0.07)]),
        ["keys"] = new(0.006, 0.3, [new(1, 0.7, 1.3), new(1.002, 0.3, 1.3), new(2, 0.28, 0.6), new(3, 0.09, 0.3), new(7, 0.015, 0.05)]),
        ["bass"] = new(0.012, 0.16, [new(1, 1, 1), new(2, 0.45, 0.5), new(3, 0.16, 0.25), new(4, 0.04, 0.12)]),
        ["flute"] = new(0.05, 0.18, [new(1, 0.85, 3), new(1.006, 0.13, 3), new(2, 0.2, 2), new(3, 0.07, 1)]),
        ["pad"] = new(0.6, 1, [new(1, 0.5, 9), new(0.997, 0.22, 9), new(1.004, 0.22, 9), new(2.003, 0.13, 6), new(2.995, 0.04, 4)]),
    };

    public static Instrument Named(string name) => ByName.GetValueOrDefault(name) ?? throw new FormatException($"there is no instrument \"{name}\"");

    /// <summary>The frequency of a note such as C4, F#5 or Bb3.</summary>
    public static double Pitch(string note)
    {
        var semitone = "C.D.EF.G.A.B".IndexOf(note[0]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]) || note[1..^1] is not ("" or "#" or "b"))
        {
            throw new FormatException($"\"{note}\" is not a note");
        }
        semitone += note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Math.Pow(2, note[^1] - '4' + (semitone - 9) / 12.0);
    }

    public float[] Play(double pitch, double held)
    {
        var voice = new float[Track.FramesIn(held + Release)];
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * pitch < HighestPitch))
        {
            // A point spiralling inwards traces a dying sine at the cost of one multiplication a sample.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (overtone.Decay * Track.Rate)), Math.Tau * overtone.Ratio * pitch / Track.Rate);
            var point = new Complex(overtone.Strength, 0);
            for (var i = 0; i < voice.Length && Math.Abs(point.Real) + Math.Abs(point.Imaginary) > 1e-6; i++, point *= turn)
            {
                voice[i] += (float)point.Imaginary;
            }
        }
        Envelope.Shape(voice, Attack, Release);
        return voice;
    }

    /// <param name="Decay">Seconds to fall to about a third.</param>
    internal readonly record struct Overtone(double Ratio, double Strength, double Decay);
}
