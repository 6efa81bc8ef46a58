namespace Glimora.Game;

/// <summary>A tween of one value between <see cref="from"/> and <see cref="to"/>.</summary>
public abstract class XTweenValue<T> : XTweener where T : struct
{
    public T from;
    public T to;
    public T value;

    // The ends of this pass: one of them is the current value when a pass starts midway.
    protected T start;
    protected T end;

    public override void SetValue()
    {
        value = Capture();
        (start, end) = (from, to);
    }

    public override void ChangeValue(float factor)
    {
        value = Mix(start, end, Math.Clamp(factor, 0, 1));
        ObjectType();
    }

    public override void SetStartValue() => (start, end) = (value, to);

    public override void SetEndValue() => (start, end) = (from, value);

    /// <summary>Finds the target and reads its value.</summary>
    protected abstract T Capture();

    protected abstract T Mix(T first, T second, float share);
}
