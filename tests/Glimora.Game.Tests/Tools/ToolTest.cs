namespace Glimora.Game.Tests;

/// <summary>Plays steps of the test's choosing in the real makeover scene, on a face that suits every tool.</summary>
public abstract class ToolTest : GameTest
{
    protected static UIManager Hub => UIManager.instance;
    protected static LevelController Level => LevelController.Current;

    /// <summary>Starts a level of these tools; a tool with two sides makes two steps.</summary>
    protected void StartLevel(params ToolMode[] modes) => StartLevelOf([.. Steps(modes)]);

    /// <summary>Starts a level of these steps, each written as in the level table.</summary>
    protected void StartLevelOf(params string[] steps)
    {
        var levels = Directory.CreateDirectory(Path.Combine(Player.DataFolder, "content", "Levels"));
        File.WriteAllText(Path.Combine(levels.FullName, "KoreaGirlFace.yaml"), $"- {{ levelId: 1, isFrist: true, tools: [{string.Join(", ", steps)}] }}");
        var root = ContentFolder.ProjectRoot;
        string[] sources = [levels.Parent!.FullName, Path.Combine(root, "tests", "Glimora.Game.Tests", "Tools", "Fixture"), Path.Combine(root, "Resources")];
        Player.Prepare(save => save.SetInt(SDKBinding.PolicyKey, 1));
        Player.Start(new ContentFolder(sources, Path.Combine(root, "artifacts", "baked"), GlimoraGame.Assemblies));
        new LadderPlayer(Player).Enter("test");
    }

    protected static ToolManager ToolOf(int step) => Level._toolInfo.tools[step].Prefabs!.Need<ToolManager>();

    protected static ToolImageScript IconOf(ToolMode mode) => GameManager.instance.toolImages.Single(icon => icon.mode == mode);

    /// <summary>Waits until a step's tool is in the hand, picking the first style if it asks for one.</summary>
    protected T Take<T>(int step) where T : ToolManager
    {
        var tool = ToolOf(step);
        Player.WaitFor($"step {step}", () => tool.Object.IsLive);
        if (tool.ShowDressUpUI)
        {
            Pick(0);
        }
        Player.WaitFor($"the {tool.mode}", () => tool.TakesInput);
        return (T)tool;
    }

    protected void Pick(int style)
    {
        Player.WaitFor("the picker", () => Hub.gameUI.TakesPicks);
        if (Scenes.Find("Picker/Tab") is { } tab)
        {
            Player.Tap(tab);
        }
        Player.Tap(Hub.gameUI.tattonFaceItems[style].Object);
    }

    protected void Finish(int step) => ToolPlayer.Play(Player, Take<ToolManager>(step));

    protected void WorkUntil(ToolManager tool, Func<bool> isEnough) => new ToolPlayer(Player, tool).WorkUntil(isEnough);

    protected void StepBack() => Player.Tap(Hub.gameUI.BackBtn);

    private static IEnumerable<string> Steps(ToolMode[] modes)
    {
        var number = 0;
        foreach (var mode in modes)
        {
            var isPair = File.ReadAllText(Path.Combine(ContentFolder.ProjectRoot, "Resources", "Levels", "Steps", $"{mode}.yaml")).Contains("Steps/Pair");
            var numbering = isPair ? $"vars: {{ first: {number++}, second: {number++} }}" : $"Number: {number++}";
            yield return $"{{ include: Levels/Steps/{mode}, {numbering} }}";
        }
    }
}
