/*
 * Steps an iterator of waits for a component: each Resume checks the current wait and, once it is
 * over, runs the iterator on to its next one.
 */
namespace Glimora.Engine;

/// <summary>A frame-stepped routine that belongs to a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    /// <summary>
    /// Null for a routine that outlives hiding; otherwise the object's Life at the start, and a
    /// different Life later ends the routine.
    /// </summary>
    private readonly int? life;
    private Wait wait;
    private bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool survivesHiding)
    {
        this.owner = owner;
        this.steps = steps;
        life = survivesHiding ? null : owner.Object.Life;
        stopped = !survivesHiding && !owner.Object.IsLive;
    }

    public bool IsDone => stopped || owner.IsDestroyed || (life != null && life != owner.Object.Life);

    public void Stop() => stopped = true;

    internal static IEnumerator<Wait> Delayed(Action call, float seconds)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    /// <summary>Goes on if its wait is over; a routine that has not begun has no wait.</summary>
    internal void Resume(Moment now, GameClock clock)
    {
        try
        {
            if (IsDone || (wait.IsKnown && !wait.IsOver(now, clock)))
            {
                return;
            }
            // A condition that already holds costs no frame: the steps go on within this call.
            do
            {
                stopped |= !steps.MoveNext();
                wait = steps.Current;
            }
            while (!IsDone && wait.IsAlreadyOver);
            // A default Wait looks like a routine that has not begun, so it would be resumed at
            // every moment.
            if (!IsDone && !wait.IsKnown)
            {
                throw new InvalidOperationException("a routine yielded an unknown kind of wait");
            }
        }
        catch (Exception error) when (error is not UnreadableContentException)
        {
            stopped = true;
            Log.Fault(owner, error);
        }
    }
}
