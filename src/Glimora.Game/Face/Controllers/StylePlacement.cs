/*
 * Puts the styles chosen on earlier levels back on the face's rig. PutBack hands the style's id to
 * the rig for eye shadow and lashes, then asks PartsFor where each sprite belongs and sets it on
 * those parts' renderers. A name that fits no pattern gives no parts, so that sprite is skipped.
 */
namespace Glimora.Game;

/// <summary>Which face part each of a style's sprites belongs on; their names tell.</summary>
internal static class StylePlacement
{
    public static void PutBack(FaceSpritePath rig, ToolMode mode, Tattoos style)
    {
        if (mode == ToolMode.EyeShadow)
        {
            rig.InitShadow(style.Id);
        }
        else if (mode == ToolMode.Eyelash)
        {
            rig.InitEyelash(style.Id);
        }
        foreach (var sprite in style.sprites)
        {
            foreach (var part in PartsFor(rig, mode, style.Id, sprite.Name))
            {
                part?.Need<SpriteRenderer>().Sprite = sprite;
            }
        }
    }

    private static SceneObject?[] PartsFor(FaceSpritePath rig, ToolMode mode, int id, string name)
    {
        // Style 0 has no id in its liner names, so a name means nothing without the id: 1-2 goes
        // to the parts at index 2 for style 0, but is the painted lid of style 2.
        var liner = id == 0 ? "" : $"-{id}";
        // Lenses ignore the name, so with several sprites the last one stays.
        return mode switch
        {
            ToolMode.Blush or ToolMode.HighLight or ToolMode.EyebrowPencil when name == $"0-{id}" => [rig.GetTransformByMode(mode, 0)],
            ToolMode.EyebrowPencil when name == $"1-{id}" => [rig.GetTransformByMode(mode, 1)],
            ToolMode.Lipstick when name == $"0-{id}-1" => [rig.GetTransformByMode(mode, 0)],
            ToolMode.Lipstick when name == $"0-{id}" => [rig.GetTransformByMode(mode, 1)],
            ToolMode.Eyeliner when name == $"1{liner}-1" => [.. rig.GetTransformsByMode(mode, 1, 0)],
            ToolMode.Eyeliner when name == $"1{liner}-0" => [.. rig.GetTransformsByMode(mode, 0, 0)],
            ToolMode.Eyeliner when name == $"1{liner}-2" => [.. rig.GetTransformsByMode(mode, 2, 0)],
            // The lid that was painted: half open on a person, wide open on an animal.
            ToolMode.Eyeliner when name == $"0{liner}" => [rig.FMBookByMode(mode, 0, null)],
            ToolMode.Eyeliner when name == $"1{liner}" => [rig.FMBookByMode(mode, 1, null)],
            ToolMode.Lenses => [.. rig.GetTransformsByMode(mode, 0, 0)],
            _ => [],
        };
    }
}
