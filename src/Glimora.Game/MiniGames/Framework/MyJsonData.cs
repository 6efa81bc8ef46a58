namespace Glimora.Game;

/// <summary>The root of the level-state file.</summary>
public sealed class MyJsonData
{
    public List<SpecialLevelStruct> jsonInfos = [];
}
