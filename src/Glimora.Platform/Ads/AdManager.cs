/*
 * Gives the game one shared entry point to its rewarded, full-screen and banner ads, each held in
 * a slot that lives as long as this component.
 */
namespace Glimora.Platform;

/// <summary>Stands in for an ad-mediation service, with Glimora's own clips in place of advertisers' ones.</summary>
public sealed class AdManager : Component
{
    internal const int NoUnitId = 1;
    internal const int NotReady = 2;

    private static AdManager? instance;

    public AdManager()
    {
        Rewarded = new VideoSlot(this, "Prefab/Platform/RewardedVideo", rewards: true);
        FullScreen = new VideoSlot(this, "Prefab/Platform/Interstitial", rewards: false);
        Banner = new BannerSlot(this);
    }

    /// <summary>
    /// Created on first use, and again with new slots if the earlier one no longer exists;
    /// OnCreated keeps it through scene changes.
    /// </summary>
    public static AdManager Instance => instance.Exists() ? instance : instance = new SceneObject(nameof(AdManager)).Add<AdManager>();

    public VideoSlot Rewarded { get; }
    public VideoSlot FullScreen { get; }
    public BannerSlot Banner { get; }

    protected override void OnCreated() => Object.KeepAcrossScenes();
}
