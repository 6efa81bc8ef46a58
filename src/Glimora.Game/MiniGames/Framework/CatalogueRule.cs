/*
 * Compares the catalogue of mini-games with the order, the selection panels and the card drawings,
 * and reports each mismatch against the yaml path of the asset concerned. It changes nothing, and
 * one problem does not stop the search for others.
 */
namespace Glimora.Game;

/// <summary>Everything that the order offers must exist, and every variant must be offered.</summary>
internal sealed class CatalogueRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        var catalogue = Assets.Data<SpecialLevelDeploy>(SpecialLevelManager.PATH_LevelDeploy)!;
        var order = Assets.Data<LevelSort>(SpecialLevelManager.PATH_LevelSort)!;
        // The panel with the fewest cards sets the limit: panels of 4 and 3 give 3. Without a
        // panel the limit is int.MaxValue, so group size is not restricted.
        var cards = check.All<SelectSpecial>().Select(panel => panel.ItemInfo.Count).DefaultIfEmpty(int.MaxValue).Min();
        void Report(string path, string problem) => check.Report(new Origin($"{path}.yaml", 1), problem);

        foreach (var id in order.sort.Where(id => !catalogue.IsHaveID(id)))
        {
            Report(SpecialLevelManager.PATH_LevelSort, $"there is no group {id}");
        }
        foreach (var group in catalogue.levelStructs.Where(group => order.GetIndex(group.SpecialLevelID) < 0 || group.specialLevelBases.Length > cards))
        {
            Report(SpecialLevelManager.PATH_LevelDeploy, $"{group.SpecialLevelID} must be in the order, and fit the panel's {cards} cards");
        }
        foreach (var variant in catalogue.Variants.Where(variant => Assets.Sprite(variant.PicturePath) == null))
        {
            Report(SpecialLevelManager.PATH_LevelDeploy, $"there is no drawing {variant.PicturePath}");
        }
    }
}
