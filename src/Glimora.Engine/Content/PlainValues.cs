/*
 * Converts a content node to an enum or to one of a fixed table of plain types. TryConvert picks
 * the reader and returns false only for a type that has none; text or a list that does not fit the
 * type throws an error carrying the node's origin.
 */
using System.Globalization;

namespace Glimora.Engine;

/// <summary>The values that need nothing but their own text.</summary>
internal static class PlainValues
{
    private static readonly Dictionary<Type, Func<Node, object>> Readers = new()
    {
        [typeof(string)] = node => node.Text,
        [typeof(bool)] = node => Parse<bool>(node),
        [typeof(byte)] = node => Parse<byte>(node),
        [typeof(int)] = node => Parse<int>(node),
        [typeof(long)] = node => Parse<long>(node),
        [typeof(float)] = node => Parse<float>(node),
        [typeof(double)] = node => Parse<double>(node),
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => node.Items.Count == 2 ? new Vector2(Numbers(node, 2)).WithZ() : new Vector3(Numbers(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
        [typeof(Color)] = node => ReadColor(node),
        [typeof(Texel)] = node => (Texel)ReadColor(node),
        [typeof(Sides)] = node => Numbers(node, 4) is var sides ? new Sides(sides[0], sides[1], sides[2], sides[3]) : default,
    };

    public static bool TryConvert(Node node, Type type, out object? value)
    {
        value = type.IsEnum ? ReadEnum(node, type) : Readers.GetValueOrDefault(type)?.Invoke(node);
        return value != null;
    }

    /// <summary>
    /// The exact name is tried first, then the text without hyphens in any case, so "top-left"
    /// finds TopLeft. Enum.TryParse accepts numbers as well, and IsDefined turns away those that no
    /// member has.
    /// </summary>
    private static object ReadEnum(Node node, Type type) =>
        (Enum.TryParse(type, node.Text, out var value) || Enum.TryParse(type, node.Text.Replace("-", ""), ignoreCase: true, out value)) && Enum.IsDefined(type, value)
            ? value
            : throw node.Error($"{node.Text} is not one of {string.Join(", ", Enum.GetNames(type))}");

    /// <summary>
    /// The list is tested first because Text throws on one. The error asks for quotes since an
    /// unquoted # after a space starts a comment in YAML.
    /// </summary>
    private static Color ReadColor(Node node) =>
        node is ListNode ? Color.FromVector(new Vector4(Numbers(node, 4)))
        : Color.TryParse(node.Text, out var color) ? color
        : throw node.Error($"\"{node.Text}\" is not a colour; write it in quotes, as \"#ffd0dd\"");

    /// <summary>One number stands for all of them.</summary>
    private static float[] Numbers(Node node, int count) =>
        node is Scalar ? [.. Enumerable.Repeat(Parse<float>(node), count)]
        : node.Items.Count == count ? [.. node.Items.Select(Parse<float>)]
        : throw node.Error($"{count} numbers are expected here");

    /// <summary>
    /// The invariant culture makes 0.5 read the same whatever decimal sign the machine uses. For an
    /// int, 1.5 is an error and is not rounded.
    /// </summary>
    private static T Parse<T>(Node node) where T : IParsable<T> =>
        T.TryParse(node.Text, CultureInfo.InvariantCulture, out var value) ? value : throw node.Error($"\"{node.Text}\" is not a {typeof(T).Name}");
}
