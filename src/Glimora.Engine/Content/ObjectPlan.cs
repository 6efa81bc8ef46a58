using System.Collections.Concurrent;

namespace Glimora.Engine;

/// <summary>One object of a template, after inheritance and variables have been worked out.</summary>
internal sealed class ObjectPlan(Origin origin)
{
    public Origin Origin => origin;

    /// <summary>The object's own settings and its components, in the order written.</summary>
    public OrderedDictionary<string, Node> Entries { get; } = [];

    public OrderedDictionary<string, ObjectPlan> Children { get; } = [];

    /// <summary>
    /// Where each "//" path from an instance of this object leads, as the index of a child at each step down.
    /// While an instance is being bound its tree is the plan's, so the search under it is the same for every instance.
    /// </summary>
    public ConcurrentDictionary<string, int[]> Routes { get; } = [];
}
