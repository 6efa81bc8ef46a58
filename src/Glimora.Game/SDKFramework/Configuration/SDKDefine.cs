namespace Glimora.Game;

/// <summary>The naming rules of the service layer.</summary>
public static class SDKDefine
{
    public const string AdapterSuffix = "SDKManager";
    public const string ConfigFolder = "Configs";
    public const string ConfigName = "SDKConfig";
}
