namespace Glimora.Game;

/// <summary>Keeps the hue picker open on its own object for as long as it is enabled.</summary>
public sealed class TestColor : Component
{
    protected override void OnEnabled() => ModifyColor.OnOpenSwatches?.Invoke(Tinting.SpriteRenderer, [Object]);

    protected override void OnDisabled() => ModifyColor.OnCloseSwatches?.Invoke();
}
