/*
 * Cycles through a banner's slides; Slides needs at least one entry, because the routine starts by
 * showing slide 0.
 */
namespace Glimora.Platform;

/// <summary>A banner, which shows its slides in turn.</summary>
public sealed class BannerStrip : Component
{
    public List<SceneObject> Slides = [];

    public void RefreshEvery(float seconds) => Run(Rotate(seconds));

    private IEnumerator<Wait> Rotate(float seconds)
    {
        for (var slide = 0; ; slide = (slide + 1) % Slides.Count)
        {
            Slides.SetActive(false);
            Slides[slide].Show();
            // Without a positive interval the wait has no end, so the first slide stays.
            yield return Wait.Seconds(seconds > 0 ? seconds : float.PositiveInfinity);
        }
    }
}
