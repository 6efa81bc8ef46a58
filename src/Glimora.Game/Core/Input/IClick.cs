namespace Glimora.Game;

/// <summary>A component that <see cref="ClickTriggerListener"/> tells of presses on its object.</summary>
public interface IClick
{
    void OnClick();
}
