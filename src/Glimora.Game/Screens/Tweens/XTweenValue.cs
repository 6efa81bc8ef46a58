namespace Glimora.Game;

/// <summary>A tween of one value between <see cref="from"/> and <see cref="to"/>.</summary>
public abstract class XTweenValue<T> : XTweener where T : struct
{
    public T from;
    public T to;
    public T value;

    /// <summary>The start of this pass, kept in the subclass's own field: it is the current value when a pass starts midway.</summary>
    protected abstract ref T Start { get; }

    /// <summary>The end of this pass, kept in the subclass's own field.</summary>
    protected abstract ref T End { get; }

    public override void SetValue()
    {
        value = Capture();
        (Start, End) = (from, to);
    }

    public override void ChangeValue(float factor)
    {
        value = Mix(Start, End, Math.Clamp(factor, 0, 1));
        ObjectType();
    }

    public override void SetStartValue() => (Start, End) = (value, to);

    public override void SetEndValue() => (Start, End) = (from, value);

    /// <summary>Finds the target and reads its value.</summary>
    protected abstract T Capture();

    protected abstract T Mix(T first, T second, float share);
}
