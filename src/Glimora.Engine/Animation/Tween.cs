namespace Glimora.Engine;

/// <summary>A change over game time. It starts by itself, and ends early if its object is destroyed.</summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? done;
    private Tween? before;
    private Ease ease = Ease.Out;
    private float time;
    private bool finished;
    private bool stopped;

    /// <param name="begin">Called when the tween's turn comes, so that it starts from the values of that moment.</param>
    internal Tween(SceneObject owner, float seconds, Func<Action<float>> begin)
    {
        Owner = owner;
        this.seconds = seconds;
        this.begin = begin;
        World.Current.Scheduler.Add(this);
    }

    public bool IsDone => finished || stopped || Owner.IsDestroyed;

    internal SceneObject Owner { get; }

    public Tween Eased(Ease how)
    {
        ease = how;
        return this;
    }

    public Tween Delayed(float wait)
    {
        time = -wait;
        return this;
    }

    public Tween WhenDone(Action call)
    {
        done += call;
        return this;
    }

    /// <summary>Makes a sequence: the next tween waits for this one, and is what the call gives back.</summary>
    public Tween Then(Tween next)
    {
        next.before = this;
        return next;
    }

    /// <summary>Stops where it is, along with the rest of its sequence, and without its completion call.</summary>
    public void Stop()
    {
        stopped = true;
        before?.Stop();
    }

    internal void Advance(float frameTime)
    {
        stopped |= before is { IsDone: true, finished: false };
        if (IsDone || before is { finished: false } || (time += frameTime) < 0)
        {
            return;
        }
        try
        {
            finished = time >= seconds;
            (apply ??= begin())(finished ? 1 : ease.At(time / seconds));
            if (finished)
            {
                done?.Invoke();
            }
        }
        catch (Exception error) when (error is not UnreadableContentException)
        {
            stopped = true;
            Log.Fault(Owner, error);
        }
    }
}
