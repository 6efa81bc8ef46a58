/*
 * Looks up named settings that a server supplies as text. Creating the component sends one
 * request, and Receive takes either the fresh reply, which it also saves, or the copy saved by an
 * earlier run. The lookups go through Find, which searches the list in memory and yields null for
 * a missing value, so that the caller's default applies.
 */
using System.Globalization;

namespace Glimora.Game;

/// <summary>Online parameters: fetched once a run, kept for offline starts, and answered by a default until then.</summary>
public sealed class QVParamManager : Singleton<QVParamManager>
{
    /// <summary>
    /// Null until the reply arrives, and after it if the request failed and no copy was saved. The
    /// saved copy is not consulted earlier.
    /// </summary>
    private QVParamsData? paramsData;

    public string GetParam(QVParamsType pType, string defaultVal) => GetParam(pType.ToString(), defaultVal);

    public string GetParam(string pType, string defaultVal) => Find(pType, defaultVal) ?? defaultVal;

    public int GetParam_Int(QVParamsType pType, int defaultVal) => GetParam_Int(pType.ToString(), defaultVal);

    /// <summary>
    /// Falls back on the default for a missing value and for text that is no int: "12" gives 12,
    /// while "1.5" and "3000000000" give the default.
    /// </summary>
    public int GetParam_Int(string pType, int defaultVal)
    {
        if (Find(pType, defaultVal) is not { } value)
        {
            return defaultVal;
        }
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }
        Log.Info($"在线参数格式错误=>{pType}:{value} 使用默认值:{defaultVal}");
        return defaultVal;
    }

    public QVParamsData? GetParamsFromLocal() => Replies.Read<QVParamsData>(Preferences.GetString(ParamsDefine.QVPARAMS_SAVE_STRING));

    public void SaveParamsToLocal(QVParamsData pData) => Preferences.SetString(ParamsDefine.QVPARAMS_SAVE_STRING, Json.Write(pData));

    protected override void OnCreated() => InitialParams();

    private void InitialParams() => HttpUtils.AsyncHttpGet(ParamsDefine.QVPARAMS_URL, null, Replies.OnMainThread(Receive));

    private void Receive(string reply)
    {
        // Any JSON object fits the record, so one without a list must not replace the last good copy.
        var hasList = Json.Parse(reply).Member("dataList") != null;
        // The order of tests matters: a reply without a list is turned down before it can
        // overwrite the saved copy.
        if (hasList && Replies.Read<QVParamsData>(reply) is { } fresh)
        {
            paramsData = fresh;
            SaveParamsToLocal(fresh);
        }
        else
        {
            if (reply != "")
            {
                Log.Info("转换Json格式失败:" + Replies.ForLog(reply));
            }
            paramsData = GetParamsFromLocal();
        }
        if (paramsData?.dataList is { } units)
        {
            Log.Info("获取在线参数:" + Replies.ForLog(string.Concat(units.Select(unit => $" || {unit?.name} : {unit?.value}"))));
        }
    }

    /// <summary>
    /// The first unit with this name wins. Entries may be null, hence the checks, and a unit whose
    /// value is null counts as missing. defaultVal is used for the log line and is not returned.
    /// </summary>
    private string? Find(string name, object defaultVal)
    {
        var value = paramsData?.dataList?.Find(unit => unit?.name == name)?.value;
        if (value == null)
        {
            Log.Info($"在线参数列表中无该值=>{name} 使用默认值:{defaultVal}");
        }
        return value;
    }
}
