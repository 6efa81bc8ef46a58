namespace Glimora.Game;

/// <summary>One bookcase of the shelf game.</summary>
public class BCLevel : Component
{
    public int LevelId;
    public List<XLatticeItem> AllLatticeItem = [];
}
