namespace Glimora.Game;

/// <summary>The community never destroys a card, thumbnail, block or line: it hides it in a pool and fills it again.</summary>
internal static class Pools
{
    /// <summary>The pool's first item or else a new one, shown as the last child of its parent.</summary>
    public static T TakeOrCreate<T>(this List<T> pool, Template template, SceneObject parent) where T : Component
    {
        if (pool is not [var item, ..])
        {
            return template.Create<T>(parent);
        }
        pool.RemoveAt(0);
        item.Object.AttachTo(parent);
        item.Object.Show();
        return item;
    }

    public static void ReturnTo<T>(this List<T> shown, List<T> pool) where T : Component
    {
        shown.ForEach(item => item.Object.Hide());
        pool.AddRange(shown);
        shown.Clear();
    }
}
