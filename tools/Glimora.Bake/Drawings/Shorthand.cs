/*
 * Turns a layer with data- shorthands, variables and uses into plain SVG. Expand clones the layer
 * into a styled group and starts Rewrite, which settles variables and uses on the way down the
 * tree, and references, paint and effects on the way back up. Definitions that the result needs
 * gather in defs, which Expand returns beside the body. One instance serves a single layer:
 * generated maps a made definition's text to its id, and copied holds the ids already claimed in
 * defs.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static Glimora.Bake.Drawings.SvgText;

namespace Glimora.Bake.Drawings;

/// <summary>Rewrites one layer, with the data- shorthands of docs/drawing.md, as plain SVG that stands alone.</summary>
internal sealed partial class Shorthand(IReadOnlyDictionary<string, XElement> named)
{
    /// <summary>
    /// Counts uses nested in one another along one path down the tree, not uses side by side;
    /// beyond this depth a use is taken to contain itself.
    /// </summary>
    private const int DeepestUse = 16;

    private readonly XElement defs = Element("defs");
    private readonly Dictionary<string, string> generated = [];
    private readonly HashSet<string> copied = [];

    public static XElement[] Expand(XElement layer, string? rootStyle, IReadOnlyDictionary<string, XElement> named)
    {
        var shorthand = new Shorthand(named);
        var body = Element("g", ("style", rootStyle ?? ""));
        body.Add(new XElement(layer));
        shorthand.Rewrite(body, new Dictionary<string, string>(), 0);
        return [shorthand.defs, body];
    }

    private void Rewrite(XElement element, Dictionary<string, string> variables, int uses)
    {
        variables = ApplyVariables(element, variables);
        if (element.Name.LocalName == "use" && element.Parent?.Name.LocalName != "clipPath")
        {
            // Must come before the loop below, which then walks the new copy with these variables
            // and the raised count. Inside a clipPath, where SVG allows no group, the use stays
            // and CopyReferences brings its target into defs.
            Inline(element, ++uses);
        }
        // The list is fixed first because a child's effects may wrap it in a group or add a
        // mirrored sibling, which is already rewritten and must not be walked again.
        foreach (var child in element.Elements().ToList())
        {
            Rewrite(child, variables, uses);
        }
        CopyReferences(element, variables);
        RewritePaint(element);
        RewriteEffects(element);
    }

    private static Dictionary<string, string> ApplyVariables(XElement element, Dictionary<string, string> variables)
    {
        var inherited = variables;
        string Resolve(string text, Dictionary<string, string> known) => VariableUse().Replace(text, use =>
            known.TryGetValue(use.Groups[1].Value, out var value) ? value
            : use.Groups[2].Success ? use.Groups[2].Value
            : throw new FormatException($"no value for {use.Value}"));

        if (element.Take("style") is { } style)
        {
            variables = new(variables);
            var rest = VariableDefinition().Replace(style, definition =>
            {
                // Resolved against the inherited values, so --a: var(--a) takes the outer --a, and
                // two definitions in one style cannot see each other.
                variables[definition.Groups[1].Value] = Resolve(definition.Groups[2].Value.Trim(), inherited);
                return "";
            });
            element.SetAttributeValue("style", string.IsNullOrWhiteSpace(rest) ? null : rest);
        }
        foreach (var attribute in element.Attributes().Where(attribute => attribute.Value.Contains("var(")))
        {
            attribute.Value = Resolve(attribute.Value, variables);
        }
        return variables;
    }

    // A use becomes a group holding a copy, so that variables reach into the copy.
    private void Inline(XElement use, int uses)
    {
        var link = use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href") ?? throw new FormatException("a use has no href");
        if (uses > DeepestUse)
        {
            throw new FormatException($"{link.Value} uses itself");
        }
        var copy = Copy(link.Value.TrimStart('#'));
        link.Remove();
        use.Name = Ns + "g";
        // The offset goes after the use's own transform, so it is applied first: scale(2) with x=5
        // becomes scale(2) translate(5 0), which moves the origin to 10.
        use.SetAttributeValue("transform", $"{use.Get("transform")} translate({use.Take("x") ?? "0"} {use.Take("y") ?? "0"})".Trim());
        use.Add(copy);
    }

    private XElement Copy(string id)
    {
        var copy = new XElement(named.GetValueOrDefault(id) ?? throw new FormatException($"nothing has the id \"{id}\""));
        copy.Take("id");
        return copy;
    }

    private void CopyReferences(XElement element, Dictionary<string, string> variables)
    {
        var ids = element.Attributes().SelectMany(attribute => attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value));
        // An id is claimed before its definition is rewritten, which ends the recursion when
        // definitions refer to each other. The definition is resolved once, with the variables of
        // the first element that refers to it.
        foreach (var id in ids.ToList().Where(copied.Add))
        {
            var definition = Copy(id);
            definition.SetAttributeValue("id", id);
            // Added before the rewriting, since RewriteEffects keeps the id of an element only if
            // its parent is defs.
            defs.Add(definition);
            Rewrite(definition, variables, 0);
        }
    }

    private void RewritePaint(XElement element)
    {
        // Strands go first, so that a path with both shorthands has each of its strands tapered.
        if (element.Take("data-strands") is { } strands)
        {
            element.SetAttributeValue("d", Strands.Between(element.Get("d") ?? "", Numbers(strands)));
        }
        if (element.Take("data-taper") is { } widths)
        {
            element.SetAttributeValue("d", Taper.Outline(element.Get("d") ?? "", Numbers(widths)));
            if (element.Take("stroke") is { } stroke)
            {
                element.SetAttributeValue("fill", stroke);
            }
            element.SetAttributeValue("stroke", "none");
        }
        foreach (var paint in (string[])["fill", "stroke"])
        {
            if (element.Take("data-" + paint) is { } gradient)
            {
                element.SetAttributeValue(paint, Define(Gradient(Words(gradient))));
            }
        }
        foreach (var (paint, opacityName) in ((string, string)[])[("fill", "fill-opacity"), ("stroke", "stroke-opacity"), ("stop-color", "stop-opacity")])
        {
            // SplitAlpha hands back the same text when there is no alpha, and an opacity already
            // set is then left alone. A fill of #ff000080 becomes #ff0000 with a fill-opacity of
            // 128/255, about 0.5.
            if (element.Get(paint) is { } text && SplitAlpha(text) is var (color, opacity) && color != text)
            {
                element.SetAttributeValue(paint, color);
                element.SetAttributeValue(opacityName, opacity);
            }
        }
    }

    private void RewriteEffects(XElement element)
    {
        if (element.Take("data-blur") is { } blur)
        {
            element.SetAttributeValue("filter", Filter(element, 3 * Number(blur), Element("feGaussianBlur", ("stdDeviation", blur))));
        }
        if (element.Take("data-shadow") is { } shadow)
        {
            CastShadow(element, Words(shadow));
        }
        // The order matters: the filter stays on the element, the clip wraps it and so cuts the
        // blur or shadow too, and the mirror copies the whole.
        var outer = element;
        if (element.Take("data-clip") is { } clipId)
        {
            var shape = Copy(clipId);
            var clip = Element("clipPath");
            // The shape is taken as it was drawn, not rewritten, so attributes that hold
            // shorthands, variables or links are left out.
            clip.Add(new XElement(shape.Name, shape.Attributes().Where(attribute => !attribute.Name.LocalName.StartsWith("data-") && !attribute.Value.Contains("url(") && !attribute.Value.Contains("var("))));
            outer = Wrap(outer, ("clip-path", Define(clip)));
        }
        if (element.Take("data-mirror") is { } axis)
        {
            // Maps x to twice the axis minus x: with an axis at 50, a point at 20 lands at 80.
            var mirrored = Element("g", ("transform", $"matrix(-1 0 0 1 {2 * Number(axis)} 0)"));
            mirrored.Add(new XElement(outer));
            outer.AddAfterSelf(mirrored);
        }
        if (element.Parent != defs)
        {
            element.Take("id");
        }
    }

    private static XElement Wrap(XElement element, (string, object) attribute)
    {
        var group = Element("g", attribute);
        element.AddAfterSelf(group);
        // Detached before it is added, because LINQ to XML clones a node that still has a parent,
        // and the caller would be left holding the wrong one.
        element.Remove();
        group.Add(element);
        return group;
    }

    private void CastShadow(XElement element, string[] words)
    {
        if (!element.HasElements)
        {
            element.SetAttributeValue("filter", DropShadow(element, words, withSource: true));
            return;
        }

        // The renderer drops clips and blurs inside a filtered group, so a copy beneath casts the shadow.
        var caster = Element("g", ("filter", DropShadow(element, words, withSource: false)));
        caster.Add(element.Elements().Select(child => new XElement(child)));
        caster.Descendants().Where(child => child.Get("clip-path") != null).Remove();
        element.AddFirst(caster);
    }

    /// <summary>
    /// The words are dx, dy, blur and colour. The blurred, shifted alpha masks a flood of the
    /// colour, and the first merge node, naming no input, takes that result. With "0 4 2 #000" the
    /// reach is 3 * 2 + 0 + 4 = 10.
    /// </summary>
    private string DropShadow(XElement element, string[] words, bool withSource)
    {
        var (color, opacity) = SplitAlpha(words[3]);
        var merge = Element("feMerge");
        merge.Add(Element("feMergeNode"), withSource ? Element("feMergeNode", ("in", "SourceGraphic")) : null);
        return Filter(element, 3 * Number(words[2]) + Math.Abs(Number(words[0])) + Math.Abs(Number(words[1])),
            Element("feGaussianBlur", ("in", "SourceAlpha"), ("stdDeviation", words[2])),
            Element("feOffset", ("dx", words[0]), ("dy", words[1]), ("result", "shape")),
            Element("feFlood", ("flood-color", color), ("flood-opacity", opacity)),
            Element("feComposite", ("in2", "shape"), ("operator", "in")),
            merge);
    }

    /// <summary>
    /// The region is the shape's bounds grown by the reach, the stroke width and 2 more: a 10 by 10
    /// rect at the origin, without a stroke width and with a blur of 2, grows by 6 + 0 + 2 = 8 and
    /// runs from -8 to 18. Elements without bounds, such as groups, keep the percentages.
    /// </summary>
    private string Filter(XElement element, float reach, params XElement[] steps)
    {
        var filter = Element("filter", ("x", "-100%"), ("y", "-150%"), ("width", "300%"), ("height", "400%"));
        if (Bounds(element) is { } area)
        {
            reach += element.Get("stroke-width", 0) + 2;
            area.Inflate(reach, reach);
            filter = Element("filter", ("filterUnits", "userSpaceOnUse"), ("x", area.Left), ("y", area.Top), ("width", area.Width), ("height", area.Height));
        }
        filter.SetAttributeValue("color-interpolation-filters", "sRGB");
        filter.Add(steps);
        // The renderer keeps the first picture that a filter was given, so no two elements may share one.
        filter.SetAttributeValue("data-use", generated.Count);
        // Define adds an entry for each new text, so the count just written differs from that of
        // earlier filters and the text cannot match theirs.
        return Define(filter);
    }

    private static XElement Gradient(string[] words)
    {
        var numbers = words.Skip(1).TakeWhile(word => !word.StartsWith('#')).Select(Number).ToArray();
        var gradient = (words[0], numbers) switch
        {
            ("down", []) => Linear(0, 0, 0, 1),
            ("right", []) => Linear(0, 0, 1, 0),
            ("line", [var x1, var y1, var x2, var y2]) => Linear(x1, y1, x2, y2),
            ("radial", []) => Element("radialGradient"),
            ("radial", [var x, var y, var r]) => Element("radialGradient", ("cx", x), ("cy", y), ("r", r)),
            _ => throw new FormatException($"unreadable gradient \"{string.Join(' ', words)}\""),
        };
        var stops = words[(1 + numbers.Length)..];
        for (var i = 0; i < stops.Length; i++)
        {
            var pieces = stops[i].Split('@');
            var (color, opacity) = SplitAlpha(pieces[0]);
            // Without an @ the stops are spread evenly: three lie at 0, 0.5 and 1, and a single
            // one at 0, the Max keeping the divisor from being 0.
            var offset = pieces.Length > 1 ? Number(pieces[1]) : i / Math.Max(1f, stops.Length - 1);
            gradient.Add(Element("stop", ("offset", offset), ("stop-color", color), ("stop-opacity", opacity)));
        }
        return gradient;

        static XElement Linear(float x1, float y1, float x2, float y2) => Element("linearGradient", ("x1", x1), ("y1", y1), ("x2", x2), ("y2", y2));
    }

    private string Define(XElement definition)
    {
        // The text is taken before the id is set, so equal definitions share one id.
        var text = definition.ToString(SaveOptions.DisableFormatting);
        if (!generated.TryGetValue(text, out var id))
        {
            generated[text] = id = $"made{generated.Count}";
            definition.SetAttributeValue("id", id);
            defs.Add(definition);
            copied.Add(id);
        }
        return $"url(#{id})";
    }

    [GeneratedRegex(@"var\(--([\w-]+)(?:,\s*([^)]*))?\)")]
    private static partial Regex VariableUse();

    [GeneratedRegex(@"--([\w-]+)\s*:([^;]*);?")]
    private static partial Regex VariableDefinition();

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
