namespace Glimora.Server;

/// <summary>One result row by column name. It is sent as a JSON object just as it is.</summary>
internal sealed class Row : Dictionary<string, object>
{
    public string Text(string column) => (string)this[column];

    public long Integer(string column) => (long)this[column];
}
