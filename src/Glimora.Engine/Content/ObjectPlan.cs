namespace Glimora.Engine;

/// <summary>One object of a template, after inheritance and variables have been worked out.</summary>
internal sealed class ObjectPlan(Origin origin)
{
    public Origin Origin => origin;

    /// <summary>The object's own settings and its components, in the order written.</summary>
    public OrderedDictionary<string, Node> Entries { get; } = [];

    public OrderedDictionary<string, ObjectPlan> Children { get; } = [];
}
