/*
 * Turns the first YAML document of a text into a tree of nodes, each with the file and line it
 * began on. Read opens the stream, then ReadNode, ReadList and ReadMap call each other, all
 * pulling events from one shared parser, so each must consume exactly its own node's events,
 * closing event included.
 */
using YamlDotNet.Core;
using Events = YamlDotNet.Core.Events;

namespace Glimora.Engine;

/// <summary>Reads YAML, with its anchors and merge keys, into nodes that know their lines.</summary>
internal sealed class YamlReader(string file, IParser parser)
{
    private readonly Dictionary<AnchorName, Node> anchors = [];

    public static Node Read(string file, string text)
    {
        try
        {
            var parser = new Parser(new StringReader(text));
            parser.Consume<Events.StreamStart>();
            return parser.TryConsume<Events.DocumentStart>(out _) ? new YamlReader(file, parser).ReadNode() : new MapNode(new Origin(file, 1), []);
        }
        catch (YamlException error)
        {
            throw new UnreadableContentException(new Origin(file, (int)error.Start.Line), error.Message);
        }
    }

    private Node ReadNode()
    {
        // Taken before anything is consumed, because consuming moves Current on to the next event.
        var origin = new Origin(file, (int)parser.Current!.Start.Line);
        if (parser.TryConsume<Events.AnchorAlias>(out var alias))
        {
            return anchors.GetValueOrDefault(alias.Value) ?? throw new ContentException(origin, $"there is no anchor {alias.Value}");
        }
        var start = parser.Consume<Events.NodeEvent>();
        Node node = start switch
        {
            Events.Scalar scalar => new Scalar(origin, scalar.Value, scalar.Style != ScalarStyle.Plain),
            Events.SequenceStart => ReadList(origin),
            _ => ReadMap(origin),
        };
        if (!start.Anchor.IsEmpty)
        {
            // Stored only once the node is complete, so an alias inside its own anchor is not
            // found and throws. Reusing an anchor name replaces the earlier node for later
            // aliases.
            anchors[start.Anchor] = node;
        }
        return node;
    }

    private ListNode ReadList(Origin origin)
    {
        List<Node> items = [];
        while (!parser.TryConsume<Events.SequenceEnd>(out _))
        {
            items.Add(ReadNode());
        }
        return new ListNode(origin, items);
    }

    private MapNode ReadMap(Origin origin)
    {
        OrderedDictionary<string, Node> members = [];
        HashSet<string> written = [];
        while (!parser.TryConsume<Events.MappingEnd>(out _))
        {
            var (key, value) = (ReadNode(), ReadNode());
            if (!written.Add(key.Text))
            {
                throw key.Error($"{key.Text} is given twice");
            }
            if (key.Text != "<<")
            {
                // Assignment, not TryAdd: a key written here replaces one that an earlier merge
                // brought in.
                members[key.Text] = value;
                continue;
            }
            foreach (var (name, merged) in value.Items.SelectMany(item => item.Members))
            {
                // Keys already present win, so with a: 1 written and a: 2 merged, a stays 1. Of
                // several merged maps, the first with a name supplies it.
                members.TryAdd(name, merged);
            }
        }
        return new MapNode(origin, members);
    }
}
