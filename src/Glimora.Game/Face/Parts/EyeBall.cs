namespace Glimora.Game;

/// <summary>An eyeball, which rests or looks towards the tool.</summary>
public sealed class EyeBall : Component
{
    private const float Glance = 0.2f;

    public EyeballState eyeballState;

    /// <summary>Where it rests once the eye has been corrected.</summary>
    public Vector2 TruePos;
    public Vector3 defaultPos;

    public void RestartTruePos() => RestAt(TruePos.WithZ());

    /// <summary>Moves at once, because a level's first picture is taken before any frame.</summary>
    public void RestAt(Vector3 place) => Object.LocalPosition = defaultPos = place;

    public void SetEyeBallState(EyeballState state) => eyeballState = state;

    protected override void OnCreated() => defaultPos = Object.LocalPosition;

    protected override void OnFrame()
    {
        if (eyeballState == EyeballState.eyesFix)
        {
            Object.LocalPosition = defaultPos;
        }
        else if (GameManager.instance?.ToolTrans is var tool && tool.Exists())
        {
            Object.LocalPosition = defaultPos + Glance * tool.Position.Direction();
        }
    }
}
