namespace Glimora.Platform;

/// <summary>The strip at the foot of the screen. A new banner replaces the one that shows.</summary>
public sealed class BannerSlot(AdManager manager)
{
    private Routine? loading;
    private SceneObject? strip;
    private IBannerInteractionListener? watcher;

    /// <summary>The banner shows as soon as it has loaded, in a later frame.</summary>
    public void Load(AdUnit unit, IBannerLoadListener listener, IBannerInteractionListener interaction)
    {
        loading?.Stop();
        loading = manager.CallLater(() => FinishLoad(unit, listener, interaction), 0);
    }

    public void Destroy()
    {
        loading?.Stop();
        RemoveStrip();
    }

    private void FinishLoad(AdUnit unit, IBannerLoadListener listener, IBannerInteractionListener interaction)
    {
        if (unit.UnitId == "")
        {
            listener.OnError(AdManager.NoUnitId, "the ad unit has no id");
            return;
        }
        listener.OnAdLoad();
        RemoveStrip();
        watcher = interaction;
        strip = Assets.Create("Prefab/Platform/Banner", manager.Object);
        strip.Need<BannerStrip>().RefreshEvery(unit.RefreshSeconds);
        interaction.OnAdShow(new AdSource("house", unit.UnitId, "0"));
    }

    private void RemoveStrip()
    {
        strip?.Destroy();
        watcher?.OnAdDismiss();
        (strip, watcher) = (null, null);
    }
}
