/*
 * Checks the template of every face that carries a CustomFace. Check works out four conditions on
 * its slots, style sets and steps, then reports each one that fails. The numbering matters because
 * CanBuild looks variants up by customId, while ChooseFace and SetFace use Id - 1 as a list index.
 */
namespace Glimora.Game;

/// <summary>What custom mode takes for granted about its face's template.</summary>
internal sealed class CustomFaceRule : IContentRule
{
    /// <summary>These need parts or animations that only a ready-made face has.</summary>
    private static readonly ToolMode[] Unplayable = [ToolMode.Shaver, ToolMode.Sprinkler, ToolMode.Beard, ToolMode.Correct, ToolMode.BlackheadSticker];

    public void Check(ContentCheck check)
    {
        foreach (var face in check.All<CustomFace>())
        {
            var slots = face.customModules;
            var sets = face.Object.Need<CustomItem>().dressUps.Where(set => set.cusMode != CusMode.Universal);
            (bool Holds, string Otherwise)[] rules =
            [
                (slots.Select(slot => slot.cmType).Order().SequenceEqual(Enum.GetValues<CustomModuleType>()), "must have one slot for each module"),
                (slots.TrueForAll(slot => slot.Prefabs.Index().All(variant => variant.Item.customId == variant.Index + 1)), "must number its variants from 1"),
                (sets.All(set => set.tattoos.Count == face.GetCustomModule((CustomModuleType)(set.cusMode - 1))?.Prefabs.Count), "must have styles for every variant"),
                (!face._LevelData.tools.Exists(step => Unplayable.Contains(step.mode)), "has a step that cannot run on it"),
            ];
            // A missing slot fails the first condition, and also the style condition if a set
            // refers to it, because a null count equals no number.
            foreach (var (_, otherwise) in rules.Where(rule => !rule.Holds))
            {
                check.Report(face.Object.Origin, $"the custom face {otherwise}");
            }
        }
    }
}
