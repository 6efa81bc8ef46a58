namespace Glimora.Engine;

/// <summary>A smooth curve through keys in order of time. Before the first and after the last it holds their values.</summary>
public sealed class KeyCurve
{
    public List<CurveKey> Keys { get; set; } = [new(0, 0, 1), new(1, 1, 1)];

    public float At(float time)
    {
        for (var i = 0; i < Keys.Count; i++)
        {
            if (time < Keys[i].Time)
            {
                return i == 0 ? Keys[0].Value : Between(Keys[i - 1], Keys[i], time);
            }
        }
        return Keys.Count == 0 ? 0 : Keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = (1 - t) * from.Slope - t * to.Slope;
        return float.Lerp(from.Value, to.Value, Ease.Smooth.At(t)) + span * t * (1 - t) * bend;
    }
}

public record struct CurveKey(float Time, float Value, float Slope);
