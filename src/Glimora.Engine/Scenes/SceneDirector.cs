namespace Glimora.Engine;

/// <summary>The top of the tree. Destruction and scene loads wait here for the end of the frame.</summary>
public sealed class SceneDirector
{
    private readonly Queue<SceneObject> doomedObjects = [];
    private readonly Queue<Component> doomedComponents = [];
    private string? next;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The loaded scene's place in the project's list; -1 for one that is not listed.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>How many scenes have been loaded, which tells a reload from no load.</summary>
    public int LoadCount { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    public void Load(int index) => Load(Assets.Project.Scenes[index]);

    /// <param name="name">A file under Resources/Scenes.</param>
    public void Load(string name) => next = name;

    /// <summary>The first such component on a live object.</summary>
    public T? Find<T>() where T : class => All<T>().FirstOrDefault();

    public IEnumerable<T> All<T>() => Live().SelectMany(member => member.Components).OfType<T>();

    /// <summary>The first live object whose path ends in these names.</summary>
    public SceneObject? Find(string pathTail) => Live().FirstOrDefault(member => member.PathEndsIn(pathTail));

    internal void Doom(SceneObject sceneObject) => doomedObjects.Enqueue(sceneObject);

    internal void Doom(Component component) => doomedComponents.Enqueue(component);

    internal void EndFrame()
    {
        DestroyDoomed();
        if (next is not { } name)
        {
            return;
        }
        next = null;
        RootList.Where(root => !root.IsKept).ToList().ForEach(Doom);
        DestroyDoomed();
        Assets.UnloadUnused();
        Index = Assets.Project.Scenes.IndexOf(name);
        LoadCount++;
        if (Assets.Template($"Scenes/{name}") is { } scene)
        {
            scene.Create();
        }
        else
        {
            Log.Fault($"there is no scene called {name}");
        }
    }

    internal void DestroyAll()
    {
        // Latest first: what the scene needs on its way out was made before it.
        Enumerable.Reverse(RootList).ToList().ForEach(Doom);
        DestroyDoomed();
    }

    private IEnumerable<SceneObject> Live() => RootList.SelectMany(root => root.Tree()).Where(member => member.IsLive);

    private void DestroyDoomed()
    {
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
            {
                component.Object.Remove(component);
            }
            else
            {
                doomedObjects.Dequeue().DestroyNow();
            }
        }
    }
}
