namespace Glimora.Game;

/// <summary>A service that is found or made on first use and kept across scene loads.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _Instance;

    /// <summary>The first use has to come from the main thread.</summary>
    public static T Instance
    {
        get
        {
            if (_Instance.Exists())
            {
                return _Instance;
            }
            lock (_lock)
            {
                if (!_Instance.Exists())
                {
                    _Instance = Scenes.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
                    _Instance.Object.KeepAcrossScenes();
                }
                return _Instance;
            }
        }
        protected set => _Instance = value;
    }

    /// <summary>The instance, for callers that must not bring it into being.</summary>
    protected static T? Existing => _Instance.Exists() ? _Instance : null;
}
