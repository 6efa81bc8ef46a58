namespace Glimora.Engine;

/// <summary>A lint pass over the content. The check finds every class that implements this.</summary>
public interface IContentRule
{
    void Check(ContentCheck check);
}

/// <summary>Loads every content file with the real loader and gathers every problem.</summary>
public sealed class ContentCheck
{
    private readonly SortedSet<string> problems = new(StringComparer.Ordinal);

    private ContentCheck()
    {
    }

    /// <summary>An instance of each template and scene, by path, on which no hook has run.</summary>
    public Dictionary<string, SceneObject> Templates { get; } = [];

    public Dictionary<string, DataAsset> Data { get; } = [];

    /// <summary>Needs a world, for its assets.</summary>
    public static IReadOnlyCollection<string> Run()
    {
        var check = new ContentCheck();
        var content = Assets.Content;
        var paths = content.Paths(".yaml").ToList();
        Parallel.ForEach(paths, path => NoteWhatItShares(content, path));

        // A file that others build on may be incomplete by itself; it is checked through them.
        foreach (var path in paths.Where(path => !content.IsShared(path)))
        {
            check.Load(path);
        }
        foreach (var rule in content.Types.All<IContentRule>())
        {
            ((IContentRule)Activator.CreateInstance(rule, nonPublic: true)!).Check(check);
        }
        return check.problems;
    }

    /// <summary>Every such component in every template.</summary>
    public IEnumerable<T> All<T>() => Templates.Values.SelectMany(root => root.AllBelow<T>());

    public void Report(Origin origin, string problem) => problems.Add($"{origin}: {problem}");

    public void Report(ContentException problem) => problems.Add(problem.Message);

    private static bool IsData(Node? document) => document is MapNode map && map.Nodes.ContainsKey("type");

    private static void NoteWhatItShares(ContentFolder content, string path)
    {
        try
        {
            var document = content.Document(path)!;
            _ = IsData(document) ? Planner.PlanData(content, document) : (object?)content.Plan(path);
        }
        catch (ContentException)
        {
            // Reported when the file is loaded.
        }
    }

    private void Load(string path)
    {
        try
        {
            if (IsData(Assets.Content.Document(path)))
            {
                Data[path] = Assets.Data(path, problem => problems.Add(problem))!;
            }
            else
            {
                Templates[path] = Assets.Template(path)!.Assemble(problem => problems.Add(problem), 0);
            }
        }
        catch (ContentException error)
        {
            Report(error);
        }
    }
}
