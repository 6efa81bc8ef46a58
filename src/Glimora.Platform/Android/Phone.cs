namespace Glimora.Platform;

/// <summary>What the game asks of a phone's system and of its other apps. A desktop has none of those apps.</summary>
public static class Phone
{
    public const string PackageName = "com.brontel.glimora";
    public const int VersionCode = 10;

    public static IReadOnlyList<string> InstalledPackages { get; } = [PackageName];

    /// <summary>Whether requests are worth trying. The host says otherwise when it knows.</summary>
    public static bool HasNetwork { get; set; } = true;

    /// <summary>Opens a web address in the browser. An address that needs an app, such as a market page, is only logged.</summary>
    /// <param name="package">The one app that may handle it.</param>
    public static void Open(string address, string? package = null)
    {
        if (package == null && Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Host.OpenInBrowser(uri);
        }
        else
        {
            Log.Warning($"no app here can open {address} {package}".TrimEnd());
        }
    }

    /// <summary>Calls a static method of a plug-in that only some phones' builds carry.</summary>
    public static void CallPlugin(string className, string method) => Log.Warning($"the plug-in {className} is not installed, so {method} did nothing");
}
