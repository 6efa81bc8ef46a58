/*
 * Walks each level table row by row and reports each broken rule as a problem of its own. A row is
 * judged together with its neighbours, because only a change of faceType between rows shows where
 * a face opens or closes.
 */
namespace Glimora.Game;

/// <summary>What the level controller takes for granted about the level table.</summary>
internal sealed class LevelTableRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        foreach (var table in check.All<LevelManager>())
        {
            foreach (var (index, level) in table._LevelInfo.Index())
            {
                // Past either end ElementAtOrDefault gives null, which equals no face type, so the
                // first row has to open a face and the last has to close one.
                foreach (var problem in Problems(level, index + 1, table._LevelInfo.ElementAtOrDefault(index - 1), table._LevelInfo.ElementAtOrDefault(index + 1)))
                {
                    check.Report(new Origin($"Levels/{level.faceType}.yaml", 1), $"level {level.levelId} {problem}");
                }
            }
        }
    }

    /// <summary>
    /// For rows with face types A, A, B, isFrist must be true, false, true and isFinally false,
    /// true, true.
    /// </summary>
    private static IEnumerable<string> Problems(_levelData level, int place, _levelData? before, _levelData? after)
    {
        (bool Holds, string Otherwise)[] rules =
        [
            (level.levelId == place, $"is row {place} of the table"),
            (level.isFrist == (before?.faceType != level.faceType), "must have isFrist exactly if it opens its face"),
            (level.isFinally == (after?.faceType != level.faceType), "must have isFinally exactly if it closes its face"),
            (level.isFrist || !level.isAmbience, "would wipe the chosen styles by starting an occasion run"),
            (level.tools.Count > 0 && level.tools.Index().All(step => step.Item.Number == step.Index), "must number its steps from 0"),
            (level.tools.TrueForAll(step => step.EndToNext), "has a step that never signals its end"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Otherwise);
    }
}
