/*
 * Runs a short countdown: enabling restarts the clock, and OnFrame fills the ring by the elapsed
 * share, so with cdMaxTime 1 a quarter of a second shows 0.25.
 */
namespace Glimora.Game;

/// <summary>The miss indicator, which hides itself when its ring has filled.</summary>
public sealed class PickOnWrongTip : Component
{
    public Image cdImage = null!;
    public float cdTime;
    public float cdMaxTime = 1;

    protected override void OnEnabled()
    {
        cdTime = 0;
        cdImage.Fill = 1;
    }

    protected override void OnStart() => Object.Hide();

    protected override void OnFrame()
    {
        cdTime += Clock.FrameTime;
        cdImage.Fill = cdTime / cdMaxTime;
        if (cdImage.Fill >= 1)
        {
            Object.Hide();
        }
    }
}
