namespace Glimora.Game;

/// <summary>One step of a level.</summary>
public sealed class ToolInfo
{
    /// <summary>Steps that share a number run together.</summary>
    public int Number;

    /// <summary>Set when the step is activated, not when it is finished; a step back clears it.</summary>
    public bool isComplete;

    public float _CameraOSize;
    public Vector3 CameraPos = new(0, 1.1f, -10);
    public ToolMode mode;

    /// <summary>The side: 0 is the right of the screen, 1 the left.</summary>
    public int toolId;

    /// <summary>The tool that was built for this step.</summary>
    public SceneObject? Prefabs;

    public EyesState eyesState;
    public EyesState endEyesState;
    public EyeballState _eyeballState;

    /// <summary>The tool signals its end at all.</summary>
    public bool EndToNext;

    /// <summary>The end advances by itself instead of showing the Next button.</summary>
    public bool SameTypeEnd;

    /// <summary>The shaver, the beard and the tattoo gun end at this share of their texels, less 0.1.</summary>
    public float CompleteSchedule = 0.6f;
}

/// <summary>The steps of the running level, in order.</summary>
public sealed class toolInfo
{
    public List<ToolInfo> tools = [];

    /// <summary>The first step of a mode that has not been activated.</summary>
    public ToolInfo? GetInfo(ToolMode mode) => tools.Find(step => step.mode == mode && !step.isComplete);

    /// <summary>Every step of a mode.</summary>
    public List<ToolInfo> GetInfoSS(ToolMode mode) => tools.FindAll(step => step.mode == mode);
}
