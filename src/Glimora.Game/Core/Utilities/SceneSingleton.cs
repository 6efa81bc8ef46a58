namespace Glimora.Game;

/// <summary>For the static fields through which a scene's one manager is found.</summary>
public static class SceneSingleton
{
    /// <summary>Empties the field if it still holds this one, or it would keep the scene in memory after it has gone.</summary>
    public static void Forget<T>(ref T field, T gone) where T : class?
    {
        if (ReferenceEquals(field, gone))
        {
            field = null!;
        }
    }
}
