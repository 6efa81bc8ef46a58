namespace Glimora.Game;

/// <summary>One section of the salon front, such as its door, with its ladder of stages.</summary>
public sealed class Section
{
    public int id;

    /// <summary>The current stage, from 0.</summary>
    public int level;

    public List<SectionInfo> SectionObj = [];

    public bool IsAtTop => level >= SectionObj.Count - 1;
    public float NextPrice => SectionObj[level + 1].UnclockCoin;
    public string LevelKey => $"Section{id}Level";
}

/// <summary>One stage of a section.</summary>
public sealed class SectionInfo
{
    /// <summary>Its objects have been made in this scene.</summary>
    public bool isShow;

    /// <summary>The price of reaching this stage.</summary>
    public float UnclockCoin;

    public List<Template> Obj = [];
    public List<SceneObject> gameObj = [];
}
