namespace Glimora.Engine;

public sealed class GameClock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long: a stall is not caught up.</summary>
    public const float LongestFrame = 0.1f;

    private float scaledFrameTime;
    private double owedToPhysics;

    /// <summary>Game seconds since the start.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public double RealTime { get; private set; }

    /// <summary>The length of this frame in game seconds; inside a physics step, the length of the step.</summary>
    public float FrameTime => InPhysicsStep ? PhysicsStep : scaledFrameTime;

    public float RealFrameTime { get; private set; }
    public float TimeScale { get; set; } = 1;

    /// <summary>How fast game time runs now: <see cref="TimeScale"/>, or 0 while something pauses the game.</summary>
    public float TimeScaleInEffect => Pauses > 0 ? 0 : TimeScale;

    public int TargetFrameRate { get; set; } = 60;
    public long FrameCount { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>The local date and time.</summary>
    public DateTime Now => Host.Now;

    internal long StepCount { get; private set; }
    internal int Pauses { get; set; }

    /// <summary>Inside a physics step: that one and those still to come in this frame.</summary>
    internal int StepsDue => 1 + (int)(owedToPhysics / PhysicsStep);

    internal void BeginFrame(float seconds)
    {
        RealFrameTime = Math.Clamp(seconds, 0, LongestFrame);
        scaledFrameTime = RealFrameTime * TimeScaleInEffect;
        RealTime += RealFrameTime;
        Time += scaledFrameTime;
        owedToPhysics += scaledFrameTime;
        FrameCount++;
    }

    internal bool NextPhysicsStep()
    {
        InPhysicsStep = owedToPhysics >= PhysicsStep;
        if (InPhysicsStep)
        {
            owedToPhysics -= PhysicsStep;
            StepCount++;
        }
        return InPhysicsStep;
    }
}
