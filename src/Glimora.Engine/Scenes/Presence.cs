using System.Diagnostics.CodeAnalysis;

namespace Glimora.Engine;

/// <summary>A destroyed object or component counts as absent, although its fields can still be read.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Shows or hides each object that exists.</summary>
    public static void SetActive(this IEnumerable<SceneObject?> sceneObjects, bool active)
    {
        foreach (var sceneObject in sceneObjects)
        {
            if (sceneObject.Exists())
            {
                sceneObject.Active = active;
            }
        }
    }
}
