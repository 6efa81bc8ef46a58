namespace Glimora.Game;

/// <summary>One row of the level table.</summary>
public sealed class _levelData
{
    public int levelId;

    /// <summary>The face's first level.</summary>
    public bool isFrist;

    /// <summary>The face's last level, which ends with the dress-up.</summary>
    public bool isFinally;

    /// <summary>The level starts an occasion run.</summary>
    public bool isAmbience;
    public FaceType faceType;
    public List<ToolInfo> tools = [];
}

/// <summary>The steps of the running level, as the tool strip reads them.</summary>
public sealed class levelInfo
{
    public List<LeveInfo> leves = [];
    public Sprite? InitialFace;
}

public sealed class LeveInfo
{
    public int Numbering;
    public ToolMode toolMode;
}

/// <summary>A tool's icon.</summary>
public sealed class ToolSprite
{
    public ToolMode mode;
    public Sprite? _sprite;
}
