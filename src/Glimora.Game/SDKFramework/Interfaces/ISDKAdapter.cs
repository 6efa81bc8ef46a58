namespace Glimora.Game;

/// <summary>What the adapters share: the facade starts each once, with its unit's information.</summary>
public interface ISDKAdapter
{
    SDKUnitInfo? sdkInfo { get; set; }

    void Initial(SDKUnitInfo info);
}
