/*
 * Carries the unit list that SDKConfigReader builds and then marks from the channel's file.
 */
namespace Glimora.Game;

/// <summary>Which services the game uses.</summary>
public sealed class SDKConfigData
{
    public string? curPackageName;
    public SDKChannelType channelType;
    public List<SDKUnitState> allState = [];

    public List<SDKUnitState> GetAllSDKState() => allState;
}
