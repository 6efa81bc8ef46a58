namespace Glimora.Game;

/// <summary>The tracing game: starts the first outline and reports the win after the last.</summary>
public sealed class JustDrawManager : Component
{
    public static JustDrawManager? instance;

    public Canvas canvas = null!;

    public void StartLevel() => JustDrawLineTool.Instance.StartStep(0);

    public void GameOver()
    {
        JustDrawLineTool.Instance.targetRawImage.Object.Hide();
        SpecialLevelManager.ReportWin();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => SceneSingleton.Forget(ref instance, this);

    protected override void OnStart() => StartLevel();
}
