namespace Glimora.Game;

/// <summary>An empty scene to pass through, so that one scene's memory is freed before the next takes its own.</summary>
public sealed class ClearSceneData : Component
{
    private static string nextSceneName = "";

    public static void LoadLevel(string nextSceneName)
    {
        ClearSceneData.nextSceneName = nextSceneName;
        Scenes.Load("ClearScene");
    }

    protected override void OnCreated()
    {
        Assets.UnloadUnused();

        // Twice, for what only the finalizers let go of.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    protected override void OnStart() => AsyncLoadScene();

    private static void AsyncLoadScene() => Scenes.Load(nextSceneName);
}
