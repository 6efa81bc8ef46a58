/*
 * Moves listed routines on at the Moment passed to Resume, and tweens only at Frame, after the
 * routines. Finished ones stay listed until EndOfFrame.
 */
namespace Glimora.Engine;

/// <summary>Keeps the routines and tweens that are under way, oldest first.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<Tween> tweens = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, bool survivesHiding)
    {
        var routine = new Routine(owner, steps, survivesHiding);
        // Runs to the first wait at once; a routine that ends there is not listed.
        routine.Resume(Moment.Unknown, Clock);
        if (!routine.IsDone)
        {
            routines.Add(routine);
        }
        return routine;
    }

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopTweens(SceneObject owner) => tweens.Where(tween => tween.Owner == owner).ToList().ForEach(tween => tween.Stop());

    public void Resume(Moment now)
    {
        var clock = Clock;
        // The count is fixed first, so routines started by these steps, which have already run to
        // their first wait, are left for a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(now, clock);
        }
        if (now == Moment.Frame)
        {
            for (int i = 0, count = tweens.Count; i < count; i++)
            {
                tweens[i].Advance(clock.FrameTime);
            }
        }
        else if (now == Moment.EndOfFrame)
        {
            routines.RemoveAll(static routine => routine.IsDone);
            tweens.RemoveAll(static tween => tween.IsDone);
        }
    }
}
