/*
 * Fetches the server's time and sends and reads rankings. The time needs no account, while the
 * rank calls first check _qvAccount and send nothing without one. They describe their request as
 * an Operation, which holds the address, the form, a function that picks the result from the
 * reply, and the callback.
 */
namespace Glimora.Game;

// The rank requests send the account id under the key that the others use for the device id.
public sealed partial class SDKService
{
    public void getServerTime(Action<bool, string> back) => HttpUtils.AsyncHttpGet(ParamsDefine.QVSERVERTIME_URL, null, Replies.OnMainThread(reply =>
    {
        Log.Info("获取服务器时间：" + Masked(reply));
        var json = Json.Parse(reply);
        // Only a parsed reply that reports failure leaves here, with the server's own message. A
        // reply without content fails further down, with a fixed text instead.
        if (json != null && !json.Succeeded())
        {
            back(false, json.Message());
            return;
        }
        var time = json.Member("content").AsText();
        back(time != null, time ?? "获取服务器:json字符为空");
    }));

    public void uploadRankInfo(string name, int headID, float score, string rankName)
    {
        if (!IsLoggedIn())
        {
            return;
        }
        var form = new Form
        {
            ["qvUdid"] = _qvAccount,
            ["userHead"] = headID,
            ["userName"] = name,
            ["rankName"] = rankName,
            ["userScore"] = score,
            ["mobileType"] = MobileType,
            ["gameCode"] = GameCode,
        };
        // Nothing in the reply is needed, so the picked result is empty and the callback looks
        // only at the success flag.
        Post(new Operation("上传排行信息", ParamsDefine.QVSERVER_URL_UPLOADRANK, form, (_, _) => "", (stored, _) =>
        {
            if (stored)
            {
                Log.Info("Keltasdk:上传排行信息成功");
            }
        }));
    }

    /// <summary>On success the callback gets the whole reply.</summary>
    public void TodayRank(Action<bool, string> back, string rankName) => GetRank("获取当日排行", ParamsDefine.QVSERVER_URL_TODAYRANK, back, rankName);

    public void TotalRank(Action<bool, string> back, string rankName) => GetRank("获取总排行", ParamsDefine.QVSERVER_URL_TOTALRANK, back, rankName);

    private void GetRank(string name, string url, Action<bool, string> back, string rankName)
    {
        // When nobody is logged in, back is not called, so a caller must not wait for it.
        if (IsLoggedIn())
        {
            var query = new Form { ["qvUdid"] = _qvAccount, ["rankName"] = rankName, ["mobileType"] = MobileType, ["gameCode"] = GameCode };
            Get(new Operation(name, url, query, (_, reply) => reply, back));
        }
    }

    private bool IsLoggedIn()
    {
        if (string.IsNullOrEmpty(_qvAccount))
        {
            Log.Error("登录不成功，account不存在");
            return false;
        }
        return true;
    }
}
