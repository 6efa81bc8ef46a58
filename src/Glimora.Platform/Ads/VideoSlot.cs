/*
 * Load remembers the unit and defers FinishLoad, which sets IsReady. Show spends that readiness
 * and creates the ad screen, whose Closed event leads to Finish. The listener given to Show hears
 * the showing, and the one given to Load hears only the load.
 */
namespace Glimora.Platform;

/// <summary>Holds at most one loaded video of its kind; showing uses it up.</summary>
public sealed class VideoSlot(AdManager manager, string template, bool rewards)
{
    public bool IsReady { get; private set; }

    /// <summary>The unit of the latest load.</summary>
    public AdUnit? Unit { get; private set; }

    /// <summary>The listener hears the outcome in a later frame.</summary>
    public void Load(AdUnit unit, IVideoAdListener listener)
    {
        Unit = unit;
        manager.CallLater(() => FinishLoad(unit, listener), 0);
    }

    public void Show(IVideoAdListener listener, ShowInfo info)
    {
        // An AdScreen below the manager's object blocks this slot even if another slot created it.
        // The refusal leaves IsReady alone, so a loaded video can still be shown later.
        if (!IsReady || manager.Object.GetBelow<AdScreen>() != null)
        {
            listener.OnAdShowFail(AdManager.NotReady, "no ad is loaded, or another is showing");
            return;
        }
        IsReady = false;
        Log.Info($"showing {template} for {info.SceneDescription}");
        Assets.Create(template, manager.Object).Need<AdScreen>().Closed += watched => Finish(listener, watched);
        listener.OnAdShow();
    }

    private void FinishLoad(AdUnit unit, IVideoAdListener listener)
    {
        // A failed load also clears the readiness that an earlier load left.
        IsReady = unit.UnitId != "";
        if (!IsReady)
        {
            listener.OnError(AdManager.NoUnitId, "the ad unit has no id");
            return;
        }
        listener.OnAdLoad();
        listener.OnAdCached();
    }

    /// <summary>
    /// OnAdClose comes last on both paths, after any reward.
    /// </summary>
    private void Finish(IVideoAdListener listener, bool watched)
    {
        if (watched)
        {
            listener.OnVideoComplete();
            if (rewards)
            {
                listener.OnRewardVerify(true);
            }
        }
        else
        {
            listener.OnSkipped();
        }
        listener.OnAdClose();
    }
}
