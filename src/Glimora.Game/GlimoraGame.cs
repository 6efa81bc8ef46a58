using System.Reflection;

namespace Glimora.Game;

/// <summary>The way in, for any host.</summary>
public static class GlimoraGame
{
    private static readonly Lazy<ContentFolder> Shipped = new(() => ContentFolder.Locate(Assemblies));

    /// <summary>Where the components that content names come from.</summary>
    public static IReadOnlyList<Assembly> Assemblies => [typeof(GlimoraGame).Assembly, Assembly.Load("Glimora.Platform")];

    public static ContentFolder Content => Shipped.Value;

    /// <summary>
    /// Reads the scenes and the larger templates, works out how the services' configuration is read (in the frame that starts them,
    /// at once or when the player agrees to the policy), and compiles the code, on other threads while the logo shows.
    /// </summary>
    public static void ReadAhead()
    {
        Task.Run(ReadTemplates);
        Task.Run(() => Json.Prepare(typeof(SDKConfigData)));
        Task.Run(() => Precompiler.Compile([typeof(World).Assembly, .. Assemblies]));
    }

    /// <summary>A new run of the game, which shows the boot scene after its first step.</summary>
    public static World Boot(IHost host, ContentFolder? content = null)
    {
        var world = new World(host, content ?? Content);
        AsyncUtility.AsyncUtilityInitlize();
        Scenes.Load(SceneIndex.Boot);
        return world;
    }

    private static void ReadTemplates()
    {
        var tools = Enum.GetNames<ToolMode>().Select(mode => $"Prefab/Tool/{mode}");
        var faces = Enum.GetNames<FaceType>().Select(face => $"Prefab/Face/{face}");
        foreach (var path in (string[])["Scenes/Boot", "Scenes/Makeover", .. tools, .. faces, "Scenes/MiniGame"])
        {
            Content.Prepare(path);
        }
    }
}
