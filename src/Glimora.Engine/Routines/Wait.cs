namespace Glimora.Engine;

internal enum Moment
{
    Unknown,
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    // Sums of frame times fall a hair short of round numbers.
    private const double Slack = 1e-5;

    private readonly Moment moment;
    private readonly long notBeforeTick;
    private readonly double notBeforeTime;
    private readonly Func<bool>? condition;
    private readonly bool wanted;

    private Wait(Moment moment, long notBeforeTick = 0, double notBeforeTime = 0, Func<bool>? condition = null, bool wanted = true) =>
        (this.moment, this.notBeforeTick, this.notBeforeTime, this.condition, this.wanted) = (moment, notBeforeTick, notBeforeTime, condition, wanted);

    public static Wait Frame => new(Moment.Frame, Clock.FrameCount + 1);
    public static Wait PhysicsStep => new(Moment.PhysicsStep, Clock.StepCount + 1);
    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    internal bool IsKnown => moment != Moment.Unknown;
    internal bool IsAlreadyOver => condition != null && condition() == wanted;

    public static Wait Seconds(float seconds) => new(Moment.Frame, Clock.FrameCount + 1, Clock.Time + seconds - Slack);

    /// <summary>Looks once a frame, and does not wait at all if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Moment.Frame, condition: condition);

    public static Wait While(Func<bool> condition) => new(Moment.Frame, condition: condition, wanted: false);

    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    internal bool IsOver(Moment now, GameClock clock) =>
        now == moment
        && (now == Moment.PhysicsStep ? clock.StepCount : clock.FrameCount) >= notBeforeTick
        && clock.Time >= notBeforeTime
        && (condition == null || condition() == wanted);
}
