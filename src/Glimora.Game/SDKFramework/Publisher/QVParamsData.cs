namespace Glimora.Game;

/// <summary>The online-parameter server's reply, which is also what is kept for offline starts.</summary>
public sealed class QVParamsData
{
    public int code;
    public int dataCount;
    public string? message;
    public List<QVParamUnit?>? dataList = [];
}

public sealed class QVParamUnit
{
    public string? name;
    public string? value;
    public string? remark;

    public QVParamUnit()
    {
    }

    public QVParamUnit(string name, string value, string remark) => (this.name, this.value, this.remark) = (name, value, remark);
}

/// <summary>The parameters that the facade looks up, each named as on the server.</summary>
public enum QVParamsType
{
    YKVersion,
    YKIrate,
    YKBug,
    YKAdgame,
    Inter_NetworkA,
    Inter_NetworkB,
    Inter_NetworkC,
    Inter_NetworkD,
    Video_NetworkA,
    Video_NetworkB,
    Video_NetworkC,
    ShowBanner,
    InterCount,
    MiniProgram,
    VerifyMode,
}
