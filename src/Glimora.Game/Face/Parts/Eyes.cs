namespace Glimora.Game;

public enum EyesState
{
    halfOpen,
    keepOpen,
    closeEyes,
}

public enum EyeballState
{
    eyesFix,
    eyeMovement,
}

/// <summary>The pair of eyes. It applies its two states every frame, so writing them is enough.</summary>
public sealed class Eyes : Component
{
    /// <summary>Inert, while the player is still building the face.</summary>
    public bool isCustom;
    public EyesState eyesState;
    public EyeBase[] eyeBases = [];
    public EyeballState eyeballState;

    public void ChangeEyesState(EyesState state)
    {
        eyesState = state;
        foreach (var eye in eyeBases)
        {
            eye.SetState(state);
        }
    }

    /// <summary>Starts the wait for the next blink afresh, so that a picture does not catch one.</summary>
    public void PostponeBlink()
    {
        foreach (var eye in eyeBases)
        {
            eye.ani?.Stop();
            eye.SetState(eyesState);
        }
    }

    public void ChangeEyeballState(EyeballState state)
    {
        eyeballState = state;
        foreach (var eye in eyeBases)
        {
            eye.ChangeEyeBallState(state);
        }
    }

    public void SetEyeBall()
    {
        foreach (var eye in eyeBases)
        {
            eye.eyeBall.Enabled = !isCustom;
        }
    }

    protected override void OnEnabled()
    {
        if (isCustom)
        {
            return;
        }
        SetEyeBall();
        ChangeEyesState(Object.GetAbove<LevelItem>()?.faceType == FaceType.AnimalTigerFace ? EyesState.keepOpen : EyesState.halfOpen);
        ChangeEyeballState(EyeballState.eyesFix);
    }

    protected override void OnFrame()
    {
        if (!isCustom)
        {
            ChangeEyesState(eyesState);
            ChangeEyeballState(eyeballState);
        }
    }
}
