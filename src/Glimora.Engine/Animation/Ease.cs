namespace Glimora.Engine;

public enum Ease
{
    /// <summary>Slow at both ends.</summary>
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Pop,

    /// <summary>Holds, then jumps.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Pop => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Step => t < 1 ? 0 : 1,
        _ => t,
    };
}
