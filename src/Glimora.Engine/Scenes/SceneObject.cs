namespace Glimora.Engine;

/// <summary>A named place in the scene's tree that carries components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private ComponentKinds kinds;
    private bool active = true;
    private bool inScene;

    /// <summary>An empty object in the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        AttachTo(parent);
    }

    /// <summary>An object that gets no callback until its tree is attached to the scene.</summary>
    internal SceneObject(string name, SceneObject? parent, Origin origin)
    {
        Name = name;
        Origin = origin;
        Parent = parent;
        parent?.children.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>Where content describes this object.</summary>
    public Origin Origin { get; }

    /// <summary>What a template made this object from; none for one made in code.</summary>
    internal ObjectPlan? Plan { get; init; }

    /// <summary>Fades everything drawn by this object and below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The object's own switch; see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            Refresh();
        }
    }

    /// <summary>Active, and so is everything above it.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The same lists for the engine's passes over the tree, which run every frame: not through an interface.</summary>
    internal List<SceneObject> ChildList => children;

    internal List<Component> ComponentList => components;
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings; on a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool IsKept { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that it has been through one.</summary>
    internal int Life { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Scenes.RootList;

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Hides and shows the object, which restarts its effects and animations.</summary>
    public void Replay()
    {
        Hide();
        Show();
    }

    /// <summary>Moves the object under another one, or to the top of the scene.</summary>
    /// <param name="keepPlace">Stay where it is in the world, instead of keeping the local position, angle and scale.</param>
    public void AttachTo(SceneObject? parent, bool keepPlace = false)
    {
        if (parent != null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{this} cannot be put below itself");
        }
        var (position, scale, angle) = keepPlace ? (Position, WorldScale, WorldAngle) : default;
        Siblings.Remove(this);
        Parent = parent;
        Box.Changed();
        inScene = parent == null;
        Siblings.Add(this);
        if (keepPlace)
        {
            (Position, WorldScale, WorldAngle) = (position, scale, angle);
        }
        Refresh();
    }

    /// <summary>Lets the object outlive scene loads. It moves to the top of the tree.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent != null)
        {
            AttachTo(null, keepPlace: true);
        }
        IsKept = true;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        kinds |= component.Kinds();
        component.Sync();
        return component;
    }

    /// <summary>Removes the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Scenes.Doom(this);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        component.End();
        components.Remove(component);
        kinds = ComponentKinds.None;
        foreach (var left in components)
        {
            kinds |= left.Kinds();
        }
    }

    /// <summary>Whether any component of these kinds is on the object, running or not.</summary>
    internal bool Carries(ComponentKinds kind) => (kinds & kind) != 0;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }
        // Everything is told first, while the tree around it can still be searched.
        var tree = Tree().ToList();
        foreach (var component in tree.SelectMany(member => member.components).ToList())
        {
            component.End();
        }
        foreach (var member in tree)
        {
            member.IsDestroyed = true;
            member.IsLive = false;

            // Or one stale reference to any component would keep its whole scene in memory.
            member.children.Clear();
            member.components.Clear();
            member.kinds = ComponentKinds.None;
        }
        Siblings.Remove(this);
    }

    private void Refresh()
    {
        if (MarkLive())
        {
            SyncComponents();
            if (IsLive)
            {
                World.Current.Stage.Textures.ExpectBelow(this);
            }
        }
    }

    // The whole tree changes state before any hook runs, so that a hook may start routines further down.
    private bool MarkLive()
    {
        var live = active && !IsDestroyed && (Parent?.IsLive ?? inScene);
        if (live == IsLive)
        {
            return false;
        }
        IsLive = live;
        Life += live ? 0 : 1;
        foreach (var child in children)
        {
            child.MarkLive();
        }
        return true;
    }

    private void SyncComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Sync();
        }
        if (children.Count > 0)
        {
            foreach (var child in children.ToArray())
            {
                child.SyncComponents();
            }
        }
    }
}
