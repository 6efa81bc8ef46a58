/*
 * Answers three requests about age: whether to show the age popup, what a given age may do, and
 * which limits apply. The last two start from the same Profile, so they cannot disagree. Success
 * wraps the data in an envelope of its own instead of Reply, and flags and limits alike are sent
 * as text.
 */
namespace Glimora.Server;

/// <summary>The age rules. This server does not locate its players, so everyone gets the same ones.</summary>
internal static class AgeGateRequests
{
    private const string Unknown = "ZZ";
    private const int LoginAge = 13;
    private const int PayAge = 18;

    public static void Map(Routes routes)
    {
        routes.Get("/game_ip_backend/v1/config", PopupSwitch);
        routes.Get("/game_ip_backend/v1/anti/ip", CheckAge);
        routes.Get("/game_ip_backend/v1/anti/ip-profile", _ => Success(Profile()));
    }

    private static object PopupSwitch(Request request)
    {
        // The values are not used; these calls only refuse a request that lacks either one.
        request.Required("package_name");
        request.Required("version");
        return Success(new() { ["anti_addiction_age_popup_enable"] = "true" });
    }

    private static object CheckAge(Request request)
    {
        // At 12 both answers are "false", at 13 only login is allowed, and from 18 payment is too.
        var age = request.Integer("age", 0, 150);
        var data = Profile();
        data["allow_login"] = age >= LoginAge ? "true" : "false";
        data["allow_pay"] = age >= PayAge ? "true" : "false";
        return Success(data);
    }

    private static Dictionary<string, string> Profile() => new()
    {
        ["continent_code"] = Unknown,
        ["country_code"] = Unknown,
        ["login_age_limit"] = $"{LoginAge}",
        ["pay_age_limit"] = $"{PayAge}",
    };

    private static object Success(Dictionary<string, string> data) => new { code = "0", data };
}
