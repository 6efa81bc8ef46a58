namespace Glimora.Game;

/// <summary>The packing game: everything has to go into the box without touching anything else.</summary>
public sealed class BoxUpManager : Component
{
    public static BoxUpManager? instance;

    public SceneObject levelParent = null!;

    public static void CompleteLevel() => SpecialLevelManager.ReportWin();

    public void StartLevel(int level) => Assets.Create($"BoxUpLevel{level}", levelParent).LocalPosition = Vector3.Zero;

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => SceneSingleton.Forget(ref instance, this);

    protected override void OnStart() => StartLevel(1);
}
