/*
 * Puts the sprites of the equipped skin on the tool's renderers, when the tool is enabled and
 * whenever a skin is equipped for its mode. With nothing equipped, or an id the catalogue lacks,
 * the tool keeps its present look.
 */
namespace Glimora.Game;

/// <summary>Dresses a tool in the skin that is equipped for it.</summary>
public sealed class ToolSkin : Component
{
    public SpriteRenderer[] spriteRenderer = [];
    public ToolMode mode;

    public void ChangeTool(ToolMode obj)
    {
        if (obj != mode || OwnedSkins.Equipped(mode) is not { } id || CosmeticAppearance.Load().GetSprite(mode, id) is not { } sprites)
        {
            return;
        }
        foreach (var (i, renderer) in spriteRenderer.Index())
        {
            // Renderers without a sprite are hidden: a skin with one picture on a tool with three
            // renderers leaves only the first showing.
            renderer.Object.Active = i < sprites.Length;
            if (i < sprites.Length)
            {
                renderer.Sprite = sprites[i];
            }
        }
    }

    protected override void OnCreated() => SkinItem.OnClickToUse += ChangeTool;

    protected override void OnEnabled() => ChangeTool(mode);

    protected override void OnDestroyed() => SkinItem.OnClickToUse -= ChangeTool;
}
