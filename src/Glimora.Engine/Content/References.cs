/*
 * Turns text in content into links between live objects. Resolve gives the object at a path, its
 * box or its first component of the wanted type; Wire parses a call and adds the handler it names
 * to a signal. Both go through Find, where a plain path starts at the object itself, "/" at the
 * root of the file that wrote it, and "//" searches the tree under that root.
 */
using System.Text.RegularExpressions;

namespace Glimora.Engine;

/// <summary>Paths to objects and calls to handlers, as content writes them.</summary>
internal static partial class References
{
    public static object Resolve(SceneObject here, Node node, Type type)
    {
        var found = Find(here, node, node.Text);
        if (type == typeof(SceneObject))
        {
            return found;
        }
        return (type == typeof(Box) ? found.Box : (object?)FirstOf(found, type)) ?? throw node.Error($"{node.Text} has no {type.Name}");
    }

    public static void Wire(Signal signal, SceneObject here, Node node, Binder binder)
    {
        if (Call().Match(node.Text) is not { Success: true } call)
        {
            throw node.Error($"\"{node.Text}\" is not a call such as \"Path:Method(1, true)\"");
        }
        var name = call.Groups["method"].Value;
        // Empty pieces are dropped, so "Save" and "Save()" both have no arguments. Commas split
        // regardless of quotes.
        var texts = call.Groups["arguments"].Value.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var target = call.Groups["path"].Success ? Find(here, node, call.Groups["path"].Value) : null;
        Handler? Search(int count) => target == null ? Handlers.FindAbove(here, name, count) : Handlers.Find(target, name, count);

        // A call without arguments prefers a handler that can take the signal's payload; only
        // failing that is one without parameters looked for.
        if (texts.Length == 0 && signal.Payload != null && Search(1) is { } taker && signal.Payload.IsAssignableTo(taker.Method.GetParameters()[0].ParameterType))
        {
            signal.AddTaking(value => taker.Invoke(value));
            return;
        }
        var handler = Search(texts.Length) ?? throw node.Error($"nothing handles {node.Text}");
        // Converted once while wiring, so a bad argument is reported then and not when the signal
        // fires. The copied node keeps its origin and scope.
        var arguments = handler.Method.GetParameters()
            .Select((parameter, i) => binder.Convert((Scalar)node with { Value = texts[i] }, parameter.ParameterType)).ToArray();
        signal.Add(() => handler.Invoke(arguments));
    }

    private static SceneObject Find(SceneObject here, Node node, string path)
    {
        if (!path.StartsWith('/'))
        {
            return here.Find(path) ?? throw node.Error($"there is no {path} under {here.Name}");
        }
        var root = ScopeRoot(here, ((Scalar)node).Scope);
        if (!path.StartsWith("//"))
        {
            return root.Find(path) ?? throw node.Error($"there is no {path} under {root.Name}");
        }
        // The route is shared by the instances of a plan, so Follow checks it against this tree
        // and a mismatch falls through to the full search.
        if (root.Plan?.Routes.GetValueOrDefault(path) is { } route && Follow(root, route, path) is { } known)
        {
            return known;
        }
        var tail = path[2..];
        // Exactly one match is required: none is an error, and so are two, since neither could be
        // preferred.
        var matches = root.Tree().Where(member => member.PathEndsIn(tail)).ToList();
        if (matches.Count != 1)
        {
            throw node.Error($"{path} matches {matches.Count} objects under {root.Name}");
        }
        root.Plan?.Routes.TryAdd(path, RouteBetween(root, matches[0]));
        return matches[0];
    }

    private static Component? FirstOf(SceneObject found, Type type)
    {
        for (var i = 0; i < found.Components.Count; i++)
        {
            if (type.IsInstanceOfType(found.Components[i]))
            {
                return found.Components[i];
            }
        }
        return null;
    }

    /// <summary>The ancestor that lies this many objects below the top of the tree.</summary>
    private static SceneObject ScopeRoot(SceneObject here, int scope)
    {
        // Depth is counted from the top of the whole tree, so the scope only fits while the
        // template's root is that top; Template.Create attaches the instance after assembling it.
        // At depth 3 with scope 1, the loop climbs two parents.
        var depth = 0;
        for (var above = here.Parent; above != null; above = above.Parent)
        {
            depth++;
        }
        ArgumentOutOfRangeException.ThrowIfGreaterThan(scope, depth);
        var root = here;
        for (; depth > scope; depth--)
        {
            root = root.Parent!;
        }
        return root;
    }

    private static int[] RouteBetween(SceneObject root, SceneObject member)
    {
        var steps = new List<int>();
        for (; member != root; member = member.Parent!)
        {
            steps.Add(member.SiblingIndex);
        }
        // The indices were gathered from the member upwards: the first child of the root's third
        // child gives 0, 2, turned round to [2, 0].
        steps.Reverse();
        return [.. steps];
    }

    // A tree that a setter has changed since the route was found is searched again.
    private static SceneObject? Follow(SceneObject root, int[] route, string path)
    {
        var member = root;
        foreach (var step in route)
        {
            if (step >= member.Children.Count)
            {
                return null;
            }
            member = member.Children[step];
        }
        return path.AsSpan(path.LastIndexOf('/') + 1).SequenceEqual(member.Name) ? member : null;
    }

    /// <summary>
    /// The path may not contain an opening bracket, so a colon among the arguments is not taken for
    /// the end of a path: "Say(a:b)" is the method Say with the argument "a:b".
    /// </summary>
    [GeneratedRegex(@"^(?:(?<path>[^:(]+):)?(?<method>\w+)(?:\((?<arguments>.*)\))?$")]
    private static partial Regex Call();
}
