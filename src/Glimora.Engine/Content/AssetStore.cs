using System.Runtime.InteropServices;

namespace Glimora.Engine;

/// <summary>Loads resources by path; a path with nothing behind it gives none. What is loaded is shared for as long as anything refers to it.</summary>
public sealed class AssetStore(ContentFolder content)
{
    private readonly Dictionary<string, WeakReference<object>> loaded = [];

    // Outlives the textures, which a new scene loads anew.
    private readonly Dictionary<string, ShownSize> shown = [];

    public ContentFolder Content => content;

    public ProjectSettings Project => field ??= Data<ProjectSettings>("Project") ?? new ProjectSettings();

    public Template? Template(string path) => content.Plan(path) is { } plan ? new Template(path, plan) : null;

    /// <summary>A template from text instead of a file, for tests.</summary>
    public Template ParseTemplate(string yaml, string name = "Test") => new(name, Planner.PlanTemplate(content, YamlReader.Read(name + ".yaml", yaml)));

    /// <summary>An instance of the template at a path, where lacking it is a mistake in the content.</summary>
    public SceneObject Create(string path, SceneObject? parent = null) =>
        (Template(path) ?? throw new FileNotFoundException($"there is no template {path}")).Create(parent);

    /// <param name="path">"drawing#layer", a drawing of one layer, or a path that a layer asked for.</param>
    public Sprite? Sprite(string path)
    {
        // Most paths name their layer, and are then their own key.
        var key = content.Unalias(path);
        var cut = key.IndexOf('#');
        if (content.Drawing(cut < 0 ? key : key[..cut]) is not { } drawing)
        {
            return null;
        }
        key = cut < 0 ? $"{key}#{Path.GetFileName(key)}" : key;
        var sprite = Shared(key, (drawing, id: key[(key.IndexOf('#') + 1)..]), static made =>
        {
            var sprite = made.drawing.Index.Layers.GetValueOrDefault(made.id) is { } layer ? made.drawing.MakeSprite(layer) : null;
            sprite?.Texture.Keeper = sprite;
            return sprite;
        });
        if (sprite is { Texture.LastShown: null })
        {
            sprite.Texture.LastShown = CollectionsMarshal.GetValueRefOrAddDefault(shown, key, out _) ??= new ShownSize();
        }
        return sprite;
    }

    public Texture? Texture(string path) => Sprite(path)?.Texture;

    public Sound? Sound(string path) => Shared(path + ".wav", (content, path), static made => made.content.BakedFile(made.path + ".wav") is { } file ? new Sound(made.path, file) : null);

    /// <summary>A ".txt" or ".json" file.</summary>
    public string? Text(string path) => (content.SourceFile(path + ".txt") ?? content.SourceFile(path + ".json")) is { } file ? File.ReadAllText(file) : null;

    public T? Data<T>(string path) where T : DataAsset => Data(path, Log.Fault) as T;

    /// <summary>Decodes a hidden object's pictures in the background, so that showing it does not hold up a frame.</summary>
    public void ReadAhead(SceneObject hidden) => World.Current.Stage.Textures.ExpectBelow(hidden);

    /// <summary>Lets go of the pictures that have not been drawn lately; they are read again if they are needed.</summary>
    public void UnloadUnused() => World.Current.Stage.Textures.ReleaseIdle();

    internal DataAsset? Data(string path, Action<string> report) => Shared(path + ".yaml", (content, path, report), static made =>
    {
        var (content, path, report) = made;
        if (content.Document(path) is not MapNode document || !document.Nodes.ContainsKey("type"))
        {
            return null;
        }
        var members = new OrderedDictionary<string, Node>(Planner.PlanData(content, document).Members);
        members.Remove("type", out var typeName);
        var type = content.Types.Find<DataAsset>(typeName!.Text) ?? throw typeName.Error($"there is no data asset called {typeName.Text}");
        var asset = (DataAsset)Activator.CreateInstance(type)!;
        asset.Name = Path.GetFileName(path);
        new Binder(null, report).Fill(asset, members);
        return asset;
    });

    /// <param name="state">What the load needs, so that it needs no closure.</param>
    private T? Shared<T, TState>(string key, TState state, Func<TState, T?> load) where T : class
    {
        if (loaded.TryGetValue(key, out var reference) && reference.TryGetTarget(out var known))
        {
            return (T)known;
        }
        var fresh = load(state);
        if (fresh != null)
        {
            loaded[key] = new WeakReference<object>(fresh);
        }
        return fresh;
    }
}
