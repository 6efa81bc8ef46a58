namespace Glimora.Game;

public enum RefreshMode
{
    /// <summary>Load the list from its start.</summary>
    retrieve,

    /// <summary>Append the next page.</summary>
    supplement,
}
