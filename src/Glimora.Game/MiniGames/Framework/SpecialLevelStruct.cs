namespace Glimora.Game;

/// <summary>The variants that the selection panel offers together.</summary>
public sealed class SpecialLevelStruct
{
    public string SpecialLevelID = "";
    public SpecialLevelBaseStruct[] specialLevelBases = [];
}
