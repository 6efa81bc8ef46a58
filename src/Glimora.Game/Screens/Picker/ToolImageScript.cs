namespace Glimora.Game;

/// <summary>One icon of the tool strip, with the progress of its tool.</summary>
public sealed class ToolImageScript : Component
{
    private const float IdleScale = 0.7f;
    private static readonly Color IdleTint = new(0.5f, 0.5f, 0.5f);

    public int Id;
    public SceneObject OKObj = null!;
    public Text txt_Schedule = null!;
    public ToolMode mode;
    public SceneObject LeftLine = null!;
    public SceneObject RightLine = null!;
    public SceneObject Ground = null!;
    public SceneObject Ring = null!;
    public Image _image = null!;

    /// <summary>The same picture under <see cref="_image"/>, untinted: by itself the grey would make a dark tool black.</summary>
    public Image backing = null!;

    public int _current;
    public int _max;

    public void Init(LeveInfo step, Sprite? picture)
    {
        Id = step.Numbering;
        mode = step.toolMode;
        _image.Sprite = backing.Sprite = picture;
        Ground.Show();
        OKObj.Hide();
    }

    public void Highlight(bool isCurrent)
    {
        Ground.LocalScale = new Vector3(isCurrent ? 1 : IdleScale);
        _image.Color = isCurrent ? Color.White : IdleTint;
        Ring.Active = isCurrent;
    }

    public void AddSchedule(int current, int max)
    {
        (_current, _max) = (current, max);
        var done = current >= max;
        OKObj.Active = done;
        Ground.Active = !done;
        txt_Schedule.Object.Active = !done;
        txt_Schedule.Value = $"{current}/{max}";
    }

    public void AddSch(int _add) => AddSchedule(_current + _add, _max);
}
