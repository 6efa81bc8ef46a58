namespace Glimora.Game;

/// <summary>The format of a language's table: one "key = value" a line.</summary>
public static class TextTable
{
    private const string Separator = " = ";

    /// <param name="onDuplicate">Told of a key that comes again; its first value stays.</param>
    public static OrderedDictionary<string, string> Parse(string text, Action<string> onDuplicate)
    {
        OrderedDictionary<string, string> table = [];
        foreach (var line in text.Split('\n'))
        {
            if (line.Split(Separator) is [var key, var first, .. var rest] && !table.TryAdd(key, Join(key, first, rest)))
            {
                onDuplicate(key);
            }
        }
        return table;
    }

    private static string Join(string key, string value, string[] rest)
    {
        foreach (var piece in rest)
        {
            if (piece != key && piece != value)
            {
                value += Separator + piece;
            }
        }
        return value.Replace("\\n", Environment.NewLine);
    }
}
