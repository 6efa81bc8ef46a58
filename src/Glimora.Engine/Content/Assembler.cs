namespace Glimora.Engine;

/// <summary>Makes the objects of a plan: first the whole tree, then the components' fields, which may point anywhere in it.</summary>
internal sealed class Assembler(Action<string> report)
{
    private readonly List<(Component Component, Node Fields)> unbound = [];

    public SceneObject Assemble(string name, ObjectPlan plan, int layer)
    {
        var root = Make(name, plan, null, layer, null);
        foreach (var (component, fields) in unbound)
        {
            Guarded(() => new Binder(component.Object, report).Fill(component, fields.Members));
        }
        return root;
    }

    private SceneObject Make(string name, ObjectPlan plan, SceneObject? parent, int layer, DrawingPlace? drawing)
    {
        var made = new SceneObject(name, parent, plan.Origin) { Layer = layer, Plan = plan };
        foreach (var (typeName, type, fields) in plan.Components)
        {
            Guarded(() => AddComponent(made, typeName, type, fields));
        }
        Guarded(() => new ObjectSettings(made, plan.Settings, new Binder(made, report)).Apply(ref drawing));
        foreach (var (childName, child) in plan.Children)
        {
            Make(childName, child, made, made.Layer, drawing);
        }
        return made;
    }

    private void AddComponent(SceneObject owner, string typeName, Type? type, Node fields)
    {
        var made = Activator.CreateInstance(type ?? throw fields.Error($"{typeName} is neither a setting nor a component"), nonPublic: true)!;
        unbound.Add((owner.Add((Component)made), fields));
    }

    private void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            report(error.Message);
        }
    }
}
