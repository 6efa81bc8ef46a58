namespace Glimora.Game;

/// <summary>What an adapter is told about its unit.</summary>
public sealed class SDKUnitInfo
{
    public string version = "";
}
