/*
 * Flattens content files into plans. PlanTemplate builds an ObjectPlan through Fill, which calls
 * itself for parent files and, by way of FillChild, for children; PlanData only resolves values.
 * Both rest on Resolve, which replaces variables and includes, and on Merge, which lays later
 * values over earlier ones. A planner never changes: new variables, another depth or another file
 * make a new planner, so nothing leaks to siblings or back to the user of a file.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Glimora.Engine;

/// <summary>Works out "extends", "include" and "$variables"; docs/content.md tells the rules.</summary>
/// <param name="depth">How deep the object being planned lies in the template.</param>
/// <param name="scope">How deep the root of the file being read lies.</param>
internal sealed partial class Planner(ContentFolder content, ImmutableDictionary<string, Node> variables, int depth, int scope, int nesting)
{
    /// <summary>
    /// Stops a file that extends or includes itself with an error instead of endless recursion. The
    /// test is nesting &gt; 32, so 33 files can be opened one inside another and the next one
    /// throws.
    /// </summary>
    private const int DeepestNesting = 32;
    private const string Removal = "remove";

    public static ObjectPlan PlanTemplate(ContentFolder content, Node root)
    {
        var plan = new ObjectPlan(root.Origin);
        Fresh(content).WithVariablesOf(root).Fill(plan, root);
        return plan;
    }

    public static Node PlanData(ContentFolder content, Node root) => Fresh(content).WithVariablesOf(root).Resolve(root);

    private static Planner Fresh(ContentFolder content) => new(content, [], 0, 0, 0);

    private void Fill(ObjectPlan plan, Node node)
    {
        // Parents go first, in the order listed, so a later parent overrides an earlier one and
        // the object's own entries override both. The depth is passed as the new scope because the
        // root of the parent file is this very object.
        foreach (var parent in node.Members.GetValueOrDefault("extends")?.Items ?? [])
        {
            var (planner, root) = Open(parent, depth);
            planner.Fill(plan, root);
        }
        foreach (var (key, value) in node.Members.Where(member => member.Key is not ("extends" or "vars" or "children")))
        {
            Merge(plan.Entries, key, Resolve(value));
        }
        foreach (var (path, child) in node.Members.GetValueOrDefault("children")?.Members ?? [])
        {
            FillChild(plan, Substitute(path, child).Split('/'), child);
        }
    }

    private void FillChild(ObjectPlan plan, string[] names, Node node)
    {
        var parent = plan;
        // Missing objects on the path are made and existing ones reused, which is how a file
        // changes a child that it inherits. "Body/Arm" written at depth 1 is planned at depth 3.
        foreach (var name in names)
        {
            parent = plan;
            parent.Children.TryAdd(name, new ObjectPlan(node.Origin));
            plan = parent.Children[name];
        }
        if (node is Scalar { Value: Removal })
        {
            parent.Children.Remove(names[^1]);
            return;
        }
        new Planner(content, variables, depth + names.Length, scope, nesting).WithVariablesOf(node).Fill(plan, node);
    }

    /// <summary>Another file. The variables at its root are defaults: those of its user hold over them.</summary>
    private (Planner Planner, Node Root) Open(Node reference, int newScope)
    {
        var path = Resolve(reference).Text;
        var root = content.Document(path) ?? throw reference.Error($"there is no file {path}.yaml");
        if (nesting > DeepestNesting)
        {
            throw reference.Error($"{path} contains itself");
        }
        content.NoteShared(path);
        var planner = new Planner(content, variables, depth, newScope, nesting + 1).WithVariablesOf(root, asDefaults: true);
        // The root's variables have already been applied as defaults. Left in, they would be
        // applied again by ResolveMap when the root has an include, this time over the user's
        // values.
        return (planner, root is MapNode map ? map with { Nodes = new(map.Nodes.Where(member => member.Key != "vars")) } : root);
    }

    private Planner WithVariablesOf(Node node, bool asDefaults = false)
    {
        var (planner, known) = (this, variables);
        foreach (var (name, value) in (node as MapNode)?.Nodes.GetValueOrDefault("vars")?.Members ?? [])
        {
            if (!asDefaults || !known.ContainsKey(name))
            {
                // Resolved in turn, so a variable can use those before it: after size: 2, the
                // value "$size-wide" becomes "2-wide".
                known = known.SetItem(name, planner.Resolve(value));
                planner = new Planner(content, known, depth, scope, nesting);
            }
        }
        return planner;
    }

    /// <summary>
    /// A scalar that is nothing but a variable yields the variable's own node, which may be a list
    /// or a map and keeps the scope of the file that wrote it. Within longer text the variable has
    /// to be a single value.
    /// </summary>
    private Node Resolve(Node node) => node switch
    {
        Scalar scalar when Variable().Match(scalar.Value) is { Success: true } whole && whole.Length == scalar.Value.Length => Lookup(whole, node),
        Scalar scalar => scalar with { Value = Substitute(scalar.Value, node), Scope = scope },
        ListNode list => list with { Nodes = [.. list.Nodes.SelectMany(ResolveItem)] },
        _ => ResolveMap(node),
    };

    // A list that is included in a list is spliced into it.
    private IEnumerable<Node> ResolveItem(Node item)
    {
        // Only an item written as a map is spliced; a variable that holds a list stays a list
        // within the list.
        var resolved = Resolve(item);
        return item is MapNode && resolved is ListNode spliced ? spliced.Nodes : [resolved];
    }

    private Node ResolveMap(Node map)
    {
        OrderedDictionary<string, Node> members = [];
        if (map.Members.GetValueOrDefault("include") is { } reference)
        {
            // Variables beside an include reach the included file only; the map's own members are
            // resolved without them.
            var (planner, root) = WithVariablesOf(map).Open(reference, scope);
            var included = planner.Resolve(root);
            if (included is ListNode)
            {
                return included;
            }
            members = new(included.Members);
        }
        foreach (var (key, value) in map.Members.Where(member => member.Key is not ("include" or "vars")))
        {
            Merge(members, Substitute(key, value), Resolve(value));
        }
        return new MapNode(map.Origin, members);
    }

    private static void Merge(OrderedDictionary<string, Node> members, string key, Node value)
    {
        if (value is Scalar { Value: Removal, IsQuoted: false })
        {
            members.Remove(key);
        }
        else if (key.EndsWith('+') && members.GetValueOrDefault(key[..^1]) is { } list)
        {
            // Earlier items [a] and a later "items+" of [b] give items [a, b]. With no items yet
            // the key keeps its plus sign, so an outer merge can still append.
            members[key[..^1]] = new ListNode(value.Origin, [.. list.Items, .. value.Items]);
        }
        else if (members.GetValueOrDefault(key) is MapNode earlier && value is MapNode later)
        {
            // Copied because nodes are shared and must not change.
            var merged = new OrderedDictionary<string, Node>(earlier.Nodes);
            foreach (var (name, member) in later.Nodes)
            {
                Merge(merged, name, member);
            }
            members[key] = later with { Nodes = merged };
        }
        else
        {
            members[key] = value;
        }
    }

    private string Substitute(string text, Node place) => text.Contains('$') ? Variable().Replace(text, use => Lookup(use, place).Text) : text;

    private Node Lookup(Match use, Node place) => variables.GetValueOrDefault(use.Groups["name"].Value) ?? throw place.Error($"{use.Value} has no value");

    /// <summary>
    /// The brackets mark where a name ends: "$(size)px" uses size, while "$sizepx" looks up sizepx.
    /// </summary>
    [GeneratedRegex(@"\$(?<name>[A-Za-z]\w*)|\$\((?<name>\w+)\)")]
    private static partial Regex Variable();
}
