/*
 * Builds the form for each account request and keeps what the replies bring. The calls depend on
 * each other: getDeviceInfo fills the identifiers that registerMobile sends, and startRegister
 * supplies the _qvUdid that the logins send. Each of these operations reports through its
 * callback, with a flag and either a result or an error message. The Store methods are the readers
 * that Finish calls on a successful reply, and they return null to reject its content.
 */
using System.Text.Json.Nodes;

namespace Glimora.Game;

/// <summary>
/// The account server's client: it registers the device once, then logs in as a guest at every start.
/// The account and nickname of that login are the player's identity in the community.
/// </summary>
public sealed partial class SDKService : Singleton<SDKService>
{
    /// <summary>
    /// An empty value under this key means that the device has to register.
    /// </summary>
    public const string DeviceKey = "_KELTA_UDID_";

    private const string MobileType = "android";
    private const string UnknownDevice = "2000";
    private const int RegisterRetries = 7;
    private const int LoginRetries = 6;

    public string? _qvAccount;
    public string? _qvHeadUrl;
    public string? _qvNikename;
    public string? _qvUdid;
    public string? _uniqueIdentifier1;
    public string? _uniqueIdentifier2;
    public string? _uniqueIdentifier3;
    public string _deviceName = "默认";

    /// <summary>None until the login has answered. Reading it never starts the client.</summary>
    public static string? Account => Existing?._qvAccount;

    public static string? Nickname => Existing?._qvNikename;

    private static string GameCode => SDKData.Settings.gameCode;

    public void getDeviceInfo()
    {
        // All three identifiers carry the same host id, and registerMobile sends them under three
        // different names.
        _uniqueIdentifier1 = _uniqueIdentifier2 = _uniqueIdentifier3 = Host.DeviceId;
        _deviceName = Host.DeviceName;
    }

    /// <summary>
    /// With a stored id the callback runs at once, before this method returns, and nothing is sent.
    /// Otherwise it runs when the registration ends. On success its text is the device id either
    /// way.
    /// </summary>
    public void startRegister(Action<bool, string> back)
    {
        var stored = Preferences.GetString(DeviceKey);
        if (stored == "")
        {
            registerMobile(back);
            return;
        }
        _qvUdid = stored;
        back(true, stored);
    }

    public void registerMobile(Action<bool, string> back)
    {
        var form = new Form
        {
            ["imei"] = _uniqueIdentifier1,
            ["androidId"] = _uniqueIdentifier2,
            ["address"] = _uniqueIdentifier3,
            ["mobileType"] = MobileType,
            ["gameCode"] = GameCode,
        };
        PostWithRetries(new Operation("注册手机", ParamsDefine.QVSERVER_URL_REGISTER, form, StoreDevice, back), RegisterRetries);
    }

    /// <summary>
    /// The form takes _qvUdid as it is now, and retries resend that same form, so call this after
    /// startRegister has reported success. The text of a successful login is empty.
    /// </summary>
    public void loginWithGuest(Action<bool, string> back)
    {
        var form = new Form
        {
            ["qvUdid"] = _qvUdid,
            ["platformType"] = "guest",
            ["nikename"] = _deviceName,
            ["mobileType"] = MobileType,
            ["gameCode"] = GameCode,
        };
        PostWithRetries(new Operation("游客登录", ParamsDefine.QVSERVER_URL_LOGIN, form, StoreAccount, back) { Refused = ForgetUnknownDevice }, LoginRetries);
    }

    /// <summary>
    /// Uses the same address as the guest login but posts without the retry queue, and also stores
    /// the picture from the reply.
    /// </summary>
    public void loginWithPlatform(string platform, string userId, string name, string head, Action<bool, string> back)
    {
        var form = new Form
        {
            ["qvUdid"] = _qvUdid,
            ["platformType"] = platform,
            ["platformAccount"] = userId,
            ["nikename"] = name,
            ["head"] = head,
            ["mobileType"] = MobileType,
            ["gameCode"] = GameCode,
        };
        Post(new Operation("平台登录", ParamsDefine.QVSERVER_URL_LOGIN, form, StoreProfile, back));
    }

    /// <summary>
    /// The reply is only logged, and _qvNikename keeps its value, so Nickname does not show the new
    /// name because of this call.
    /// </summary>
    public void modifyName(string name)
    {
        var form = new Form { ["nikename"] = name, ["gameCode"] = GameCode, ["qvUdid"] = _qvUdid };
        PostAndLog(ParamsDefine.QVSERVER_URL_MODIFYNAME, form, "");
    }

    public void AddGame()
    {
        Log.Info($"Keltasdk:添加游戏=>{ParamsDefine.QVSERVER_URL_ADDGAME}");
        PostAndLog(ParamsDefine.QVSERVER_URL_ADDGAME, [], "Keltasdk:添加游戏<=");
    }

    public int GetVersionCode() => Phone.VersionCode;

    /// <summary>Describes this build. No server asks for it, so nothing is sent.</summary>
    public Form uploadGameinfoToService() => new()
    {
        ["package"] = Phone.PackageName,
        ["channel"] = SDKData.Channel,
        ["version"] = SDKData.AppVersion,
        ["build"] = $"{GetVersionCode()}",
    };

    protected override void OnCreated() => Instance = this;

    private static void ForgetUnknownDevice(JsonNode reply)
    {
        // Clearing the preference makes the next startRegister register afresh. _qvUdid stays in
        // memory until a registration replaces it.
        if (reply.Member("code").AsText() == UnknownDevice)
        {
            Preferences.SetString(DeviceKey, "");
        }
    }

    private string? StoreDevice(JsonNode? content, string reply)
    {
        // A missing or empty id is rejected before anything is stored, and Finish then reports the
        // reply as unreadable.
        if (content.Member("qvUdid").AsText() is not { Length: > 0 } device)
        {
            return null;
        }
        _qvUdid = device;
        Preferences.SetString(DeviceKey, device);
        return device;
    }

    private string? StoreAccount(JsonNode? content, string reply)
    {
        // The account must not be empty, while the nickname may be empty but not missing. Both are
        // checked before either is assigned, so an incomplete reply leaves the earlier identity
        // whole.
        if (content.Member("qvAccount").AsText() is not { Length: > 0 } account || content.Member("nikename").AsText() is not { } nickname)
        {
            return null;
        }
        (_qvAccount, _qvNikename) = (account, nickname);
        // Empty but not null, which Finish counts as success.
        return "";
    }

    private string? StoreProfile(JsonNode? content, string reply)
    {
        var result = StoreAccount(content, reply);
        if (result != null)
        {
            // The picture is optional: a reply without one still logs the player in.
            _qvHeadUrl = content.Member("head").AsText();
        }
        return result;
    }
}
