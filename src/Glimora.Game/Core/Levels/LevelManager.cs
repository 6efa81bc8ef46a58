namespace Glimora.Game;

/// <summary>Holds the level table, which has one row for each id from 1 to its length.</summary>
public sealed class LevelManager : Component
{
    public List<_levelData> _LevelInfo = [];
    public List<_levelData> allLevel = [];
    public LevelConfigurationFile? levelCF;
    public OrnamentsList OList = null!;
}

/// <summary>A level table as a file of its own. The game plays the scene's.</summary>
public sealed class LevelConfigurationFile : DataAsset
{
    public List<_levelData> _LevelInfo = [];
    public List<_levelData> allLevel = [];
}
