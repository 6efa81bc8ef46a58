/*
 * Highlights the chosen tab of a bar. A pressed tab raises the static OnClickOne, which reaches
 * the bars through OnClickToggle, while OnSetDefalut chooses by type from code and loads nothing.
 */
namespace Glimora.Game;

/// <summary>A tab bar.</summary>
public sealed class SingleChoice : Component
{
    /// <summary>Raised by every tab of every bar.</summary>
    public static Action<ToggleButton>? OnClickOne;

    public List<ToggleButton> buttons = [];

    public void OnClickToggle(ToggleButton obj)
    {
        // A press in another bar leaves this one's highlight alone.
        if (buttons.Contains(obj))
        {
            Select(button => button == obj);
        }
    }

    public void OnSetDefalut(ButtonType defaltType) => Select(button => button.type == defaltType);

    protected override void OnCreated() => OnClickOne += OnClickToggle;

    protected override void OnDestroyed() => OnClickOne -= OnClickToggle;

    private void Select(Predicate<ToggleButton> isChosen)
    {
        // If no tab matches, the whole bar stays unselected.
        buttons.ForEach(button => button.SetDefault());
        buttons.FindAll(isChosen).ForEach(button => button.SetOnSelect());
    }
}
