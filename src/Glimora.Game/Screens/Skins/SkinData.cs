namespace Glimora.Game;

public enum UnlockType
{
    none,
    Money,
    Video,
}

/// <summary>The skins of one tool; the first is the one it starts with.</summary>
public sealed class SkinData
{
    public ToolMode toolMode;

    /// <summary>The text key of the tool's name.</summary>
    public string title = "";

    public List<ToolsInfo> info = [];
}

/// <summary>One skin.</summary>
public sealed class ToolsInfo
{
    public string id = "";

    /// <summary>The picture on its button and, without <see cref="split"/>, the tool's only sprite.</summary>
    public Sprite img = null!;

    public UnlockType unlock;

    /// <summary>The price in coins.</summary>
    public int number;

    public Sprite[]? split;
}
