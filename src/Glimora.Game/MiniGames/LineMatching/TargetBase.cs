namespace Glimora.Game;

public enum Direction
{
    left,
    right,
    middle,
}

/// <summary>Something that lines are drawn from and to.</summary>
public sealed class TargetBase : Component
{
    public Direction direction;

    /// <summary>The marker, shown while the target is connected or being connected.</summary>
    public SpriteRenderer select = null!;
    public Sprite err = null!;
    public Sprite right = null!;

    public Vector3 defaultScale;
    public float targetScale = 0.3f;
    public float speed = 0.3f;

    public void OnShowAnimator()
    {
        select.Sprite = right;
        select.Object.Replay();
        Swell(targetScale).Then(Swell(-targetScale));
    }

    public void OnHideAnimator() => select.Object.Hide();

    public void ShowWrong() => select.Sprite = err;

    protected override void OnStart()
    {
        defaultScale = Object.LocalScale;
        OnHideAnimator();
    }

    // Adds to the scale instead of setting it, so that pulses which overlap still end where they began.
    private Tween Swell(float share)
    {
        var done = 0f;
        return Object.Tween(speed, progress =>
        {
            Object.LocalScale += defaultScale * share * (progress - done);
            done = progress;
        });
    }
}
