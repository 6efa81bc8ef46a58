namespace Glimora.Engine;

/// <summary>A place in a content file.</summary>
public readonly record struct Origin(string File, int Line)
{
    public override string ToString() => File == null ? "(made in code)" : $"Resources/{File}:{Line}";
}

public class ContentException(Origin origin, string problem) : Exception($"{origin}: {problem}");

/// <summary>
/// A content file that does not read at all, such as one that a player edited: nothing of it can be made, so it stops the game
/// with its file and line, where another mistake is reported and play goes on.
/// </summary>
public sealed class UnreadableContentException(Origin origin, string problem) : ContentException(origin, problem);

/// <summary>A value as it stands in a content file. Nodes never change, so every instance can read the same ones.</summary>
internal abstract record Node(Origin Origin)
{
    public ContentException Error(string problem) => new(Origin, problem);

    public string Text => (this as Scalar)?.Value ?? throw Error("a single value is expected here");

    /// <summary>The items of a list; anything else stands for a list of one.</summary>
    public IReadOnlyList<Node> Items => (this as ListNode)?.Nodes ?? (IsEmpty ? [] : [this]);

    public OrderedDictionary<string, Node> Members => (this as MapNode)?.Nodes ?? (IsEmpty ? [] : throw Error("names and values are expected here"));

    public bool IsEmpty => this is Scalar { IsQuoted: false, Value: "" or "~" or "null" };
}

/// <param name="Scope">How many objects deep the root of the value's file lies in the template being made.</param>
internal sealed record Scalar(Origin Origin, string Value, bool IsQuoted, int Scope = 0) : Node(Origin);

internal sealed record ListNode(Origin Origin, List<Node> Nodes) : Node(Origin);

internal sealed record MapNode(Origin Origin, OrderedDictionary<string, Node> Nodes) : Node(Origin);
