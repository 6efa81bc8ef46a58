using Glimora.Platform;

namespace Glimora.Game;

/// <summary>Plays haptics if the player wants them, dropping those that come too close together.</summary>
public sealed class VibrationController : Component
{
    private const float Cooldown = 0.1f;

    public bool vibrate;

    private float colltime;

    public static VibrationController instance { get; private set; } = null!;

    public Haptics Motor { get; } = new();

    public void Impact(HapticType type = HapticType.MediumImpact)
    {
        if (vibrate && colltime <= 0)
        {
            Motor.Play(type);
            colltime = Cooldown;
        }
    }

    protected override void OnCreated()
    {
        instance = this;

        // Stored the other way round, so that a missing key means on.
        vibrate = Preferences.GetInt(nameof(vibrate)) == 0;
        Object.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (colltime > 0)
        {
            colltime -= Clock.FrameTime;
        }
    }

    protected override void OnDestroyed() => Motor.Dispose();
}
