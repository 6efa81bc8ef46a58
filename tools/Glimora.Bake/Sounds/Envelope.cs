namespace Glimora.Bake.Sounds;

internal static class Envelope
{
    /// <summary>Eases a voice in and out; one that starts or stops abruptly clicks.</summary>
    public static void Shape(Span<float> voice, double attack, double release)
    {
        var rise = Math.Min(Track.FramesIn(attack), voice.Length);
        for (var i = 0; i < rise; i++)
        {
            var along = (float)i / rise;
            voice[i] *= along * along * (3 - 2 * along);
        }
        var fall = Math.Min(Track.FramesIn(release), voice.Length);
        for (var i = 0; i < fall; i++)
        {
            var left = (float)i / fall;
            voice[^(i + 1)] *= left * left;
        }
    }
}
