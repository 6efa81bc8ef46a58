namespace Glimora.Game;

/// <summary>The values of a form or a query, in the order in which they are sent.</summary>
public sealed class Form : OrderedDictionary<string, object?>;
