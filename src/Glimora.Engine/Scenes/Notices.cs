/*
 * Picks an object's running components by type, either to call each one with some news or to
 * return the first.
 */
namespace Glimora.Engine;

internal static class Notices
{
    /// <summary>Tells each running component of that kind on the object. One that throws is logged, and the rest are still told.</summary>
    public static void Tell<TListener, TNews>(this SceneObject sceneObject, TNews news, Action<TListener, TNews> notice)
    {
        var components = sceneObject.ComponentList;
        // By index with the count read afresh, since a notice may add components to this list,
        // which would make a foreach throw.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } component and TListener listener)
            {
                try
                {
                    notice(listener, news);
                }
                catch (Exception error) when (error is not UnreadableContentException)
                {
                    Log.Fault(component, error);
                }
            }
        }
    }

    /// <summary>
    /// The first match in the order of adding, or null; unlike Get, it passes over components that
    /// are not running.
    /// </summary>
    public static T? Running<T>(this SceneObject sceneObject) where T : class
    {
        var components = sceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } and T found)
            {
                return found;
            }
        }
        return null;
    }
}
