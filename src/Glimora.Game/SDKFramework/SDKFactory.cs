namespace Glimora.Game;

/// <summary>Makes adapters by class name, so that the configuration alone decides which exist.</summary>
public static class SDKFactory
{
    public static string GetSDKClassName(string sdkType) => sdkType + SDKDefine.AdapterSuffix;

    /// <summary>A component of the named class on an object of that name; none if there is no such class, or it is no <typeparamref name="T"/>.</summary>
    public static T? CreateSceneInstance<T>(string className, bool dontDestroy) where T : class
    {
        if (Assets.Content.Types.Find<Component>(className) is not { } type)
        {
            return null;
        }
        var holder = new SceneObject(className);
        holder.Add((Component)Activator.CreateInstance(type)!);
        if (dontDestroy)
        {
            holder.KeepAcrossScenes();
        }
        Log.Info($"created {className}");
        var adapter = holder.Get<T>();
        if (adapter == null)
        {
            Log.Error($"{className} is not an {typeof(T).Name}; check the class name");
        }
        return adapter;
    }

    public static T? CreateInstance<T>(string className) where T : class =>
        Assets.Content.Types.Find<object>(className) is { } type ? (T?)Activator.CreateInstance(type) : null;
}
