namespace Glimora.Game;

/// <summary>One card of the selection panel.</summary>
public sealed class SpecialItem
{
    public Image ground = null!;
    public Text itemText = null!;
    public Image picture = null!;
    public string levelName = "";
}
