namespace Glimora.Game;

/// <summary>The stray hairs of one brow, for the knife.</summary>
public sealed class EyebrowHair : Component
{
    private const float CutSeconds = 1.4f;

    /// <summary>Chooses the knife's stroke: towards the right of the screen, or else towards the left.</summary>
    public bool isUp;

    public bool isSuccess;
    public bool isPause;

    /// <summary>Where the knife snaps to.</summary>
    public SceneObject Point = null!;

    /// <summary>The marker.</summary>
    public SceneObject Trace = null!;

    /// <summary>The picture, whose image is emptied by the cut.</summary>
    public SceneObject Eyebrow = null!;

    public void Init()
    {
        Object.Show();
        isSuccess = false;
        Trace.Hide();
        Eyebrow.Show();
        Eyebrow.Need<Image>().Fill = 1;
    }

    public IEnumerator<Wait> IeCutEyebrow()
    {
        var image = Eyebrow.Need<Image>();
        while (image.Fill > 0)
        {
            yield return Wait.PhysicsStep;
            image.Fill -= isPause ? 0 : GameClock.PhysicsStep / CutSeconds;
        }
        Eyebrow.Hide();
    }
}
