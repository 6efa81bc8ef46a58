/*
 * Fetches age rules from the publisher's server and turns them into a panel layout, limits and
 * permissions. The public queries differ in path, parameters and the fields they read; all go
 * through Ask, which sends the request and hands over the reply's data object. The country code in
 * that object picks the layout. A failed request or an unusable reply is logged and goes no
 * further, so callers must not wait for a callback.
 */
using System.Text.Json.Nodes;

namespace Glimora.Game;

/// <summary>Asks the publisher which age rules apply. Callbacks run only after a successful reply.</summary>
public sealed class AgeGate : Component
{
    private static AgeGate? instance;

    public string[] AgeType1 = ["US", "GB"];
    public string[] AgeType2 = ["BR", "CO"];

    public string[] AgeType3 =
    [
        "ID", "TH", "KR", "RU", "VN", "AT", "BE", "BG", "CY", "CZ", "DK", "EE", "FI", "DE", "FR", "HR", "GR", "HU", "IS",
        "IE", "IT", "LI", "LV", "LT", "LU", "MT", "NL", "NO", "PL", "PT", "RO", "SK", "SI", "SE", "ES", "CH", "JP",
    ];

    /// <summary>For the record only: every country outside the other three lists gets the fourth layout.</summary>
    public string[] AgeType4 = ["AU", "CA", "IN", "AE", "EG", "KE", "NG", "SA", "ZA"];

    /// <summary>
    /// Both age limits are passed on as the server's text and are empty when the reply lacks them,
    /// so parse them with care.
    /// </summary>
    public delegate void AgeVerdict(int layout, bool mayLogIn, string loginAge, bool mayPay, string payAge);

    public delegate void AgeRules(int layout, string loginAge, string payAge);

    /// <summary>
    /// Null until a gate has been created, and again once that one no longer exists.
    /// </summary>
    public static AgeGate? Instance => instance.Exists() ? instance : null;

    /// <summary>Calls back only if this version has to show the panel.</summary>
    public void ageGateStatus(Action<bool> back) =>
        Ask("config", new Form { ["package_name"] = Phone.PackageName, ["version"] = SDKData.AppVersion }, "校验版本是否需要弹窗：", data =>
        {
            if (IsTrue(data, "anti_addiction_age_popup_enable"))
            {
                back(true);
            }
        });

    /// <summary>What a player of this age may do here.</summary>
    public void cc(int age, AgeVerdict back) =>
        Ask("anti/ip", new Form { ["age"] = age, ["game_app_id"] = SDKData.Settings.publisherGameId }, "年龄判断", data =>
            back(Layout(data), IsTrue(data, "allow_login"), Text(data, "login_age_limit"), IsTrue(data, "allow_pay"), Text(data, "pay_age_limit")));

    public void ageGatePopup(AgeRules back) =>
        Ask("anti/ip-profile", null, "获取当地年龄许可：", data => back(Layout(data), Text(data, "login_age_limit"), Text(data, "pay_age_limit")));

    /// <summary>
    /// The first list that matches wins, and case matters: "GB" gives 1, "BR" 2, "JP" 3, and "AU"
    /// or a missing code 4. The numbers are the layouts that AgeGateManager.SetAgeLayer expects.
    /// </summary>
    public int CheckContry(string country) => AgeType1.Contains(country) ? 1 : AgeType2.Contains(country) ? 2 : AgeType3.Contains(country) ? 3 : 4;

    protected override void OnCreated() => instance = this;

    private static string Text(JsonObject data, string key) => data.Member(key).AsText() ?? "";

    /// <summary>
    /// Compares with lower-case "true" exactly, so a missing flag counts as a refusal.
    /// </summary>
    private static bool IsTrue(JsonObject data, string key) => Text(data, key) == "true";

    private static void Ask(string path, Form? query, string heading, Action<JsonObject> read)
    {
        var url = $"{SDKData.Server(SDKData.Settings.ageGateServer, SDKData.WebPort)}/game_ip_backend/v1/{path}";
        HttpUtils.AsyncHttpGet(url, query, Replies.OnMainThread(reply =>
        {
            Log.Info(heading + Replies.ForLog(reply));
            var json = Json.Parse(reply);
            // Both tests are needed: a reply may report success and still carry no data object to
            // read.
            if (json.Succeeded() && json.Member("data") is JsonObject data)
            {
                read(data);
            }
        }));
    }

    private int Layout(JsonObject data) => CheckContry(Text(data, "country_code"));
}
