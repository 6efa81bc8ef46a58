namespace Glimora.Game;

/// <summary>
/// One registration for each account server. Offered to another server, a device id would be refused and forgotten,
/// and its account lost; it would also be a password given away.
/// </summary>
internal static class Registrations
{
    private const string ServerKey = "AccountServer";

    /// <summary>Sets the stored device id aside if another server issued it, and brings back this server's.</summary>
    /// <param name="server">Empty for the game's own, whose port changes from run to run.</param>
    public static void SwitchTo(string server)
    {
        var previous = Preferences.GetString(ServerKey, fallback: server);
        if (previous != server)
        {
            Preferences.SetString(KeyFor(previous), Preferences.GetString(SDKService.DeviceKey));
            Preferences.SetString(SDKService.DeviceKey, Preferences.GetString(KeyFor(server)));
        }
        Preferences.SetString(ServerKey, server);
    }

    private static string KeyFor(string server) => $"{SDKService.DeviceKey}@{server}";
}
