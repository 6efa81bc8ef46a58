/*
 * Turns animation events into calls on the tool above this object in the scene tree. An event
 * meant for one kind of tool finds it through Owner, which throws if the part sits under another
 * kind. HideThisObj, ShowToolTran and SuccessTool look the tool up themselves and accept that it
 * may be missing. Apart from the events, a positive time makes the object hide itself after it is
 * enabled.
 */
namespace Glimora.Game;

/// <summary>Sits on an animated part of a tool and passes the animation's events on to the tool.</summary>
public sealed class UniversalScript : Component
{
    /// <summary>Above 0, the object hides itself this many seconds after it is shown.</summary>
    public float time;

    /// <summary>
    /// Looked up on the first event and then kept, so the part must stay under the same tool.
    /// </summary>
    private Beard beParent => field ??= Owner<Beard>();
    private FacialMask fmParent => field ??= Owner<FacialMask>();
    private FaceLift flParent => field ??= Owner<FaceLift>();
    private tweezers twParent => field ??= Owner<tweezers>();

    private static SourceBase Sounds => SourceBase.instance;

    public void HideObj()
    {
    }

    /// <summary>
    /// Under a FaceLift the end of the animation finishes the step through JudgResult; anywhere
    /// else it just brings up the next button.
    /// </summary>
    public void HideThisObj()
    {
        Object.Hide();
        if (Object.GetAbove<FaceLift>() is { } tool)
        {
            tool.JudgResult();
        }
        else
        {
            UIManager.instance.ShowNextBtn();
        }
    }

    public void ShowToolTran() => Object.GetAbove<Eyelash>()?.ShowTran(true);

    public void SuccessTool()
    {
        // Other kinds of tool, or none at all, let the event pass without effect.
        switch (Object.GetAbove<ToolManager>())
        {
            case Eyelash curler: curler.EyelashTool(); break;
            case LiquidFoundation bottle: bottle.LiquidSmudge(); break;
            case FaceLift lift: lift.LensesTighten(); break;
        }
    }

    /// <summary>
    /// While isPlayAni is set, TakesInput is false and the finger cannot move the tool; EndStartAni
    /// clears it and stops toolAni.
    /// </summary>
    public void BEEndStartAni() => beParent.EndStartAni();

    public void FMEndStartAni() => fmParent.EndStartAni();

    public void FMShowEffect()
    {
        Sounds.PlaySound(Sounds.talcumPowder);
        fmParent.ShowShootEffect();
    }

    public void EndClickNeedle() => Owner<SqueezeNeedle>().EndClickNeedle();

    public void FaceLiftTighten() => flParent.FaceLiftTighten();

    public void ShowEyelashSound() => Sounds.PlaySound(Sounds.Eyelash);

    public void ShowEyelashSound1() => Sounds.PlaySound(Sounds.Lipstick);

    public void TweezersAniEnd() => twParent.EndFolderAni();

    public void KnifeWorkAniEnd() => twParent.KnifeEndWork();

    public void FLEndStartAni() => flParent.EndStartAni();

    public void TWEndStartAni() => twParent.EndStartAni();

    public void TWNailerClampAni() => twParent.NailerEndClamp();

    public void TWNailerWorkEndAni() => twParent.NailerEndWork();

    protected override void OnEnabled()
    {
        if (time > 0)
        {
            // Starts a new countdown on each enabling; at 0 or below the object stays until
            // something else hides it.
            Run(HideLater());
        }
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(time);
        Object.Hide();
    }

    private T Owner<T>() where T : ToolManager => Object.GetAbove<T>() ?? throw new InvalidOperationException($"{Object} is no part of a {typeof(T).Name}");
}
