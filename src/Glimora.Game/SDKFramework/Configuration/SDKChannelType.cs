namespace Glimora.Game;

/// <summary>A distribution channel. Each but the first has a configuration resource of its own.</summary>
public enum SDKChannelType
{
    channel,
    appstore,
    googleplay,
    leyuan233,
    mmyu,
    vivo,
    taptap,
    oppo,
    xiaomi,
    huawei,
}
