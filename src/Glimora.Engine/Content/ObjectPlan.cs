using System.Collections.Concurrent;

namespace Glimora.Engine;

/// <summary>One object of a template, after inheritance and variables have been worked out.</summary>
internal sealed class ObjectPlan(Origin origin)
{
    public Origin Origin => origin;

    /// <summary>The object's own settings and its components, in the order written.</summary>
    public OrderedDictionary<string, Node> Entries { get; } = [];

    public OrderedDictionary<string, ObjectPlan> Children { get; } = [];

    /// <summary>The entries that are settings, picked out once for every instance.</summary>
    public Node?[] Settings => field ??= ObjectSettings.Pick(Entries);

    /// <summary>The entries that are components, each with its class, or none for a name that is no component. Found once for every instance.</summary>
    public (string Name, Type? Type, Node Fields)[] Components =>
        field ??= [.. Entries.Where(entry => !ObjectSettings.Knows(entry.Key)).Select(entry => (entry.Key, Assets.Content.Types.Find<Component>(entry.Key), entry.Value))];

    /// <summary>
    /// Where each "//" path from an instance of this object leads, as the index of a child at each step down.
    /// While an instance is being bound its tree is the plan's, so the search under it is the same for every instance.
    /// Made on first use: few objects are where a path starts, and a table for each of the many would be megabytes.
    /// </summary>
    public ConcurrentDictionary<string, int[]> Routes => field ??= new();
}
