/*
 * Turns each click that Control lets through into an OnClick signal.
 */
namespace Glimora.Engine;

public sealed class Button : Control
{
    public Signal OnClick { get; } = new();

    protected override void OnClicked() => OnClick.Raise();
}
