namespace Glimora.Game;

/// <summary>The build's settings, and where its servers are.</summary>
public static class SDKData
{
    public const string GameTitle = "Glimora";
    public const string AppVersion = "1.0.10";
    public const string Channel = "taptap";

    public const int ApiPort = 8080;
    public const int ParameterPort = 7070;
    public const int WebPort = 80;

    public static ServiceSettings Settings => field ??= Assets.Data<ServiceSettings>("Configs/Settings") ?? new ServiceSettings();

    /// <summary>Given by the host: the server that takes the place of all those in the settings.</summary>
    public static string? ChosenServer { get; set; }

    /// <summary>Given by the host: the server for whatever the settings leave blank.</summary>
    public static string? LocalServer { get; set; }

    public static bool NeedsLocalServer => ChosenServer == null
        && new[] { Settings.accountServer, Settings.parameterServer, Settings.ageGateServer, Settings.communityServer }.Contains("");

    /// <summary>The root address, without a closing slash, of the server that a setting stands for.</summary>
    public static string Server(string setting, int usualPort) => Address(ChosenServer ?? (setting == "" ? LocalServer : setting) ?? "", usualPort);

    /// <summary>A bare host gets the usual port; an address with a scheme or a port stands as it is.</summary>
    public static string Address(string server, int usualPort) => server.TrimEnd('/') switch
    {
        var url when url.Contains("://") => url,
        var host when host.LastIndexOf(':') > host.LastIndexOf(']') => $"http://{host}",
        var host => $"http://{host}:{usualPort}",
    };
}
