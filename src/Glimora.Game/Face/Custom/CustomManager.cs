namespace Glimora.Game;

/// <summary>Holds the player-built face of the makeover scene.</summary>
public sealed class CustomManager : Component
{
    public static CustomManager instance = null!;

    /// <summary>None until custom mode is entered.</summary>
    public CustomItem? cusItem;

    /// <summary>The face has been built again, and waits for its makeover to start over.</summary>
    public bool isRestart;

    public CustomFace Face => cusItem!.customFace;

    public void StartMakeUp() => cusItem!.StartMakeUp();

    public void SkipTool() => cusItem!.SkipTool();

    protected override void OnCreated() => instance = this;
}
