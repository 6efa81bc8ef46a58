namespace Glimora.Engine;

/// <summary>The services of the running world. Every project that runs on the engine imports these by name.</summary>
public static class Ambient
{
    public static IHost Host => World.Current.Host;
    public static GameClock Clock => World.Current.Clock;
    public static InputState Input => World.Current.Input;
    public static SceneDirector Scenes => World.Current.Scenes;
    public static AssetStore Assets => World.Current.Assets;
    public static PreferenceStore Preferences => World.Current.Preferences;
    public static BackgroundWriter Files => World.Current.Files;
    public static PhysicsSpace Physics => World.Current.Physics;
    public static Dice Chance => World.Current.Chance;
    public static Logger Log => World.Current.Log;

    /// <summary>The logical screen in pixels; its origin is at the bottom left.</summary>
    public static Vector2 ScreenSize => Host.ScreenSize;
}
