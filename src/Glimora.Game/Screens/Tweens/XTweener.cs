/*
 * Drives a tween from the frame loop with three shared fields: playing, tweenTimer and reverse.
 * OnFrame first uses up the delay, then Advance moves the timer, passes the curve's factor to
 * ChangeValue and lets the play style decide what follows at either end. SetValue must have
 * captured the target before ChangeValue can apply anything, which OnStart and OnEnabled see to.
 */
namespace Glimora.Game;

/// <summary>Animates one property along a curve. It owns the timing; a subclass captures, interpolates and applies the value.</summary>
public abstract class XTweener : Component
{
    /// <summary>
    /// Caps one frame's progress, so a one-second hitch moves the tween by 0.2 seconds.
    /// </summary>
    private const float LongestStep = 0.2f;
    /// <summary>
    /// A backward pass starts this far below duration, because OnFrame advances only while the
    /// timer is under it: a duration of 1 starts at 0.99.
    /// </summary>
    private const float JustInside = 0.01f;
    private const int Backwards = -1;

    public bool tweenerVisible = true;
    public Style playStyle = Style.Once;
    public KeyCurve animationCurve = new();
    public float duration = 1;
    public float startDelay;
    public bool ignoreTimescale = true;

    /// <summary>Negative while a delay runs.</summary>
    public float tweenTimer;

    /// <summary>-1 backwards, otherwise forwards.</summary>
    public int reverse;

    public bool playing = true;
    public bool resetAndPlayOnEnable = true;

    public enum Style
    {
        Once,
        Loop,
        PingPong,
    }

    private bool IsBackwards => reverse == Backwards;

    /// <summary>Captures the target and the start and end values.</summary>
    public virtual void SetValue()
    {
    }

    public virtual void ChangeValue(float factor)
    {
    }

    /// <summary>Applies the current value to the target.</summary>
    public virtual void ObjectType()
    {
    }

    /// <summary>Tweens on from the current value.</summary>
    public virtual void SetStartValue()
    {
    }

    /// <summary>Tweens back from the current value.</summary>
    public virtual void SetEndValue()
    {
    }

    public void Sample(float factor)
    {
        // Stopped first, or the next frame would overwrite the sampled value.
        Stop();
        ChangeValue(factor);
    }

    public void SetActive(bool aBool) => Enabled = aBool;

    public void SetPlayStyle(Style style) => playStyle = style;

    public void Stop() => playing = false;

    public void Play()
    {
        playing = true;
        // The timer is left as it is; only the start value moves to where the target stands now.
        SetStartValue();
    }

    public void ResetToBegin() => PlayForward();

    public void PlayForward()
    {
        tweenTimer = 0;
        reverse = 0;
        Play();
    }

    public void PlayReverse()
    {
        playing = true;
        reverse = Backwards;
        tweenTimer = duration - JustInside;
        SetEndValue();
    }

    /// <summary>Plays the other way.</summary>
    public void PlayBack()
    {
        if (IsBackwards)
        {
            PlayForward();
        }
        else
        {
            PlayReverse();
        }
    }

    protected override void OnStart()
    {
        SetValue();
        if (!IsBackwards)
        {
            // The sign is dropped so that the timer starts at or below zero: -2 and 2 both wait
            // two seconds.
            startDelay = MathF.Abs(startDelay);
            tweenTimer = -startDelay;
        }
    }

    protected override void OnEnabled()
    {
        if (resetAndPlayOnEnable)
        {
            SetValue();
            // Shows the start value during the delay. Sample also stops the tween, so playing must
            // be set after it.
            Sample(0);
            playing = true;
            tweenTimer = -startDelay;
        }
    }

    protected override void OnFrame()
    {
        // A tween that heeds the time scale halts in slow motion as well as in a pause, since its
        // steps are in real time.
        if (!playing || (!ignoreTimescale && Clock.TimeScaleInEffect < 1))
        {
            return;
        }
        var step = MathF.Min(Clock.RealFrameTime, LongestStep);
        if (tweenTimer < 0)
        {
            tweenTimer += step;
        }
        else if (duration == 0)
        {
            // Jumps straight to the end, as Advance would divide by zero.
            ChangeValue(IsBackwards ? 0 : 1);
        }
        else if (tweenTimer < duration)
        {
            Advance(IsBackwards ? -step : step);
        }
    }

    private void Advance(float step)
    {
        tweenTimer += step;
        ChangeValue(animationCurve.At(tweenTimer / duration));
        // Tested after ChangeValue, because a subclass may rewind the timer there, as XTweenBlink
        // does.
        if (tweenTimer >= 0 && tweenTimer < duration)
        {
            return;
        }
        switch (playStyle)
        {
            case Style.Once:
                Stop();
                // At duration, OnFrame no longer advances, whichever way the pass ran.
                tweenTimer = duration;
                Enabled = false;
                break;
            case Style.Loop:
                tweenTimer = IsBackwards ? duration - JustInside : 0;
                break;
            case Style.PingPong:
                // After a backward pass the timer stays slightly negative, and OnFrame counts it
                // up to zero like a short delay before going forward.
                tweenTimer = IsBackwards ? tweenTimer : duration - JustInside;
                reverse = IsBackwards ? 1 : Backwards;
                break;
        }
    }
}
