/*
 * Lends out scene objects by name. GetObj first takes the longest-waiting hidden object of that
 * name, and only when there is none copies a template, which it loads once and then remembers.
 * RecycleObj files an object under the name it has at that moment, so a renamed object is not
 * found under its old name.
 */
namespace Glimora.Game;

/// <summary>Hidden objects kept by name, to be used again instead of made anew.</summary>
public sealed class ObjectPool
{
    private static ObjectPool? instance;

    private readonly Dictionary<string, List<SceneObject>> pool = [];
    private readonly Dictionary<string, Template> prefabs = [];

    private ObjectPool()
    {
    }

    public static ObjectPool GetInstance() => instance ??= new ObjectPool();

    public SceneObject GetObj(string objName, SceneObject? parent = null)
    {
        if (TakeRecycled(objName) is { } recycled)
        {
            return recycled;
        }
        if (!prefabs.TryGetValue(objName, out var template))
        {
            prefabs[objName] = template = Assets.Template($"Prefab/{objName}") ?? throw new FileNotFoundException($"there is no template {objName}");
        }
        var copy = template.Create(parent);
        copy.Name = objName;
        return copy;
    }

    public SceneObject GetObj(Template template)
    {
        // The first template registered under a name stays, so a later one with the same name is
        // not used until ResetPool.
        prefabs.TryAdd(template.Name, template);
        return GetObj(template.Name);
    }

    public void RecycleObj(SceneObject? obj)
    {
        if (!obj.Exists())
        {
            return;
        }
        obj.Hide();
        pool.TryAdd(obj.Name, []);
        // Were an object listed twice, two later callers would be given the same one.
        if (!pool[obj.Name].Contains(obj))
        {
            pool[obj.Name].Add(obj);
        }
    }

    public void ResetPool()
    {
        pool.Clear();
        prefabs.Clear();
    }

    private SceneObject? TakeRecycled(string objName)
    {
        var waiting = pool.GetValueOrDefault(objName);

        // The pool outlives scenes, and its objects do not.
        waiting?.RemoveAll(static obj => obj.IsDestroyed);
        if (waiting is not [var first, ..])
        {
            return null;
        }
        waiting.RemoveAt(0);
        first.Show();
        return first;
    }
}
