namespace Glimora.Server;

/// <summary>The online parameters: named values that a publisher could change without a new release.</summary>
internal static class ParameterRequests
{
    private static readonly Parameter[] Parameters =
    [
        new("ShowBanner", "1", "Whether banners are shown"),
        new("InterCount", "3", "Levels between interstitials"),
        new("VerifyMode", "0", "Whether a store is reviewing this version"),
    ];

    public static void Map(Routes routes) => routes.Get(
        "/gameserver/app/v1/gameParam/{gameKey}",
        _ => new { code = 0, dataCount = Parameters.Length, message = "success", dataList = Parameters });

    private sealed record Parameter(string Name, string Value, string Remark);
}
