namespace Glimora.Game;

/// <summary>The styles that a face offers for one tool mode.</summary>
public abstract class StyleSet
{
    /// <summary>The set offers colours instead of styles.</summary>
    public bool isColor;

    public ToolMode _tool;

    /// <summary>The region that a pick scores.</summary>
    public ScoreBlock scoreBlock;

    /// <summary>The pictures fill their items instead of lying on them.</summary>
    public bool isBack;

    protected abstract IEnumerable<Tattoos> AllStyles { get; }

    public void ClearSelect()
    {
        foreach (var style in AllStyles)
        {
            style.isSelect = false;
        }
    }
}

/// <summary>A style set of a ready-made face.</summary>
public sealed class DressUp : StyleSet
{
    public List<Tattoos> tattoos = [];

    protected override IEnumerable<Tattoos> AllStyles => tattoos;
}
