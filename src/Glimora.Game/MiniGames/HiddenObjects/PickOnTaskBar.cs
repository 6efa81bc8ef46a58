/*
 * Lays out one slot per sprite to find and counts down to the win. CreateTaskBar fills TaskItems
 * and taskCount, and must run before CompleteTask, which looks up the slot by sprite name. A find
 * is counted when its flying copy lands, not when it is clicked.
 */
namespace Glimora.Game;

/// <summary>The row of things to find. Each one found flies to its place here.</summary>
public sealed class PickOnTaskBar : Component
{
    private const float WidthPerTask = 150;
    private const float Spacing = 125;
    private const float FirstCentre = 75;
    private const float FlightTime = 1;

    public Camera? curCamera;

    /// <summary>The background, which grows with the number of tasks.</summary>
    public Box barParent = null!;

    /// <summary>By the name of the sprite to find.</summary>
    public Dictionary<string, SceneObject> TaskItems = [];
    public int taskCount;
    public Sound? arrivalSound;

    public void CreateTaskBar(List<Sprite> sprites)
    {
        taskCount = sprites.Count;
        barParent.Resize(new Vector2(WidthPerTask * taskCount, barParent.Height));
        TaskItems.Clear();
        foreach (var (i, sprite) in sprites.Index())
        {
            var item = MakeItem(sprite);
            // Places slots from the bar's left edge, so the bar must be resized first. Four tasks
            // make it 600 wide and put the items at -225, -100, 25 and 150.
            item.LocalPosition = new Vector3(Spacing * i + FirstCentre - barParent.Width / 2, 0, 0);
            TaskItems[sprite.Name] = item;
        }
    }

    public void CompleteTask(Vector3 position, SceneObject found)
    {
        var sprite = found.Need<Image>().Sprite!;
        var task = TaskItems[sprite.Name];
        var copy = MakeItem(sprite);
        copy.Position = position;
        copy.Need<Image>().Alpha = 0;
        copy.MoveTo(task.Position, FlightTime).WhenDone(() =>
        {
            copy.Destroy();
            Arrive(task.Need<PickOnTaskItem>());
        });
    }

    private SceneObject MakeItem(Sprite sprite)
    {
        var item = Assets.Create("TaskItem", Object);
        item.Need<PickOnTaskItem>().SetIconSprite(sprite);
        return item;
    }

    private void Arrive(PickOnTaskItem task)
    {
        task.CompleteTask();
        AudioSource.Cue(arrivalSound);
        // Clicking a thing again sends another copy, so only the first arrival in a slot may lower
        // the count.
        if (task.isDrag)
        {
            return;
        }
        task.isDrag = true;
        if (--taskCount == 0)
        {
            SpecialLevelManager.ReportWin();
        }
    }
}
