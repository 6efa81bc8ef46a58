using System.Collections.Concurrent;
using System.Reflection;

namespace Glimora.Engine;

/// <summary>Finds methods by name, for buttons, animation events and calls from outside.</summary>
public static class Handlers
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type Type, string Name, int ArgumentCount), MethodInfo?> Methods = [];

    /// <summary>Calls the method of that name on the object or one of its components.</summary>
    /// <returns>Whether there was one.</returns>
    public static bool Send(this SceneObject sceneObject, string name, params object?[] arguments)
    {
        var found = Find(sceneObject, name, arguments.Length);
        found?.Invoke(arguments);
        return found != null;
    }

    internal static Action? Find(Component component, string name) => On(component, name, 0) is { } handler ? () => handler.Invoke() : null;

    /// <summary>The object's own methods come first, so that "Hide" and "Destroy" mean the object.</summary>
    internal static Handler? Find(SceneObject sceneObject, string name, int argumentCount)
    {
        if (On(sceneObject, name, argumentCount) is { } own)
        {
            return own;
        }
        for (var i = 0; i < sceneObject.Components.Count; i++)
        {
            if (On(sceneObject.Components[i], name, argumentCount) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>On the object, else on the nearest one above it that has the method.</summary>
    internal static Handler? FindAbove(SceneObject? sceneObject, string name, int argumentCount) =>
        sceneObject == null ? null : Find(sceneObject, name, argumentCount) ?? FindAbove(sceneObject.Parent, name, argumentCount);

    private static Handler? On(object target, string name, int argumentCount) =>
        Methods.GetOrAdd((target.GetType(), name, argumentCount), Search) is { } found ? new Handler(target, found) : null;

    private static MethodInfo? Search((Type Type, string Name, int ArgumentCount) wanted) =>
        wanted.Type.GetMember(wanted.Name, MemberTypes.Method, AnyInstance).Cast<MethodInfo>()
            .Where(method => !IsEngineInternal(method))
            .FirstOrDefault(method => method.GetParameters().Length == wanted.ArgumentCount);

    // Or a button told to call "Click" would find its own, and call itself for ever.
    private static bool IsEngineInternal(MethodInfo method) => !method.IsPublic && method.DeclaringType!.Assembly == typeof(Handlers).Assembly;
}

internal sealed record Handler(object Target, MethodInfo Method)
{
    public void Invoke(params object?[] arguments) => Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
