namespace Glimora.Platform;

/// <summary>A clip that covers the game, with its countdown. It closes by itself when it has played through.</summary>
public sealed class AdScreen : Component
{
    public float Seconds = 5;

    /// <summary>How long the clip stays after its countdown, to show its ending.</summary>
    public float Afterglow;

    public float ClosableAfter;
    public SceneObject CloseButton = null!;
    public Text Countdown = null!;
    public Image Ring = null!;

    private float played;
    private int shownSeconds;

    /// <summary>Raised once, with whether the clip was watched through.</summary>
    public event Action<bool>? Closed;

    public void Close()
    {
        var tell = Closed;
        Closed = null;
        Object.Destroy();
        tell?.Invoke(played >= Seconds);
    }

    protected override void OnCreated() => ShowProgress();

    protected override void OnFrame()
    {
        played += Clock.RealFrameTime;
        ShowProgress();
        if (played >= Seconds + Afterglow)
        {
            Close();
        }
    }

    private void ShowProgress()
    {
        CloseButton.Active = played >= ClosableAfter;
        Ring.Fill = played / Seconds;
        var left = (int)MathF.Ceiling(Seconds - played);
        if (left != shownSeconds)
        {
            shownSeconds = left;
            Countdown.Value = left > 0 ? $"{left}" : "";
        }
    }
}
