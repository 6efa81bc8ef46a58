namespace Glimora.Game;

/// <summary>An occasion that a level may draw.</summary>
public sealed class AmbienceClass
{
    public int id;
    public Ambience ambience;
    public bool isClick;
    public bool isSelect;
}

/// <summary>The card of an occasion.</summary>
public sealed class AmbienceUIInfo
{
    public Ambience ambience;

    /// <summary>A text key.</summary>
    public string nameStr = "";

    public string timeStr = "";
    public Sprite? sprite;
}

/// <summary>A client who asks for an occasion's make-up.</summary>
public sealed class AmbienceUser
{
    public string name = "";
    public Sprite? Avatar;
}
