namespace Glimora.Engine;

/// <summary>Makes the objects of a plan: first the whole tree, then the components' fields, which may point anywhere in it.</summary>
/// <remarks>A faulty step is reported and the others still run. The steps are guarded where they stand, as a closure for each would be much of what an instance allocates.</remarks>
internal sealed class Assembler(Action<string> report)
{
    private readonly List<(Component Component, Node Fields)> unbound = [];

    public SceneObject Assemble(string name, ObjectPlan plan, int layer)
    {
        var root = Make(name, plan, null, layer, null);
        foreach (var (component, fields) in unbound)
        {
            try
            {
                new Binder(component.Object, report).Fill(component, fields.Members);
            }
            catch (ContentException error) when (error is not UnreadableContentException)
            {
                report(error.Message);
            }
        }
        return root;
    }

    private SceneObject Make(string name, ObjectPlan plan, SceneObject? parent, int layer, DrawingPlace? drawing)
    {
        var made = new SceneObject(name, parent, plan.Origin) { Layer = layer, Plan = plan };
        foreach (var (typeName, type, fields) in plan.Components)
        {
            try
            {
                AddComponent(made, typeName, type, fields);
            }
            catch (ContentException error) when (error is not UnreadableContentException)
            {
                report(error.Message);
            }
        }
        try
        {
            new ObjectSettings(made, plan.Settings, new Binder(made, report)).Apply(ref drawing);
        }
        catch (ContentException error) when (error is not UnreadableContentException)
        {
            report(error.Message);
        }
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
}
