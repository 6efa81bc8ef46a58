using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Glimora.Engine;

/// <summary>The content on disk, and everything read from it that never changes. It outlives worlds, and any thread may use it.</summary>
public sealed class ContentFolder
{
    /// <summary>Where a package keeps the baked drawings and sounds, beside the program and its Resources.</summary>
    private const string PackagedBaked = "Baked";

    private readonly IReadOnlyList<string> sources;
    private readonly string baked;
    private readonly ConcurrentDictionary<string, Node?> documents = [];
    private readonly ConcurrentDictionary<string, ObjectPlan?> plans = [];
    private readonly ConcurrentDictionary<string, DrawingPack?> drawings = [];
    private readonly ConcurrentDictionary<string, bool> shared = [];
    private readonly Lazy<IReadOnlyDictionary<string, string>> aliases;

    /// <param name="sources">Folders laid over each other; the first that has a file wins.</param>
    public ContentFolder(IReadOnlyList<string> sources, string baked, IReadOnlyList<Assembly> gameAssemblies)
    {
        this.sources = sources;
        this.baked = baked;
        Types = new TypeCatalog(gameAssemblies);
        aliases = new(ReadAliases);
    }

    public TypeCatalog Types { get; }

    /// <summary>The folder that holds Resources: the program's own in a package, else the checkout that built it.</summary>
    public static string ProjectRoot
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Resources", "Project.yaml")))
            {
                folder = folder.Parent;
            }
            return folder?.FullName ?? throw new DirectoryNotFoundException($"there is no Resources folder above {AppContext.BaseDirectory}");
        }
    }

    /// <summary>Whether the program was packaged with its content, rather than run where it was built.</summary>
    private static bool IsPackaged => File.Exists(Path.Combine(AppContext.BaseDirectory, "Resources", "Project.yaml"));

    /// <param name="overlay">A folder whose files hold over the game's, for a test's fixtures.</param>
    public static ContentFolder Locate(IReadOnlyList<Assembly> gameAssemblies, string? overlay = null)
    {
        var resources = Path.Combine(ProjectRoot, "Resources");
        var baked = IsPackaged ? Path.Combine(ProjectRoot, PackagedBaked) : Path.Combine(ProjectRoot, "artifacts", "baked");
        return new ContentFolder(overlay == null ? [resources] : [overlay, resources], baked, gameAssemblies);
    }

    /// <summary>The resource paths of the files with this extension.</summary>
    public IEnumerable<string> Paths(string extension) => sources
        .SelectMany(source => Directory.EnumerateFiles(source, "*" + extension, SearchOption.AllDirectories).Select(file => Path.GetRelativePath(source, file)))
        .Select(file => file[..^extension.Length].Replace('\\', '/'))
        .Distinct().Order(StringComparer.Ordinal);

    /// <summary>Reads a template ahead of its use, so that the frame which needs it does not have to.</summary>
    public void Prepare(string path) => Plan(path);

    internal string? SourceFile(string name) => sources.Select(source => Path.Combine(source, name)).FirstOrDefault(File.Exists);

    internal string? BakedFile(string name) => Path.Combine(baked, name) is var file && File.Exists(file) ? file : null;

    // These are asked for as each template is made: a closure for each ask would be garbage.
    internal Node? Document(string path) => documents.GetOrAdd(path, static (path, self) =>
        self.SourceFile(path + ".yaml") is { } file ? YamlReader.Read(path + ".yaml", File.ReadAllText(file)) : null, this);

    internal ObjectPlan? Plan(string path) => plans.GetOrAdd(path, static (path, self) => self.Document(path) is { } root ? Planner.PlanTemplate(self, root) : null, this);

    internal DrawingPack? Drawing(string path) => drawings.GetOrAdd(path, static (path, self) =>
        self.BakedFile(path + DrawingIndex.Extension) is { } file ? new DrawingPack(path, file) : null, this);

    internal string Unalias(string path) => aliases.Value.GetValueOrDefault(path, path);

    internal void NoteShared(string path) => shared[path] = true;

    /// <summary>Whether a file read so far extends or includes this one.</summary>
    internal bool IsShared(string path) => shared.ContainsKey(path);

    // An overlay has no baked drawings of its own, but may give more paths to those of the game.
    private Dictionary<string, string> ReadAliases() => new[] { SourceFile(DrawingIndex.AliasFile), BakedFile(DrawingIndex.AliasFile) }
        .OfType<string>()
        .SelectMany(file => JsonSerializer.Deserialize(File.ReadAllBytes(file), DrawingJson.Default.SortedDictionaryStringString)!)
        .DistinctBy(alias => alias.Key).ToDictionary();
}
