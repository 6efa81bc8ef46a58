/*
 * Plays a tool's sounds: single clips on request, and one clip that repeats while the tool works,
 * chosen by mode. BeginLoopSound runs after the entrance and hands the loop to Work, so
 * StopWorking ends it. In between, the loop only waits on a flag, which FollowFinger and LetGo
 * keep up to date for brush and pencil.
 */
namespace Glimora.Game;

public partial class ToolManager
{
    public bool BrushIsWorking;
    /// <summary>
    /// Needs a drag of more than ShortestDrag in the step, while BrushIsWorking is also true for a
    /// finger that is held still.
    /// </summary>
    public bool PencilIsWorking;
    public bool ShaverIsWorking;

    protected static SourceBase Sounds => SourceBase.instance;

    // Animation events.
    public void ShowFMSound() => Sounds.PlaySound(Sounds.FacialMask);

    public void ShowLipstickSound() => Sounds.PlaySound(Sounds.Lipstick);

    public void ShowPencilSound() => Sounds.PlaySound(Sounds.eyebrowPencil);

    private void BeginLoopSound()
    {
        var loop = mode switch
        {
            ToolMode.FacialMask => PlayFMLoopSound(),
            ToolMode.Shaver => PlayShaverLoopSound(),
            ToolMode.Blush or ToolMode.EyeShadow or ToolMode.Eyeliner => PlayBrushLoopSound(),
            ToolMode.EyebrowPencil => PlayPencilSound(),
            _ => null,
        };
        if (loop != null)
        {
            Work(loop);
        }
    }

    private IEnumerator<Wait> PlayFMLoopSound() => Repeat(Sounds.FacialMask, 0.4f, () => BrushIsWorking);

    private IEnumerator<Wait> PlayBrushLoopSound() => Repeat(Sounds.brush, 0.9f, () => BrushIsWorking);

    private IEnumerator<Wait> PlayPencilSound() => Repeat(Sounds.eyebrowPencil, 0.5f, () => PencilIsWorking);

    private IEnumerator<Wait> PlayShaverLoopSound()
    {
        // StopWorking clears this flag, so each new loop has to raise it again or Repeat would
        // wait in silence.
        ShaverIsWorking = true;
        return Repeat(Sounds.Shaver, 1, () => ShaverIsWorking);
    }

    private static IEnumerator<Wait> Repeat(Sound clip, float pause, Func<bool> isWorking)
    {
        while (true)
        {
            yield return Wait.Until(isWorking);
            Sounds.PlaySound(clip);
            // Counted from the start of the clip: with 0.9, a held brush sounds at about 0, 0.9
            // and 1.8 seconds.
            yield return Wait.Seconds(pause);
        }
    }
}
