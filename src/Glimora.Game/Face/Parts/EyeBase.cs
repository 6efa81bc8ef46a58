namespace Glimora.Game;

/// <summary>One eye: a picture for each state of its lid, and its blink.</summary>
public sealed class EyeBase : Component
{
    private const string FullBlink = "EyeFullBlink";
    private const string HalfBlink = "EyeHalfBlink";

    public SceneObject go_keepOpen = null!;
    public SceneObject go_closeEyes = null!;
    public SceneObject go_halfOpen = null!;
    public EyeBall eyeBall = null!;
    public ClipPlayer? ani;

    public void SetState(EyesState state)
    {
        // The clips come first: stopping one puts back what it animated, which may be the lids.
        ani ??= Object.Need<ClipPlayer>();
        var blink = state == EyesState.keepOpen ? FullBlink : HalfBlink;
        if (state == EyesState.closeEyes || !ani.IsPlaying(blink))
        {
            ani.Stop();
            if (state != EyesState.closeEyes)
            {
                ani.Play(blink);
            }
        }
        eyeBall.Object.Active = state != EyesState.closeEyes;
        go_keepOpen.Active = state == EyesState.keepOpen;
        go_closeEyes.Active = state == EyesState.closeEyes;
        go_halfOpen.Active = state == EyesState.halfOpen;
    }

    public void ChangeEyeBallState(EyeballState state) => eyeBall.SetEyeBallState(state);
}
