/*
 * Builds the request addresses from the servers in SDKData's settings. Each property puts its
 * address together anew when read, so a changed server setting takes effect with the next request.
 */
namespace Glimora.Game;

/// <summary>The addresses of the account server and the online-parameter server.</summary>
public static class ParamsDefine
{
    public const string QVPARAMS_SAVE_STRING = "QVParams";

    public static string QVSERVERTIME_URL => Account("game/gettime");
    public static string QVSERVER_URL_ADDGAME => Account("web/game/add");
    public static string QVSERVER_URL_REGISTER => Account("mobile/register");
    public static string QVSERVER_URL_LOGIN => Account("member/register");
    public static string QVSERVER_URL_MODIFYNAME => Account("member/modifyname");
    public static string QVSERVER_URL_UPLOADRANK => Account("rank/upload");
    public static string QVSERVER_URL_TOTALRANK => Account("rank/total");
    public static string QVSERVER_URL_TODAYRANK => Account("rank/today");
    public static string QVSERVER_URL_CRASHREPORT => Account("crash/report");

    public static string QVPARAMS_URL =>
        $"{SDKData.Server(SDKData.Settings.parameterServer, SDKData.ParameterPort)}/gameserver/app/v1/gameParam/{SDKData.Settings.parameterGameKey}";

    /// <summary>
    /// Account paths share the prefix /app/v1/, so "rank/upload" becomes the server's address
    /// followed by /app/v1/rank/upload. Pass the path without a leading slash, or the address gets
    /// two.
    /// </summary>
    private static string Account(string path) => $"{SDKData.Server(SDKData.Settings.accountServer, SDKData.ApiPort)}/app/v1/{path}";
}
