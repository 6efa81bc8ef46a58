/*
 * Switches the forum's overlay between hidden, spinner and message. The Set methods and OnClose
 * all end in ChangeRefresh, which also replaces the retry action. The f5 button runs that action,
 * and the back button closes the forum through OnForum.
 */
namespace Glimora.Game;

/// <summary>The forum's overlay: a spinner, or a message with a way to retry and a way out.</summary>
public sealed class RefreshUI : Component
{
    private const float GiveUpSeconds = 10;

    public SceneObject show = null!;
    public SceneObject spinner = null!;
    public Text info = null!;
    public Button f5 = null!;
    public Button back = null!;

    private Action? retry;

    public RefreshState refreshState { get; private set; }

    public void ChangeRefresh(RefreshState tag, string info, Action? call)
    {
        var asksAgain = tag == RefreshState.again;
        refreshState = tag;
        // Replaced on each call, so an old retry cannot outlast its message.
        retry = call;
        show.Active = tag != RefreshState.none;
        spinner.Active = tag == RefreshState.refresh;
        // A text passed with any state but again is dropped.
        this.info.Value = asksAgain ? info : "";
        this.info.Object.Active = f5.Object.Active = back.Object.Active = asksAgain;
    }

    public void SetRefresh() => ChangeRefresh(RefreshState.refresh, "", null);

    public void SetAgain(string tag1, Action? tag2) => ChangeRefresh(RefreshState.again, tag1, tag2);

    public void SetNone() => ChangeRefresh(RefreshState.none, "", null);

    public IEnumerator<Wait> OnClose()
    {
        // Hides whatever the overlay shows when the time is up, even a state set during the wait.
        yield return Wait.Seconds(GiveUpSeconds);
        SetNone();
    }

    protected override void OnCreated()
    {
        SetNone();
        f5.OnClick.Add(() => retry?.Invoke());
        back.OnClick.Add(() => ForumManager.OnForum?.Invoke(false));
    }
}
