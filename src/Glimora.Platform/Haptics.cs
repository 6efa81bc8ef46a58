namespace Glimora.Platform;

public enum HapticType
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>Stands in for a phone's vibration motor. A desktop has none, so pulses are only counted.</summary>
public sealed class Haptics : IDisposable
{
    private bool released;

    public int PulseCount { get; private set; }

    public HapticType? LastPulse { get; private set; }

    public void Play(HapticType type)
    {
        if (!released)
        {
            PulseCount++;
            LastPulse = type;
        }
    }

    public void Dispose() => released = true;
}
