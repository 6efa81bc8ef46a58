/*
 * Holds the values that SDKData loads once and shares, all blank if the asset is missing.
 */
namespace Glimora.Game;

/// <summary>Every host, key and unit id of the outside services. The file Configs/Settings explains each.</summary>
public sealed class ServiceSettings : DataAsset
{
    /// <summary>
    /// If this or one of the next three is blank and no server was chosen, SDKData.NeedsLocalServer
    /// is true.
    /// </summary>
    public string accountServer = "";
    public string parameterServer = "";
    public string ageGateServer = "";
    public string communityServer = "";
    /// <summary>
    /// Not among the servers that NeedsLocalServer checks.
    /// </summary>
    public string mapServer = "";

    public string gameCode = "";
    public string parameterGameKey = "";
    public string publisherGameId = "";
    public string analyticsAppKey = "";

    public string rewardedUnitId = "";
    public string fullScreenUnitId = "";
    public string bannerUnitId = "";

    public string privacyPolicyPage = "";
    public string termsOfUsePage = "";
    public string socialAppLink = "";
    public string socialWebPage = "";
    public string ratedPackage = "";

    public string debugUploadServer = "";
    public string debugUploadFile = "";
    public string testPictureId = "";
}
