namespace Glimora.Game;

/// <summary>A popup that goes away by itself.</summary>
public sealed class TipBase : Component
{
    private Text _title = null!;
    private Text _info = null!;
    private Button _button = null!;
    private Routine? countdown;

    public float showTime = 1;

    /// <summary>Shows the popup with this title and text, for its whole time.</summary>
    public void OnInitialized(string tag1, string tag2)
    {
        Object.Show();
        _title.Value = tag1;
        _info.Value = tag2;
        countdown?.Stop();
        countdown = Run(Anim());
    }

    protected override void OnCreated()
    {
        _title = Object.Find("title")!.Need<Text>();
        _info = Object.Find("info")!.Need<Text>();
        _button = Object.Find("close")!.Need<Button>();
        _button.OnClick.Add(Object.Hide);
    }

    private IEnumerator<Wait> Anim()
    {
        yield return Wait.Seconds(showTime);
        Object.Hide();
    }
}
