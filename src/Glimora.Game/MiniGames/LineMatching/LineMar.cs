/*
 * Turns presses into lines between targets and judges them once there are as many as the answer
 * has pairs. OnInputDown sets _target and shows the guide line, OnInput drags its end, and
 * OnInputUp replaces displaced lines and adds the new one. Adding a line starts JudgeAnswer, which
 * either reports the win or marks the mistakes and clears the board. The list pairs holds the
 * lines on the board, and a target's marker stays on while it is in a pair or is _target.
 */
namespace Glimora.Game;

/// <summary>The line-matching game: the player joins targets, and a full set of lines is judged together.</summary>
public sealed class LineMar : Component
{
    private const float JudgeDelay = 0.5f;
    private const float MistakeTime = 1;

    private static readonly Color Red = new(1, 0, 0);

    /// <summary>What delivers presses to the game; it is off while the lines are judged.</summary>
    public SceneObject eventSystem = null!;
    public ConnectionAnswer answer = null!;

    /// <summary>The target that a line is being drawn from.</summary>
    public TargetBase? _target;
    public List<Reply> pairs = [];

    public Template lineRenderer = null!;
    public SceneObject lineTrans = null!;

    /// <summary>The line that follows the finger.</summary>
    public LineRenderer? use;
    public Sound? wrongSound;

    /// <summary>One routine for each line drawn.</summary>
    private readonly List<Routine> judging = [];

    public void OnInputDown(Vector3 position)
    {
        if (TargetAt(position) is not { } pressed)
        {
            return;
        }
        // Must be set before DeleteAnswer, which hides the markers of freed targets but spares
        // _target.
        _target = pressed;
        DeleteAnswer(pressed, input: false);
        ShowStartLine(pressed);
        pressed.OnShowAnimator();
    }

    public void OnInput(Vector3 position)
    {
        if (_target == null)
        {
            return;
        }
        use?.Points[1] = Camera.Main!.ToWorld(position.XY());
        // Touching a fitting target ends the line without a release. Raising the event runs
        // OnInputUp, which clears _target, so further movement does nothing until the next press.
        if (TargetAt(position) is { } reached && JudgeDirection(reached, _target))
        {
            InputListener._InputUp?.Invoke(position);
        }
    }

    public void OnInputUp(Vector3 position)
    {
        use?.Object.Hide();
        if (_target is not { } start)
        {
            return;
        }
        if (TargetAt(position) is { } end && JudgeDirection(end, start))
        {
            // Runs while _target is still the start, because DeleteAnswer reads its direction, and
            // before AddAnswer, so that the new line is not removed with the old ones.
            DeleteAnswer(end, input: true);
            AddAnswer(start, end);
            end.OnShowAnimator();
        }
        // Cleared first, since HideMarkerIfFree would otherwise spare the start's marker even when
        // no line was made.
        _target = null;
        HideMarkerIfFree(start);
    }

    /// <summary>Whether a line may join the two.</summary>
    public bool JudgeDirection(TargetBase tag1, TargetBase tag2) =>
        tag1.direction != tag2.direction && (!answer.HasThreeColumns || IsHub(tag1) || IsHub(tag2));

    public bool JudgeHave(TargetBase target) => pairs.Exists(line => line.Holds(target));

    /// <summary>Removes the lines of a target that a new line displaces. A middle target keeps one line to each side.</summary>
    /// <param name="input">The new line ends on this target; otherwise it starts there.</param>
    public void DeleteAnswer(TargetBase tag, bool input)
    {
        var lines = pairs.FindAll(line => line.Holds(tag));
        if (IsHub(tag) && input)
        {
            // A line coming from the left displaces only the middle target's line to the left; the
            // one to the right stays.
            Remove(lines.FindAll(line => line.Reaches(_target!.direction)));
        }
        else if (!IsHub(tag) || lines.Count > 1)
        {
            // Reached by an outer target, which gives up its lines, or by a middle one that a new
            // line starts from. The middle one keeps a single line, but loses both if it already
            // has two.
            Remove(lines);
        }
    }

    public void AddAnswer(TargetBase target1, TargetBase target2)
    {
        pairs.Add(new Reply(target1, target2, OnInstantiateLine(target1, target2)));
        // Drops finished routines so that the list does not grow with each line drawn.
        judging.RemoveAll(routine => routine.IsDone);
        judging.Add(Run(JudgeAnswer()));
    }

    public void ShowStartLine(TargetBase target)
    {
        use?.Points = [target.Object.Position.XY(), target.Object.Position.XY()];
        use?.Object.Show();
    }

    public LineRenderer OnInstantiateLine(TargetBase tag1, TargetBase tag2)
    {
        var line = lineRenderer.Create<LineRenderer>(lineTrans);
        line.Points = [tag1.Object.Position.XY(), tag2.Object.Position.XY()];
        return line;
    }

    public void ClearAll()
    {
        eventSystem.Show();
        _target = null;
        // Passes a copy, because Remove takes lines out of pairs while it walks the list it was
        // given.
        Remove([.. pairs]);
    }

    protected override void OnCreated() => answer = Object.Need<ConnectionAnswer>();

    protected override void OnEnabled()
    {
        InputListener._InputDown += OnInputDown;
        InputListener._InputHave += OnInput;
        InputListener._InputUp += OnInputUp;
        ClearAll();
    }

    protected override void OnDisabled()
    {
        InputListener._InputDown -= OnInputDown;
        InputListener._InputHave -= OnInput;
        InputListener._InputUp -= OnInputUp;
    }

    /// <summary>
    /// Null when the ray hits nothing, or hits something that is not a target.
    /// </summary>
    private static TargetBase? TargetAt(Vector3 position) =>
        InputListener.Raycast(position, out _, out var hit) ? hit.Object.Get<TargetBase>() : null;

    private bool IsHub(TargetBase target) => answer.HasThreeColumns && target.direction == Direction.middle;

    private void Remove(List<Reply> lines)
    {
        foreach (var line in lines)
        {
            // The line has to leave pairs before the markers are checked, or its own targets would
            // still count as connected.
            pairs.Remove(line);
            line.line.Object.Destroy();
            HideMarkerIfFree(line.target1);
            HideMarkerIfFree(line.target2);
        }
    }

    private void HideMarkerIfFree(TargetBase target)
    {
        if (target != _target && !JudgeHave(target))
        {
            target.OnHideAnimator();
        }
    }

    private IEnumerator<Wait> JudgeAnswer()
    {
        // Three pairs in answers and three in answers2 need six lines; with five, the routine ends
        // here and the player goes on.
        if (pairs.Count < answer.All.Count())
        {
            yield break;
        }
        eventSystem.Hide();
        yield return Wait.Seconds(JudgeDelay);

        var wrongLines = pairs.FindAll(line => !answer.Accepts(line));
        if (wrongLines.Count == 0)
        {
            Log.Error("正确!!!");

            // No other judging may clear the winning lines or report the win again.
            judging.ForEach(routine => routine.Stop());
            SpecialLevelManager.ReportWin();
            eventSystem.Show();
            yield break;
        }
        foreach (var wrong in wrongLines)
        {
            wrong.line.Color = Red;
            wrong.target1.ShowWrong();
            wrong.target2.ShowWrong();
        }
        Log.Error("错误???");
        AudioSource.Cue(wrongSound);
        yield return Wait.Seconds(MistakeTime);
        // One mistake clears the correct lines too, and turns input back on for another try.
        ClearAll();
    }
}
