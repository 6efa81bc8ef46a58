/*
 * Reports text keys that some language's table lacks. Check parses the tables, then gathers keys
 * from templates and data assets, from literal lookups in the source code, and from the tables
 * themselves. A key is reported once, together with the languages that miss it.
 */
using System.Text.RegularExpressions;

namespace Glimora.Game;

/// <summary>A component or data asset that holds text keys, so that the content check can see them.</summary>
public interface IHasTextKeys
{
    IEnumerable<string> TextKeys { get; }
}

/// <summary>Every key that content, code or another table uses must be in every language's table.</summary>
internal sealed partial class TranslationRule : IContentRule
{
    public void Check(ContentCheck check)
    {
        // Maps a language to its table by cutting off the folder, so "Localization/English" is
        // filed under "English".
        var tables = Assets.Content.Paths(".txt").Where(path => path.StartsWith(XLocalization.filePath, StringComparison.Ordinal)).ToDictionary(
            path => path[XLocalization.filePath.Length..],
            path => TextTable.Parse(Assets.Text(path)!, twice => check.Report(new Origin(path + ".txt", 1), $"\"{twice}\" is given twice")));
        // The tables' own keys take part, so a key that only one language has is found even if
        // nothing uses it.
        var inTables = tables.SelectMany(table => table.Value.Keys.Select(key => (key, new Origin($"{XLocalization.filePath}{table.Key}.txt", 1))));
        // DistinctBy keeps the first use, so this order makes a report point at content or code
        // before it points at a table.
        foreach (var (key, origin) in KeysInContent(check).Concat(KeysInCode()).Concat(inTables).DistinctBy(use => use.Item1))
        {
            var lacking = tables.Where(table => !table.Value.ContainsKey(key)).Select(table => table.Key).ToList();
            if (lacking.Count > 0)
            {
                check.Report(origin, $"\"{key}\" has no text in {string.Join(", ", lacking)}");
            }
        }
    }

    private static IEnumerable<(string, Origin)> KeysInContent(ContentCheck check)
    {
        // The cast requires that a holder in a template is a Component; any other type would throw
        // here.
        var inTemplates = check.All<IHasTextKeys>().Select(holder => (Holder: (IHasTextKeys?)holder, ((Component)holder).Object.Origin));
        // Data without text keys gets a null holder, which the last step turns into no keys.
        var inData = check.Data.Select(asset => (Holder: asset.Value as IHasTextKeys, Origin: new Origin($"{asset.Key}.yaml", 1)));
        return inTemplates.Concat(inData).SelectMany(use => use.Holder?.TextKeys.Select(key => (key, use.Origin)) ?? []);
    }

    private static IEnumerable<(string, Origin)> KeysInCode() =>
        from file in Directory.EnumerateFiles(Path.Combine(ContentFolder.ProjectRoot, "src"), "*.cs", SearchOption.AllDirectories)
        from line in File.ReadLines(file).Index()
        from call in LiteralLookup().Matches(line.Item)
        select (call.Groups["key"].Value, new Origin($"../{Path.GetRelativePath(ContentFolder.ProjectRoot, file)}", line.Index + 1));

    /// <summary>
    /// Sees only a literal key within one line, such as XLocalization.Get("LEVEL"). Keys held in
    /// variables and the overload that takes an object are not matched.
    /// </summary>
    [GeneratedRegex("""XLocalization\.Get\("(?<key>[^"]+)"\)""")]
    private static partial Regex LiteralLookup();
}
