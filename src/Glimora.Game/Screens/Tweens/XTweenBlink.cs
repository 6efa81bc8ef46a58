namespace Glimora.Game;

/// <summary>Shows a graphic for <see cref="from"/> seconds and hides it for <see cref="to"/>, <see cref="count"/> times.</summary>
public sealed class XTweenBlink : XTweener
{
    public float from = 0.5f;
    public float onTime;
    public float to = 0.75f;
    public float offTime;

    /// <summary>A negative count blinks for ever.</summary>
    public int count = -1;

    public int blinkTimes;

    public bool deactivateWhenDone;
    public bool includeChildren = true;
    public bool value;

    private readonly TweenedGraphics graphics = new();

    public override void SetValue()
    {
        graphics.Capture(Object, includeChildren);
        value = graphics.Own?.Enabled ?? true;
        (onTime, offTime, duration, blinkTimes) = (from, to, from + to, count);
    }

    public override void ChangeValue(float factor)
    {
        ref var timeLeft = ref value ? ref onTime : ref offTime;
        timeLeft -= Clock.RealFrameTime;
        if (timeLeft > 0)
        {
            return;
        }
        timeLeft = value ? from : to;
        value = !value;
        if (blinkTimes == 0)
        {
            value = !deactivateWhenDone;
            Stop();
        }
        else if (!value && blinkTimes > 0)
        {
            blinkTimes--;
        }

        // The pass never reaches its end, so only the count stops a blink.
        tweenTimer = 0;
        ObjectType();
    }

    public override void ObjectType()
    {
        foreach (var graphic in graphics)
        {
            graphic.Enabled = value;
        }
    }

    public override void SetStartValue() => from = 0;

    public override void SetEndValue() => to = 0;
}
