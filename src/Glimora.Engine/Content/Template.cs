namespace Glimora.Engine;

/// <summary>A tree of objects described in a content file. Each instance gets its own copy of every record.</summary>
public sealed class Template
{
    private readonly ObjectPlan plan;

    internal Template(string path, ObjectPlan plan)
    {
        Path = path;
        this.plan = plan;
    }

    public string Path { get; }
    public string Name => System.IO.Path.GetFileName(Path);

    /// <summary>The tag that the root of an instance will have.</summary>
    public string Tag => plan.Entries.GetValueOrDefault("tag")?.Text ?? "";

    /// <summary>Makes an instance. If it is live, its created and enabled hooks have run when this returns.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var instance = Assemble(Log.Fault, parent?.Layer ?? 0);
        instance.AttachTo(parent);
        return instance;
    }

    /// <summary>Makes an instance and gives the component on its root.</summary>
    public T Create<T>(SceneObject? parent = null) where T : class => Create(parent).Need<T>();

    /// <summary>An instance outside the scene, on which no hook has run: something to read, not to play.</summary>
    public SceneObject Inspect() => Assemble(Log.Fault, 0);

    internal SceneObject Assemble(Action<string> report, int layer) => new Assembler(report).Assemble(Name, plan, layer);
}
