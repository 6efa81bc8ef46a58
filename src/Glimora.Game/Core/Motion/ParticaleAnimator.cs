using System.Globalization;

namespace Glimora.Game;

/// <summary>Runs the particles on and below its object at real speed, whatever the time scale.</summary>
public sealed class ParticaleAnimator : Component
{
    private List<Particles> particle = [];
    private double lastTime;

    /// <summary>Reads a vector written as "(x, y, z)".</summary>
    public static Vector3 Parse(string name)
    {
        var parts = name.Replace("(", "").Replace(")", "").Split(',');
        return new Vector3([.. parts.Take(3).Select(part => float.Parse(part, CultureInfo.InvariantCulture))]);
    }

    protected override void OnCreated()
    {
        particle = [.. Object.AllBelow<Particles>()];
        particle.ForEach(static system => system.SelfDriven = false);
    }

    // Also after being hidden, or the particles would leap ahead by all that time.
    protected override void OnEnabled() => lastTime = Clock.RealTime;

    protected override void OnFrame()
    {
        foreach (var system in particle)
        {
            system.Advance((float)(Clock.RealTime - lastTime));
        }
        lastTime = Clock.RealTime;
    }
}
