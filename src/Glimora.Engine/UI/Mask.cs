using SkiaSharp;

namespace Glimora.Engine;

/// <summary>What lies below it shows, and takes presses, only inside its box.</summary>
public class Mask : Component, IWidget
{
    /// <summary>How far outside its box an element may still draw.</summary>
    internal const float ShadowReach = 60;

    private readonly SKRoundRect shape = new();

    public float Radius { get; set; }

    internal void Clip(SKCanvas canvas)
    {
        shape.SetRect(Object.Box!.Area.ToSkia(), Radius, Radius);
        canvas.ClipRoundRect(shape, antialias: Radius > 0);
    }
}
